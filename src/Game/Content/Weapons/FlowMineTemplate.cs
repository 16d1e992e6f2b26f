using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Thrown;

namespace Shatterbots.Game.Content;

/// <summary>
/// The blower mine: a squat fan housing with its base plate on its down side and its cyan intake on its up
/// side, and a blower: a long zone ahead of the intake that pushes everything in it away from the mine,
/// shown as a stream of pale gusts. The zone starts clear of the housing, so the mine never blows itself.
/// </summary>
public static class FlowMineTemplate
{
    public const float Mass = 2f;

    /// <summary>The blower's push on each body inside it, along the mine's up side, and how long its zone is.</summary>
    public const float BlowForce = 500f;
    public const float BlowWidth = 2f;
    public const float BlowLength = 4.4f;

    private static readonly string[] Picture =
    [
        ".kkkkkkkkk.",
        "kcbcbcbcbck",
        "kbcbcbcbcbk",
        "kkkkkkkkkkk",
        "kdmlllllmdk",
        "kmmmmmmmmmk",
        "kdddddddddk",
        "kkkkkkkkkkk",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.flowMine", Picture));

    public static readonly Template Template = new("flowMine", Build);

    private static GameObject Build()
    {
        var go = new GameObject("flowMine") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(Picture[0].Length, Picture.Length) * WeaponArt.Cell;
        var pin = go.AddComponent<HingeJoint2D>();
        pin.Enabled = false;
        WeaponArt.Draw(go, "picture", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);

        var weapon = go.AddComponent<flowMine>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.hjConnect = pin;
        weapon.souffle = Blower(go);
        return go;
    }

    private static GameObject Blower(GameObject mine)
    {
        var go = new GameObject("souffle") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(mine.Transform, keepWorldPose: false);
        var zone = go.AddComponent<BoxCollider2D>();
        zone.Size = new Vector2(BlowWidth, BlowLength);
        zone.IsTrigger = true;
        var push = go.AddComponent<AreaEffector2D>();
        push.ForceAngle = 90f;
        push.ForceMagnitude = BlowForce;
        // The gusts leave from the zone's near end, by the intake.
        var intake = new GameObject("gusts");
        intake.Transform.SetParent(go.Transform, keepWorldPose: false);
        intake.Transform.LocalPosition = new Vector2(0f, -BlowLength * 0.5f);
        var gusts = intake.AddComponent<ParticleEffect>();
        gusts.RateOverTime = 30f;
        gusts.SpreadAngle = 10f;
        gusts.EmitRadius = BlowWidth * 0.35f;
        gusts.StartSpeed = new FloatRange(10f, 14f);
        gusts.StartLifetime = new FloatRange(0.3f, 0.4f);
        gusts.StartSize = new FloatRange(0.08f, 0.16f);
        gusts.StartColor = WeaponArt.Cyan.WithAlpha(0.6f);
        gusts.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        gusts.SortingOrder = WeaponArt.ShotOrder;
        go.SetActive(false);
        return go;
    }
}
