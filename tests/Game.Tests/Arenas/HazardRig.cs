using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>Hazards on their own in a weightless world with the game's layers, and the few bodies they act on.</summary>
public static class HazardRig
{
    /// <summary>Everything the beam may hit: all but the layer the impact sits on.</summary>
    public const int BeamMask = ~(1 << GameLayers.effectLayer);

    public static HeadlessRunner World(int seed = 1) => FightRig.Weightless(seed);

    /// <summary>
    /// A turret at the origin with its muzzle there, firing down its local down. It fills its charge in 8 steps
    /// and drains it in 4, at strength 1 all through the firing, sweeping at 10 degrees a second.
    /// </summary>
    public static SpaceLaser Turret(float rotation = 0f, int points = 2, Action<SpaceLaser>? tune = null) =>
        Runtime.Current.Build(() =>
        {
            var go = new GameObject("turret");
            go.Transform.Rotation = rotation;
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Kinematic;
            var laser = go.AddComponent<SpaceLaser>();
            laser.rb = body;
            laser.shotPoint = Child(go, "muzzle").Transform;
            laser.laserLine = Line(go, "beam", points);
            laser.laserLine2 = Line(go, "glow", points);
            laser.spIndic = Child(go, "indicator").AddComponent<SpriteRenderer>();
            laser.charge = Child(go, "chargeBar").Transform;
            var impact = new GameObject("impact") { Layer = GameLayers.effectLayer };
            laser.explosionCl = impact.AddComponent<CircleCollider2D>();
            impact.SetActive(false);
            laser.explosion = impact;
            laser.forceGraf = Curve.Constant(1f);
            laser.pushforceMax = 1f;
            laser.widthMax = 0.4f;
            laser.addWidth = 0.2f;
            laser.indicWidth = 0.05f;
            laser.layerLaser = laser.layerLaserMirror = BeamMask;
            laser.chargeInc = 0.125f;
            laser.chargeDec = -0.25f;
            laser.stateCharge = true;
            laser.rot = 10f;
            tune?.Invoke(laser);
            return laser;
        });

    /// <summary>Full and firing, with the strength of a step already under way.</summary>
    public static void Firing(SpaceLaser laser)
    {
        laser.stateCharge = false;
        laser.chargeLaser = 1f;
        laser.pushforce = 1f;
    }

    /// <summary>A free 0.2 box of mass 1 whose top edge is at the given point.</summary>
    public static Rigidbody2D Target(Vector2 top, string tag = Tags.Untagged, int layer = 6, RigidbodyType2D type = RigidbodyType2D.Dynamic) =>
        Box(top - new Vector2(0f, 0.1f), new Vector2(0.2f, 0.2f), tag, layer, type);

    public static Rigidbody2D Box(Vector2 centre, Vector2 size, string tag = Tags.Untagged, int layer = 6,
        RigidbodyType2D type = RigidbodyType2D.Dynamic, float mass = 1f) =>
        Runtime.Current.Build(() =>
        {
            var go = new GameObject("box") { Tag = tag, Layer = layer };
            go.Transform.Position = centre;
            go.AddComponent<BoxCollider2D>().Size = size;
            var body = go.AddComponent<Rigidbody2D>();
            body.BodyType = type;
            body.Mass = mass;
            return body;
        });

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return go;
    }

    private static LineRenderer Line(GameObject parent, string name, int points)
    {
        var line = Child(parent, name).AddComponent<LineRenderer>();
        line.PositionCount = points;
        return line;
    }
}
