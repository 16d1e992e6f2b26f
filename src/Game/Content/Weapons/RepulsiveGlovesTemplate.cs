using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Content;

/// <summary>
/// The repulsive glove: a big red padded glove pulled over the fist, a faint ring of the field that keeps
/// the other robots off around it, and the burst it sets off at each blow.
/// </summary>
public static class RepulsiveGlovesTemplate
{
    public const float Mass = 2f;
    public const float PadRadius = 0.5f;
    public static readonly Vector2 PadCentre = new(0f, 0.2f);
    public const float FieldRadius = 1.7f;
    public const float FieldForce = 160f;
    public const float BurstForce = 900f;

    /// <summary>The burst's trigger radius before its size; the size is the one a fist's blow uses.</summary>
    public const float BurstRadius = 0.16f;

    /// <summary>The top row lies over the holding fist, whose centre is the glove's point (0, 1.36).</summary>
    private const float Top = 1.6f;

    private static readonly Color Red = Color.FromBytes(214, 48, 44);

    private static readonly string[] Picture =
    [
        "...kkkkkk...",
        "...kllllk...",
        "...kwwwwk...",
        "...kllllk...",
        "..kkkkkkkk..",
        "..krrrrrrk..",
        ".krrrrrrrrk.",
        "krrwrrrrrrrk",
        "krwrrrrrrrdk",
        "krwrrrrrrrdk",
        "krrrrrrrrrdk",
        "krrrrrrrrrdk",
        "krrrrrrrrrdk",
        "krrrrrrrrrdk",
        "krrrrrrrrrdk",
        "krrrrrrrrddk",
        ".krrrrrrrddk",
        ".kkrrrrrddkk",
        "..kkrrrddkk.",
        "...kkkkkkk..",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.repulsiveGloves", Picture));

    public static readonly Template Template = new("repulsiveGloves", Build);

    private static GameObject Build()
    {
        var glove = FieldWeaponParts.Body<repulsiveGloves>("repulsiveGloves", Mass, GameTags.weaponTag);
        var go = glove.GameObject;
        var pad = go.AddComponent<CircleCollider2D>();
        pad.Radius = PadRadius;
        pad.Offset = PadCentre;
        glove.cl = pad;
        WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, Top - WeaponArt.Height(Picture) * 0.5f), Color.White, WeaponArt.WeaponOrder);
        glove.peff = Field(go);
        glove.explosion = FieldWeaponParts.Burst(go, "explosion", BurstRadius, Color.FromBytes(255, 200, 190)).GameObject;
        glove.burstForce = BurstForce;
        glove.burstSize = Fighters.hitEffector.StrikeSize;
        glove.explodeSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.ExplosionSmall);
        return go;
    }

    /// <summary>The repelling field: an object of its own kept on the pad, so it rides along without adding to the glove's shapes.</summary>
    private static PointEffector2D Field(GameObject glove)
    {
        var go = new GameObject("repelField") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(glove.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = PadCentre;
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = FieldRadius;
        zone.IsTrigger = true;
        var push = go.AddComponent<PointEffector2D>();
        push.ForceMagnitude = FieldForce;
        push.ColliderMask = FieldWeaponParts.EveryPlayer;
        var follow = go.AddComponent<forceFieldAttached>();
        follow.attachedPart = glove.Transform;
        follow.localPos = PadCentre.Y;
        WeaponArt.Glow(go, "ring", Vector2.Zero, FieldRadius * 2f, Red.WithAlpha(0.1f), WeaponArt.WeaponOrder - 1);
        return push;
    }
}
