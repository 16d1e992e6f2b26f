using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons.Flying;

/// <summary>Flying weapons set loose in the open air of a match, and the walls and boxes they meet there.</summary>
public static class FlightRig
{
    /// <summary>High in the room, clear of the robots and of every arena's fittings.</summary>
    public static readonly Vector2 OpenAir = new(0f, 20f);

    /// <summary>A weapon made in the air with no holder, its own timeline stopped, so the test flies it.</summary>
    public static T Free<T>(HeadlessMatch match, WeaponKind kind, Vector2 at, float rotation = 0f) where T : HandWeapon
    {
        match.Runtime.MakeCurrent();
        var weapon = Component.Instantiate(PowerUps.Weapons[kind.Index]!, at, rotation).GetComponent<T>()!;
        match.Step();
        weapon.CancelInvoke();
        weapon.Transform.Position = at;
        weapon.Transform.Rotation = rotation;
        weapon.rb!.Velocity = Vector2.Zero;
        weapon.rb.AngularVelocity = 0f;
        return weapon;
    }

    /// <summary>A fixed wall of the ground's kind: a box with no body of its own.</summary>
    public static GameObject Wall(HeadlessMatch match, Vector2 centre, Vector2 size, float rotation = 0f)
    {
        match.Runtime.MakeCurrent();
        var go = new GameObject("wall") { Tag = GameTags.debrisTag, Layer = GameLayers.terrain };
        go.Transform.Position = centre;
        go.Transform.Rotation = rotation;
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    /// <summary>A loose, weightless box floating where it is put.</summary>
    public static Rigidbody2D Box(HeadlessMatch match, Vector2 centre, Vector2 size, int layer = GameLayers.neutralLayer, string? tag = null)
    {
        match.Runtime.MakeCurrent();
        var go = new GameObject("box") { Layer = layer };
        if (tag != null) go.Tag = tag;
        go.Transform.Position = centre;
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        go.AddComponent<BoxCollider2D>().Size = size;
        return body;
    }
}
