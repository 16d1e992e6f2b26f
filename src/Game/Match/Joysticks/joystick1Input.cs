/*
 * Finds both joysticks once at start, then polls the one num selects on each update.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>Mirrors the input of joystick 1 (<see cref="num"/> 0) or joystick 2 (1), scaled to unit length.</summary>
public sealed class joystick1Input : Component
{
    public int num;
    public joystick1? j1;
    public joystick2? j2;
    public Vector2 dir;

    protected override void Start()
    {
        j1 = FindObjectOfType<joystick1>();
        j2 = FindObjectOfType<joystick2>();
    }

    protected override void Update()
    {
        OnScreenJoystick? source = num switch { 0 => j1, 1 => j2, _ => null };
        // Any other num, or a joystick not found, leaves dir at its last value.
        if (source == null) return;
        var v = source.inputVector;
        // Undoes the MaxInput clamp of 0.25: a full push right, (0.25, 0), becomes (1, 0).
        dir = new Vector2(v.X, v.Y) * 4f;
    }
}
