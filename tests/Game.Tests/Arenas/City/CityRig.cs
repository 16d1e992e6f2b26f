using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Arenas.City;

/// <summary>
/// A street for the city's little things: a weightless world with the game's layers (they fall by their own
/// gravity) and a wide ground box whose top is at y 0, and the bodies that knock into them.
/// </summary>
public static class CityRig
{
    public static (HeadlessRunner Runner, GameObject Street, Transform Root) Street(int seed = 1)
    {
        var runner = FightRig.Weightless(seed);
        var (street, root) = runner.Runtime.Build(() =>
        {
            var ground = new GameObject("street") { Layer = GameLayers.terrain };
            ground.Transform.Position = new Vector2(0f, -1f);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 2f);
            return (ground, new GameObject("city").Transform);
        });
        return (runner, street, root);
    }

    /// <summary>A small free body moving at <paramref name="velocity"/>, spinning at <paramref name="spin"/> degrees a second.</summary>
    public static Rigidbody2D Knocker(Vector2 at, Vector2 velocity, string tag = GameTags.mechaTag, int layer = 6, float spin = 0f) =>
        Runtime.Current.Build(() =>
        {
            var go = new GameObject("knocker") { Tag = tag, Layer = layer };
            go.Transform.Position = at;
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f, 0.1f);
            var body = go.AddComponent<Rigidbody2D>();
            body.Velocity = velocity;
            body.AngularVelocity = spin;
            return body;
        });

    /// <summary>Puts a knocker into a trigger for one step (its touch is seen after that step) and takes it away again.</summary>
    public static void Touch(HeadlessRunner runner, Rigidbody2D knocker, Vector2 at)
    {
        var velocity = knocker.Velocity;
        knocker.Position = at;
        runner.Step();
        knocker.Position = new Vector2(0f, 500f);
        knocker.Velocity = velocity;
    }
}
