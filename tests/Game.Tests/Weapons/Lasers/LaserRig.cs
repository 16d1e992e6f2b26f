using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

/// <summary>Beams on their own in a weightless world with the game's layers, and the few things they meet.</summary>
public static class LaserRig
{
    public static HeadlessRunner World(int seed = 1) => FightRig.Weightless(seed);

    /// <summary>A beam weapon from its template, pinned at the origin turned by <paramref name="rotation"/>, its muzzle there, firing from the next step.</summary>
    public static T Firing<T>(Template template, float rotation = 0f) where T : LaserWeapon
    {
        var go = Runtime.Current.Instantiate(template, Vector2.Zero, rotation);
        go.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
        var weapon = go.GetComponent<T>()!;
        weapon.shotPoint!.Position = Vector2.Zero;
        weapon.laserOn = true;
        return weapon;
    }

    /// <summary>A box of the given size; a body of the given mass unless <paramref name="type"/> is null, which leaves it to the world.</summary>
    public static GameObject Box(Vector2 centre, Vector2 size, string tag = Tags.Untagged, int layer = GameLayers.terrain,
        RigidbodyType2D? type = RigidbodyType2D.Dynamic, float rotation = 0f, bool trigger = false, float mass = 1f) =>
        Runtime.Current.Build(() =>
    {
        var go = new GameObject("box") { Tag = tag, Layer = layer };
        go.Transform.Position = centre;
        go.Transform.Rotation = rotation;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        if (type is { } kind)
        {
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = kind;
            body.Mass = mass;
        }
        return go;
    });

    /// <summary>A free 0.4 box of mass 1 whose top edge is at the given point.</summary>
    public static Rigidbody2D Target(Vector2 top, string tag = Tags.Untagged, int layer = GameLayers.terrain) =>
        Box(top - new Vector2(0f, 0.2f), new Vector2(0.4f, 0.4f), tag, layer).GetComponent<Rigidbody2D>()!;

    /// <summary>A beam of <paramref name="points"/> points from a fresh line and end point, seeing every layer.</summary>
    public static Beam Beam(int points, int firstMask = ~0, int mirrorMask = ~0, Rigidbody2D? own = null)
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.PositionCount = points;
        var end = new GameObject("end");
        end.SetActive(false);
        return new Beam(line, end, firstMask, mirrorMask, own);
    }
}
