using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Tests.Weapons.Fields;

/// <summary>A small weightless block on a chosen layer, with a tag, sent at a weapon.</summary>
public static class Probe
{
    public static Rigidbody2D Launch(Runtime runtime, int layer, Vector2 at, Vector2 velocity, string tag = "", float mass = 5f)
    {
        runtime.MakeCurrent();
        var go = new GameObject("probe") { Layer = layer, Tag = tag };
        go.Transform.Position = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        body.GravityScale = 0f;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        body.Velocity = velocity;
        return body;
    }
}
