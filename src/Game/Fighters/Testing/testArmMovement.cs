using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>While on, turns every forearm and arm body to the body's rotation each physics step, to check arm rigs.</summary>
public sealed class testArmMovement : Component
{
    public bool state;
    public Rigidbody2D?[] avantBras = [];
    public Rigidbody2D?[] Bras = [];
    public Rigidbody2D? corp;

    protected override void FixedUpdate()
    {
        if (!state || corp == null) return;
        foreach (var body in avantBras) body?.MoveRotation(corp.Rotation);
        foreach (var body in Bras) body?.MoveRotation(corp.Rotation);
    }
}
