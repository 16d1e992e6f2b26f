using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Content;

/// <summary>
/// The sword: a hilt in the fist (the hand holds the point (0, 4)) and a blade of two columns of cells
/// that runs four units down from the guard to its point. The blade falls apart from the point up.
/// </summary>
public static class SwordTemplate
{
    public const float Mass = 3f;
    public const short CellHp = 30;
    public const int BladeRows = 9;

    private static readonly string[] Hilt =
    [
        "..kkk..",
        "..kyk..",
        "..kdk..",
        "..kmk..",
        "..kdk..",
        "..kmk..",
        "..kdk..",
        "..kmk..",
        "..kdk..",
        "..kmk..",
        "kkkkkkk",
        "kyyoyyk",
        "kkkkkkk",
    ];

    /// <summary>The blade's cells: left and right edges, then the two halves of the point.</summary>
    private static readonly string[][] Blade =
    [
        ["kwl", "kwl", "kwl", "kwl", "kwl"],
        ["lmk", "lmk", "lmk", "lmk", "lmk"],
        ["kwl", ".kw", ".kw", "..k", "..k"],
        ["lmk", "mk.", "mk.", "k..", "k.."],
    ];

    /// <summary>The hilt's top edge: where the holding hand's fingers end.</summary>
    private const float HiltTop = 4.6f;

    public static readonly Template Template = new("sword", Build);

    private static GameObject Build()
    {
        var (go, body, part) = CellWeaponParts.Root("sword", Mass);
        float hiltHeight = WeaponArt.Height(Hilt);
        WeaponArt.Draw(go, "hilt", WeaponArt.Picture("weapon.sword.hilt", Hilt), new Vector2(0f, HiltTop - hiltHeight * 0.5f), Color.White, WeaponArt.WeaponOrder + 1);

        var cells = CellWeaponParts.TwoColumns(go, HiltTop - hiltHeight, "weapon.sword.blade", Blade, BladeRows, CellHp);
        CellWeaponParts.Arm(go.AddComponent<sword>(), body, part, cells);
        return go;
    }
}
