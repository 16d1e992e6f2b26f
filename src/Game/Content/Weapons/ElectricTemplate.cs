/*
 * Assembles the electric weapon and, as its child, the zone that does the lifting. Build makes the
 * body and component through FieldWeaponParts, fits a box to the picture, then stores the zone's
 * transform and effector on the weapon so it can move and adjust them later. The zone's trigger,
 * glows and sparks are all sized from FieldRadius, so changing that one constant keeps force and
 * look in step.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Content;

/// <summary>
/// The electric field: a two-pronged emitter on the fist and, past its prongs, a crackling ball of charge
/// that lifts and holds the robots caught in it.
/// </summary>
public static class ElectricTemplate
{
    public const float Mass = 1.5f;
    public const float FieldRadius = 1.3f;

    /// <summary>The field lifts what it holds (a robot part weighs about 17) and brakes it.</summary>
    public const float FieldForce = 420f;
    public const float FieldDrag = 3f;

    private static readonly string[] Picture =
    [
        "..kkk..",
        "..kdk..",
        "..kdk..",
        ".kkdkk.",
        ".kmmmk.",
        "kmlmmdk",
        "kmyyydk",
        "kmlmmdk",
        "kmyyydk",
        "kmlmmdk",
        ".kmmmk.",
        ".kkmkk.",
        "ky.k.yk",
        "ky...yk",
        "kk...kk",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.electric", Picture));

    public static readonly Template Template = new("electric", Build);

    private static GameObject Build()
    {
        var weapon = FieldWeaponParts.Body<electric>("electric", Mass, GameTags.weaponTag);
        var go = weapon.GameObject;
        float height = WeaponArt.Height(Picture);
        // The picture's top edge lands at GripTop, so the prongs in its last rows point down, the
        // same way as the field's offset.
        float centre = HeldFirearm.GripTop - height * 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(Picture[0].Length * WeaponArt.Cell, height);
        box.Offset = new Vector2(0f, centre);
        weapon.cl = box;
        weapon.sp = WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);
        (weapon.field, weapon.eff) = Field(go);
        return go;
    }

    /// <summary>The field under the weapon in the template; the weapon sets it loose when it starts.</summary>
    private static (Transform, AreaEffector2D) Field(GameObject weapon)
    {
        var go = new GameObject("field") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        // The offset is shared with the weapon component through FieldReach, so the template and
        // the running weapon agree on where the field sits.
        go.Transform.LocalPosition = new Vector2(0f, -electric.FieldReach);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = FieldRadius;
        zone.IsTrigger = true;
        var eff = go.AddComponent<AreaEffector2D>();
        // With a global angle, 90 degrees stays straight up in the world however the fist is
        // turned; a local angle would swing the lift round with the weapon.
        eff.UseGlobalAngle = true;
        eff.ForceAngle = 90f;
        eff.ForceMagnitude = FieldForce;
        eff.Drag = FieldDrag;
        // Angular drag matches the linear drag, so caught bodies lose spin as well as speed.
        eff.AngularDrag = FieldDrag;
        // No holder is known while the template is built, so the mask starts with all players'
        // layers, the holder's included.
        eff.ColliderMask = FieldWeaponParts.EveryPlayer;
        // Glows take a diameter: the halo is 2.6 across and covers the trigger exactly, while the
        // charge inside it is 1.43.
        WeaponArt.Glow(go, "halo", Vector2.Zero, FieldRadius * 2f, WeaponArt.Cyan.WithAlpha(0.18f), WeaponArt.ShotOrder);
        WeaponArt.Glow(go, "charge", Vector2.Zero, FieldRadius * 1.1f, WeaponArt.Yellow.WithAlpha(0.25f), WeaponArt.ShotOrder + 1);
        var sparks = go.AddComponent<ParticleEffect>();
        sparks.RateOverTime = 40f;
        sparks.EmitRadius = FieldRadius * 0.8f;
        sparks.SpreadAngle = 360f;
        // Sparks start within 1.04 of the centre and travel 1.5 × 0.15 = 0.225, ending near 1.27,
        // just inside the 1.3 radius.
        sparks.StartSpeed = FloatRange.Constant(1.5f);
        sparks.StartLifetime = FloatRange.Constant(0.15f);
        sparks.StartSize = FloatRange.Constant(0.09f);
        sparks.StartColor = Color.White;
        sparks.SortingOrder = WeaponArt.ShotOrder + 2;
        return (go.Transform, eff);
    }
}
