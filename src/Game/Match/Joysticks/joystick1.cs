using System.Numerics;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>Player 1's joystick: bottom-left, drags in the left half.</summary>
public sealed class joystick1 : OnScreenJoystick
{
    protected override Vector2 Corner => new(0f, 0f);

    protected override bool LeftHalf => true;
}
