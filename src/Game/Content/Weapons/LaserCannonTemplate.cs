using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>
/// The laser cannon: a heavy barrel with red focusing rings on the holder's arm. Its beam bounces three
/// times at most, swells to full strength in a fifth of its two seconds and fades at the end.
/// </summary>
public static class LaserCannonTemplate
{
    public const float PushforceMax = 1500f;
    public const float Knockback = -1000f;
    public const float Mass = 2.5f;
    public const int Points = 4;

    /// <summary>Two seconds of firing walk the curve from 0 to 1.5.</summary>
    public static readonly Curve Strength = Curve.Smooth((0f, 0.2f), (0.25f, 1f), (1.2f, 0.85f), (1.5f, 0.1f));

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "...kdmdk...",
        "...kdmdk...",
        "..kkdmdkk..",
        ".kkkkkkkkk.",
        ".kmlllllmk.",
        ".krrrrrrrk.",
        ".kmlllllmk.",
        ".kmwmmmmdk.",
        ".kmwmmmmdk.",
        ".krrrrrrrk.",
        ".kmlllllmk.",
        ".kmwmmmmdk.",
        "..kmwmmdk..",
        "..krrrrrk..",
        "..kmlllmk..",
        "...kmmmk...",
        "...kdrdk...",
        "..kkkkkkk..",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.laserCannon", Picture));

    public static readonly Template Template = new("laserCannon", () =>
    {
        var cannon = HeldLaser.Build<laserCannon>(
            new("laserCannon", Width: 0.7f, Mass, Knockback, Points, Color.FromBytes(255, 70, 90), Color.FromBytes(255, 40, 70)),
            Picture, Art.Value, Strength);
        cannon.pushforceMax = PushforceMax;
        return cannon.GameObject;
    });
}
