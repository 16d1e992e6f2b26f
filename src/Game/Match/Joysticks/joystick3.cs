using System.Numerics;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>Player 3's joystick: top-left, drags in the right half like players 2 and 4.</summary>
public sealed class joystick3 : OnScreenJoystick
{
    protected override Vector2 Corner => new(0f, 1f);

    protected override bool LeftHalf => false;
}
