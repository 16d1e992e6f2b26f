using System.Numerics;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>Player 4's joystick: top-right, drags in the right half.</summary>
public sealed class joystick4 : OnScreenJoystick
{
    protected override Vector2 Corner => new(1f, 1f);

    protected override bool LeftHalf => false;
}
