using System.Numerics;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>Player 2's joystick: bottom-right, drags in the right half.</summary>
public sealed class joystick2 : OnScreenJoystick
{
    protected override Vector2 Corner => new(1f, 0f);

    protected override bool LeftHalf => false;
}
