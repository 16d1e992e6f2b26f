/*
 * Describes the flame thrower to the shared HeldFirearm builder, which returns the assembled
 * weapon, then adds what sets this one apart: the blob template it throws and a two-layer pilot
 * flame at the nozzle. The picture supplies both the sprite and the height from which the nozzle's
 * tip is found.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// The flame thrower: a long nozzle on the holder's arm with a red fuel tank on its side and a pilot
/// flame at the tip. It throws the match's fire blobs.
/// </summary>
public static class FlameThrowerTemplate
{
    public const float SpeedBullet = 10f;
    public const float Knockback = -8f;
    public const float Mass = 2.5f;

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "...kdmdk...",
        "...kdmdk...",
        "..kkdmdkk..",
        "..kmmmmmkkk",
        ".kmlmmmmkrk",
        ".kmlmmmmkwk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        "..kmmmmmkkk",
        "...kkmkk...",
        "....kmk....",
        "....kmk....",
        "....kdk....",
        "....kmk....",
        "....kmk....",
        "...kdddk...",
        "...kkkkk...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.flameThrower", Picture));

    public static readonly Template Template = new("flameThrower", Build);

    private static GameObject Build()
    {
        var (weapon, _) = HeldFirearm.Build<flameThrower>(new("flameThrower", Width: 0.5f, Mass, SpeedBullet, Knockback, StockSounds.ExplosionSmall, MuzzleGap: 0.15f), Picture, Art.Value);
        // This passes the blob's Template, not a built blob.
        weapon.fire = ElementBlocks.Fire;
        // The picture hangs down from GripTop, so subtracting its full height gives the nozzle's
        // end; a taller picture moves the pilot flame along with it.
        float tip = HeldFirearm.GripTop - WeaponArt.Height(Picture);
        // Centred 0.04 below the tip and 0.14 across, the glow reaches from 0.03 above the tip to
        // 0.11 below it, and the smaller core is ordered in front.
        WeaponArt.Glow(weapon.GameObject, "pilotFlame", new Vector2(0f, tip - 0.04f), 0.14f, WeaponArt.Orange, WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(weapon.GameObject, "pilotCore", new Vector2(0f, tip - 0.03f), 0.07f, WeaponArt.Yellow, WeaponArt.WeaponOrder + 2);
        return weapon.GameObject;
    }
}
