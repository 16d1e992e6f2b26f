using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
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

    /// <summary>The picture's top edge, in the blaster's frame: where the holding hand's fingers end.</summary>
    public const float GripTop = 0.85f;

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
        var go = new GameObject("blaster") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        float height = WeaponArt.Height(Picture);
        float centre = GripTop - height * 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.8f, height);
        box.Offset = new Vector2(0f, centre);

        var weapon = go.AddComponent<blaster>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.speedBullet = SpeedBullet;
        weapon.knockback = Knockback;
        weapon.shotSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Laser);
        WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);
        weapon.shotPoint = Warning(go, new Vector2(0f, GripTop - height - 0.12f));

        weapon.bulletTemplate = BulletTemplate;
        weapon.Bullet = new Rigidbody2D?[Magazine];
        var first = Projectiles.Build(Bullet);
        first.Transform.SetParent(go.Transform, keepWorldPose: false);
        weapon.Bullet[0] = first.GetComponent<Rigidbody2D>();
        return go;
    }

    /// <summary>The muzzle point and its warning glow, off until the blaster is about to fire.</summary>
    private static Transform Warning(GameObject blaster, Vector2 at)
    {
        var go = new GameObject("shotPoint");
        go.Transform.SetParent(blaster.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        WeaponArt.Glow(go, "halo", Vector2.Zero, 0.6f, WeaponArt.Cyan.WithAlpha(0.35f), WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(go, "spark", Vector2.Zero, 0.26f, Color.White, WeaponArt.WeaponOrder + 2);
        go.SetActive(false);
        return go.Transform;
    }
}
