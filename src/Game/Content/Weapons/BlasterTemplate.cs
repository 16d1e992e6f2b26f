using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// The blaster: a stubby energy cannon on the holder's arm with glowing coils, a muzzle that lights up
/// as the warning before the first shot, and slow, heavy plasma balls with a wide blast.
/// </summary>
public static class BlasterTemplate
{
    public const int Magazine = 4;
    public const float SpeedBullet = 14f;
    public const float Knockback = -70f;
    public const float Mass = 3f;

    private static readonly string[] Picture =
    [
        "....kkkkk....",
        "....kdmdk....",
        "....kdmdk....",
        "...kkdmdkk...",
        "...kkkkkkk...",
        "..kbbbbbbbk..",
        ".kbllbbbbbdk.",
        ".kblcccccbdk.",
        ".kbbbbbbbbdk.",
        ".kblcccccbdk.",
        ".kbbbbbbbbdk.",
        ".kblcccccbdk.",
        "..kbbbbbbdk..",
        "...kkbbbkk...",
        "....kmmmk....",
        "....kmlmk....",
        "....kmmmk....",
        "...kkmmmkk...",
        "..kccccccck..",
        "..kkkkkkkkk..",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.blaster", Picture));

    internal static readonly Projectiles.Round Bullet = new("blasterBullet", Radius: 0.2f, Mass: 0.6f, Streak: false,
        Glow: WeaponArt.Cyan, Core: Color.White, FlightSteps: 150, BlastSize: 1.1f, BlastColour: Color.FromBytes(120, 232, 255));

    public static readonly Template BulletTemplate = new("blasterBullet", () => Projectiles.Build(Bullet));

    public static readonly Template Template = new("blaster", Build);

    private static GameObject Build()
    {
        var (weapon, _) = HeldFirearm.Build<blaster>(new("blaster", Width: 0.8f, Mass, SpeedBullet, Knockback, StockSounds.Laser, MuzzleGap: 0.12f), Picture, Art.Value);
        Warning(weapon.shotPoint!.GameObject);
        weapon.bulletTemplate = BulletTemplate;
        weapon.Bullet = HeldFirearm.Magazine(weapon.GameObject, Bullet, Magazine);
        return weapon.GameObject;
    }

    /// <summary>The muzzle's warning glow, off until the blaster is about to fire.</summary>
    private static void Warning(GameObject muzzle)
    {
        WeaponArt.Glow(muzzle, "halo", Vector2.Zero, 0.6f, WeaponArt.Cyan.WithAlpha(0.35f), WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(muzzle, "spark", Vector2.Zero, 0.26f, Color.White, WeaponArt.WeaponOrder + 2);
        muzzle.SetActive(false);
    }
}
