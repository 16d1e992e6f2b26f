/*
 * Builds the whip as a chain of physics bodies. Build makes the root, which is itself the handle's
 * body, then adds the segments from the handle outwards and ends with Tip. Link makes each body as
 * a direct child of the root, so only the joints from Hinge hold the chain together. Positions are
 * worked out from HandleTop downwards using the picture heights, so changing the number of rows in
 * a picture moves everything below it. The Whip component receives the segments' bodies, sprites
 * and hinges, and it and the tip refer to each other.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Reach;

namespace Shatterbots.Game.Content;

/// <summary>
/// The whip, laid out down its own -y axis: the handle at the top, held at its grip 3.47 above the whip's
/// origin, then four braided segments hinged end to end and a weighted tip. The origin, where a catch is
/// hauled to, falls in the third segment, about the middle of the whip's reach.
/// </summary>
public static class WhipTemplate
{
    public const float HandleMass = 1.5f;
    /// <summary>
    /// With four segments and the tip, the lash weighs 4 × 0.3 + 0.3 = 1.5, as much as the handle.
    /// </summary>
    public const float SegmentMass = 0.3f;
    public const float TipMass = 0.3f;
    public const float PushForce = 300f;

    /// <summary>How far a segment bends on its hinge while the whip is supple, either way.</summary>
    public const float Bend = 40f;

    public const float TipRadius = 0.14f;

    /// <summary>
    /// Static fields are set in the order they are written, so Grip must stay above HandleTop, and
    /// both pictures above the lengths measured from them. With a grip at 3.47 the handle's top is
    /// at 3.77.
    /// </summary>
    private static readonly float Grip = WeaponKinds.Whip.ConnectedAnchor.Y;
    private static readonly float HandleTop = Grip + 0.3f;

    private static readonly string[] HandlePicture =
    [
        ".kkk.",
        "kdmdk",
        "kmwmk",
        ".kmk.",
        ".kok.",
        ".kdk.",
        ".kok.",
        ".kdk.",
        ".kok.",
        ".kdk.",
        ".kok.",
        ".kdk.",
        "kmwmk",
        "kdmdk",
        ".kkk.",
    ];

    private static readonly string[] SegmentPicture =
    [
        "klk",
        "kwk",
        "klk",
        "kwk",
        "klk",
        "kwk",
        "klk",
        "kwk",
        "klk",
        "kwk",
    ];

    /// <summary>
    /// The sprites are made on first use and then shared by each whip built.
    /// </summary>
    private static readonly Lazy<Sprite> HandleArt = new(() => WeaponArt.Picture("weapon.whip.handle", HandlePicture));
    private static readonly Lazy<Sprite> SegmentArt = new(() => WeaponArt.Picture("weapon.whip.segment", SegmentPicture));

    private static readonly float HandleLength = WeaponArt.Height(HandlePicture);
    private static readonly float SegmentLength = WeaponArt.Height(SegmentPicture);

    public static readonly Template Template = new("Whip", Build);

    private static GameObject Build()
    {
        var go = new GameObject("Whip") { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        var handle = go.AddComponent<Rigidbody2D>();
        handle.Mass = HandleMass;
        float handleCentre = HandleTop - HandleLength * 0.5f;
        // The handle in the hand passes through everything; only the lash strikes.
        var grip = go.AddComponent<BoxCollider2D>();
        // The 5 is the column count of HandlePicture, as the 3 for the segments is that of
        // SegmentPicture; change them together or the collider no longer fits the drawing.
        grip.Size = new Vector2(5 * WeaponArt.Cell, HandleLength);
        grip.Offset = new Vector2(0f, handleCentre);
        grip.IsTrigger = true;
        WeaponArt.Draw(go, "handle", HandleArt.Value, new Vector2(0f, handleCentre), Color.White, WeaponArt.WeaponOrder + 1);

        var whip = go.AddComponent<Whip>();
        whip.rbMain = handle;
        // The three arrays share one index: 0 is the segment at the handle, the last is the one
        // that carries the tip.
        whip.rb = new Rigidbody2D?[Whip.Segments];
        whip.sp = new SpriteRenderer?[Whip.Segments];
        whip.hj = new HingeJoint2D?[Whip.Segments];
        var previous = handle;
        // The lower end of the link built last, in that link's own space. The handle's body sits
        // at the root's origin, so its end is measured from there; a segment's is measured from
        // its centre.
        var previousEnd = new Vector2(0f, HandleTop - HandleLength);
        for (int i = 0; i < Whip.Segments; i++)
        {
            // The half puts the centre mid-segment: in picture rows below HandleTop, segment 0 is
            // centred at 15 + 5 = 20 and segment 1 at 30.
            var centre = new Vector2(0f, HandleTop - HandleLength - (i + 0.5f) * SegmentLength);
            var segment = Link(go, $"segment{i}", centre, SegmentMass);
            var box = segment.GameObject.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(3 * WeaponArt.Cell, SegmentLength);
            whip.sp[i] = WeaponArt.Draw(segment.GameObject, "picture", SegmentArt.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);
            whip.hj[i] = Hinge(segment, previous, previousEnd, SegmentLength * 0.5f, limited: true);
            whip.rb[i] = segment;
            previous = segment;
            previousEnd = new Vector2(0f, -SegmentLength * 0.5f);
        }
        whip.whiptip = Tip(go, whip, previous, previousEnd);
        return go;
    }

    private static whipTip Tip(GameObject root, Whip whip, Rigidbody2D last, Vector2 lastEnd)
    {
        // One radius below the last segment's end, so the tip's top edge touches it.
        var centre = new Vector2(0f, HandleTop - HandleLength - Whip.Segments * SegmentLength - TipRadius);
        var body = Link(root, "whipTip", centre, TipMass);
        var go = body.GameObject;
        go.AddComponent<CircleCollider2D>().Radius = TipRadius;
        WeaponArt.Glow(go, "picture", Vector2.Zero, TipRadius * 2f, WeaponArt.Outline, WeaponArt.WeaponOrder);
        WeaponArt.Glow(go, "shine", Vector2.Zero, TipRadius * 1.2f, WeaponArt.Orange, WeaponArt.WeaponOrder + 1);
        // Without limits the tip swings freely, and its hinge is not listed in whip.hj.
        Hinge(body, last, lastEnd, TipRadius, limited: false);
        var hold = go.AddComponent<DistanceJoint2D>();
        // Off at the start, so the joint holds nothing until it is enabled.
        hold.Enabled = false;
        var tip = go.AddComponent<whipTip>();
        tip.rb = body;
        tip.whip = whip;
        tip.grabConnect = hold;
        tip.hitEffect = RobotTemplate.HitBurst(root);
        tip.pushForce = PushForce;
        return tip;
    }

    private static Rigidbody2D Link(GameObject root, string name, Vector2 at, float mass)
    {
        var go = new GameObject(name) { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        // Parented without keeping the world pose, so the position set next counts from the whip's
        // origin.
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        return body;
    }

    /// <summary>A hinge from a link's top end, <paramref name="reach"/> above its centre, to the end of the link before it.</summary>
    private static HingeJoint2D Hinge(Rigidbody2D link, Rigidbody2D previous, Vector2 previousEnd, float reach, bool limited)
    {
        var hinge = link.GameObject.AddComponent<HingeJoint2D>();
        // Keeps the connected anchor set below from being worked out automatically. Both anchors
        // name the same point in the built pose, so the chain starts without a jerk.
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.Anchor = new Vector2(0f, reach);
        hinge.ConnectedAnchor = previousEnd;
        hinge.UseLimits = limited;
        // Stored even when limits are off, where they have no effect.
        hinge.Limits = new JointAngleLimits2D(-Bend, Bend);
        hinge.ConnectedBody = previous;
        return hinge;
    }
}
