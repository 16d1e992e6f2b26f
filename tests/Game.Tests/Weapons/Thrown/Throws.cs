using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

/// <summary>Thrown weapons met away from the robots: in the free air above the arena's middle, with things to hit.</summary>
public static class Throws
{
    /// <summary>A clear patch of air in every arena, high above the start points on the ground.</summary>
    public static readonly Vector2 Air = new(0f, 12f);

    /// <summary>A weapon of a kind made loose in the air, its start run; <paramref name="rotation"/> turns the side it is thrown along.</summary>
    public static T Loose<T>(HeadlessMatch match, WeaponKind kind, Vector2 at, float rotation = 0f) where T : Component
    {
        match.Runtime.MakeCurrent();
        Assert.Empty(Physics2D.OverlapCircleAll(at, 1.5f));
        var weapon = Component.Instantiate(PowerUps.Weapons[kind.Index]!, at, rotation).GetComponent<T>()!;
        match.Step();
        return weapon;
    }

    public enum Body { None, Static, Kinematic, Dynamic }

    /// <summary>A box of terrain, or a crate with a body of the given type, on the neutral layer unless it is terrain.</summary>
    public static GameObject Box(HeadlessMatch match, Vector2 at, Vector2 size, Body body)
    {
        match.Runtime.MakeCurrent();
        var go = new GameObject($"{body}Box") { Layer = body == Body.None ? GameLayers.terrain : GameLayers.neutralLayer };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider2D>().Size = size;
        if (body == Body.None) return go;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.Mass = 5f;
        rb.BodyType = body switch
        {
            Body.Static => RigidbodyType2D.Static,
            Body.Kinematic => RigidbodyType2D.Kinematic,
            _ => RigidbodyType2D.Dynamic,
        };
        if (body == Body.Dynamic) rb.GravityScale = 0f;
        return go;
    }

    /// <summary>Steps until the condition holds, at most the given seconds; the seconds it took, or null.</summary>
    public static float? StepUntil(HeadlessMatch match, Func<bool> done, float seconds)
    {
        double start = match.Runtime.Time.FrameTime;
        while (match.Since(start) < seconds)
        {
            match.Step();
            if (done()) return match.Since(start);
        }
        return null;
    }
}
