using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// The gun: a rifle that carries on the holder's arm, its back end in the hand and its barrel pointing
/// away. Unmirrored, its sights face local -x and its magazine +x; the ammunition gauge runs along the
/// sights side, so it reads on top whichever way the gun is aimed. A faint red aim line runs from the muzzle.
/// </summary>
public static class GunTemplate
{
    public const int Magazine = 6;
    public const float SpeedBullet = 20f;
    public const float Knockback = -25f;
    public const float Mass = 2f;

    public const float AimLineLength = 6f;

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "...kdmdk...",
        "...kdmdk...",
        "..kkdmdkk..",
        "..klllllk..",
        ".kwlmmmmdk.",
        ".kwlmoomdk.",
        ".kwlmoomdkk",
        ".kwlmmmmdmk",
        "..kwmmmmdmk",
        "..kwmmmmdmk",
        "..kwlllldkk",
        "...kkmkk...",
        "....kmk....",
        "....kmk....",
        "....klk....",
        "....kmk....",
        "....kmk....",
        "...kkmkk...",
        "...kyoyk...",
        "...kkkkk...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.gun", Picture));

    /// <summary>The gauge runs along the receiver: picture rows 4 to 11.</summary>
    private static readonly float GaugeTop = HeldFirearm.GripTop - 4 * WeaponArt.Cell;
    private static readonly float GaugeLength = 8 * WeaponArt.Cell;

    /// <summary>
    /// The gauge's own height at y scale 1, chosen so that rising by the gun's step for every step of
    /// shrinking keeps its grip end where it is.
    /// </summary>
    private const float GaugeHeight = 2f * Gun.GaugeRise / Gun.GaugeStep;

    private const float FullGauge = Magazine * Gun.GaugeStep;

    internal static readonly Projectiles.Round Bullet = new("gunBullet", Radius: 0.1f, Mass: 0.3f, Streak: true,
        Glow: WeaponArt.Orange, Core: Color.FromBytes(255, 250, 220), FlightSteps: 100, BlastSize: 0.5f, BlastColour: Color.FromBytes(255, 226, 140));

    public static readonly Template BulletTemplate = new("gunBullet", () => Projectiles.Build(Bullet));

    public static readonly Template Template = new("Gun", Build);

    private static GameObject Build()
    {
        var (gun, picture) = HeldFirearm.Build<Gun>(new("Gun", Width: 0.5f, Mass, SpeedBullet, Knockback, StockSounds.Shot, MuzzleGap: 0.1f), Picture, Art.Value);
        var go = gun.GameObject;
        gun.sp = picture;
        gun.targetRay = AimLine(go, gun.shotPoint!.LocalPosition);
        gun.drillTurbo = WeaponArt.Glow(go, "energyGlow", new Vector2(0f, HeldFirearm.GripTop - 6.5f * WeaponArt.Cell), 0.34f, WeaponArt.Orange.WithAlpha(0.35f), WeaponArt.WeaponOrder + 1).GameObject;
        (gun.spBullet, gun.spNoBullet) = Gauge(go);
        gun.bulletTemplate = BulletTemplate;
        gun.Bullet = HeldFirearm.Magazine(go, Bullet, Magazine);
        return go;
    }

    /// <summary>The gauge and its dark backing, in a holder squashed so the gauge's own numbers fit the receiver.</summary>
    private static (SpriteRenderer Bar, SpriteRenderer Back) Gauge(GameObject gun)
    {
        var holder = new GameObject("gauge");
        holder.Transform.SetParent(gun.Transform, keepWorldPose: false);
        float squash = GaugeLength / (GaugeHeight * FullGauge);
        holder.Transform.LocalPosition = new Vector2(0f, GaugeTop - GaugeLength * 0.5f);
        holder.Transform.LocalScale = new Vector2(1f, squash);
        float width = WeaponArt.Cell;
        var back = WeaponArt.Draw(holder, "spNoBullet", WeaponArt.Box(width + 0.05f, GaugeHeight * FullGauge + 0.05f / squash), Vector2.Zero,
            WeaponArt.Outline, WeaponArt.WeaponOrder + 1);
        var bar = WeaponArt.Draw(holder, "spBullet", WeaponArt.Box(width, GaugeHeight), Vector2.Zero, WeaponArt.Yellow, WeaponArt.WeaponOrder + 2,
            new Vector2(1f, FullGauge));
        return (bar, back);
    }

    private static Transform AimLine(GameObject gun, Vector2 from)
    {
        var go = new GameObject("targetRay");
        go.Transform.SetParent(gun.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.PositionCount = 2;
        line.SetPositions([from, from - new Vector2(0f, AimLineLength)]);
        line.StartWidth = 0.05f;
        line.EndWidth = 0.02f;
        line.StartColor = Color.FromBytes(255, 70, 50, 150);
        line.EndColor = Color.FromBytes(255, 70, 50, 0);
        line.SortingOrder = WeaponArt.WeaponOrder - 1;
        return go.Transform;
    }
}
