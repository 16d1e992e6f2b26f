using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>
/// The sniper laser: a long thin rifle with a scope, a dim red sight line ahead of it before the shot,
/// and a bright green shot that flings what it hits and fades within eleven steps.
/// </summary>
public static class SniperLaserTemplate
{
    /// <summary>The speed a hit body is flung at.</summary>
    public const float PushforceMax = 45f;
    public const float Knockback = -20000f;
    public const float Mass = 1.5f;
    public const float SightLength = 8f;

    /// <summary>Eleven steps walk the curve from 0 to 0.88.</summary>
    public static readonly Curve Strength = Curve.Linear((0f, 1.2f), (0.88f, 0f));

    private static readonly string[] Picture =
    [
        "..kkkkk..",
        "..kdmdk..",
        "..kdmdk..",
        ".kkdmdkk.",
        "kkkkkkkkk",
        "kdkkkkkdk",
        "kmlcccldk",
        "kdkkkkkdk",
        ".kkmmmkk.",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kmlmk..",
        "..kkykk..",
        "...kkk...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.sniperLaser", Picture));

    public static readonly Template Template = new("sniperLaser", () =>
    {
        var sniper = HeldLaser.Build<sniperLaser>(
            new("sniperLaser", Width: 0.45f, Mass, Knockback, Points: 3, Color.FromBytes(150, 255, 120), Color.FromBytes(120, 255, 90)),
            Picture, Art.Value, Strength);
        sniper.pushforceMax = PushforceMax;
        sniper.indicShot = Sight(sniper.GameObject, sniper.shotPoint!.LocalPosition);
        return sniper.GameObject;
    });

    /// <summary>The sight line, off until the weapon aims.</summary>
    private static GameObject Sight(GameObject sniper, Vector2 from)
    {
        var go = new GameObject("indicShot");
        go.Transform.SetParent(sniper.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.PositionCount = 2;
        line.SetPositions([from, from - new Vector2(0f, SightLength)]);
        line.StartWidth = 0.05f;
        line.EndWidth = 0.02f;
        line.StartColor = Color.FromBytes(255, 60, 50, 170);
        line.EndColor = Color.FromBytes(255, 60, 50, 0);
        line.SortingOrder = WeaponArt.WeaponOrder - 1;
        go.SetActive(false);
        return go;
    }
}
