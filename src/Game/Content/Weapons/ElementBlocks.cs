using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Firearms;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>
/// The pooled ice block and fire blob: a body, a collider, a look, a tag, and their place in the pool.
/// The ice block pins itself to what it freezes; the fire blob burns as the flame thrower throws it.
/// </summary>
public static class ElementBlocks
{
    public static readonly Vector2 IceSize = new(0.3f, 0.3f);
    public const float IceMass = 0.3f;

    /// <summary>The blob's scale as the flame thrower throws it; its trigger and glows are sized against it.</summary>
    public const float FireScale = 0.2f;

    /// <summary>Radius of the blob's trigger in world units at that scale; its glow reaches a little further.</summary>
    public const float FireRadius = 0.2f;

    public const float FireMass = 0.05f;
    public const float FireGravityScale = 0.5f;
    public const float FireDrag = 0.8f;

    public static readonly Template IceBloc = new("iceBloc", () =>
    {
        var go = Block("iceBloc", GameTags.reflectTag, elementPoolMember.Kind.ice, Color.FromBytes(215, 245, 255, 230));
        Frost(go);
        var box = go.AddComponent<BoxCollider2D>();
        go.GetComponent<Rigidbody2D>()!.Mass = IceMass;
        // Pinned at its own centre to whatever it freezes, where it touched.
        var pin = go.AddComponent<HingeJoint2D>();
        pin.Enabled = false;
        var ice = go.AddComponent<iceBloc>();
        ice.hj = pin;
        ice.cl = box;
        go.Transform.LocalScale = IceSize;
        return go;
    });

    public static readonly Template Fire = new("fire", () =>
    {
        var go = Block("fire", GameTags.fireTag, elementPoolMember.Kind.fire, Color.FromBytes(255, 236, 150));
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = FireRadius / FireScale;
        trigger.IsTrigger = true;
        go.Transform.LocalScale = new Vector2(FireScale);
        var body = go.GetComponent<Rigidbody2D>()!;
        body.Mass = FireMass;
        body.GravityScale = FireGravityScale;
        body.Drag = FireDrag;
        Flame(go, 3.4f, Color.FromBytes(255, 90, 30, 70), 27);
        Flame(go, 2.3f, Color.FromBytes(255, 130, 30, 190), 29);
        Flames(go);
        var blob = go.AddComponent<firebloc>();
        blob.rb = body;
        blob.cl = trigger;
        blob.layerFire = FireSticksTo();
        return go;
    });

    /// <summary>A rim of deep blue around the block, so a small block still reads as ice against anything it sits on.</summary>
    private static void Frost(GameObject block)
    {
        var go = new GameObject("frost");
        go.Transform.SetParent(block.Transform, keepWorldPose: false);
        go.Transform.LocalScale = new Vector2(1.3f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        sprite.Color = Color.FromBytes(60, 160, 235, 230);
        sprite.SortingOrder = 29;
    }

    /// <summary>A glow around the blob's hot core, in the blob's own units.</summary>
    private static void Flame(GameObject blob, float diameter, Color colour, int order)
    {
        var go = new GameObject("flame");
        go.Transform.SetParent(blob.Transform, keepWorldPose: false);
        go.Transform.LocalScale = new Vector2(diameter);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Circle;
        sprite.Color = colour;
        sprite.SortingOrder = order;
    }

    /// <summary>Tongues of flame that rise off the blob and die away, trailing behind it as it flies.</summary>
    private static void Flames(GameObject blob)
    {
        var flames = blob.AddComponent<ParticleEffect>();
        flames.RateOverTime = 40f;
        flames.StartLifetime = new FloatRange(0.25f, 0.45f);
        flames.StartSpeed = new FloatRange(0.3f, 1.2f);
        flames.StartSize = new FloatRange(0.2f, 0.34f);
        flames.SizeOverLifetime = new LinearCurve(1f, 0.15f);
        flames.SpreadAngle = 360f;
        flames.GravityModifier = -0.15f;
        flames.StartColor = Color.FromBytes(255, 190, 70);
        flames.ColorOverLifetime = new Gradient((0f, Color.White), (0.5f, new Color(1f, 0.55f, 0.3f, 0.8f)), (1f, new Color(0.9f, 0.2f, 0.1f, 0f)));
        flames.SortingOrder = 28;
    }

    /// <summary>A blob clings to robots and to loose pieces it sees close by.</summary>
    private static int FireSticksTo()
    {
        int mask = 1 << GameLayers.detachedLayer;
        foreach (int layer in GameLayers.robotLayers) mask |= 1 << layer;
        return mask;
    }

    private static GameObject Block(string name, string tag, elementPoolMember.Kind kind, Color colour)
    {
        var go = new GameObject(name) { Tag = tag };
        go.AddComponent<Rigidbody2D>();
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = kind == elementPoolMember.Kind.ice ? Sprite.Rectangle : Sprite.Circle;
        sprite.Color = colour;
        sprite.SortingOrder = 30;
        go.AddComponent<elementPoolMember>().kind = kind;
        return go;
    }
}
