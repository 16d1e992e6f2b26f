using System.Numerics;

namespace Shatterbots.Game.Match;

/// <summary>An authored set of joystick places, buttons and switches that the joystick manager carries; nothing reads it.</summary>
public sealed class JoystickLayoutAsset
{
    public Vector2[] pj = [];
    public Vector2[] pb = [];
    public bool[] en = [];
}
