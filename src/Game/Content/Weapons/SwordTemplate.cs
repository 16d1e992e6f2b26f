using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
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

    private static readonly string[] Left = ["kwl", "kwl", "kwl", "kwl", "kwl"];
    private static readonly string[] Right = ["lmk", "lmk", "lmk", "lmk", "lmk"];
    private static readonly string[] LeftPoint = ["kwl", ".kw", ".kw", "..k", "..k"];
    private static readonly string[] RightPoint = ["lmk", "mk.", "mk.", "k..", "k.."];

    /// <summary>The hilt's top edge: where the holding hand's fingers end.</summary>
    private const float HiltTop = 4.6f;

    public static readonly Template Template = new("sword", Build);

    private static GameObject Build()
    {
        var (go, body, part) = CellWeaponParts.Root("sword", Mass);
        float hiltHeight = WeaponArt.Height(Hilt);
        WeaponArt.Draw(go, "hilt", WeaponArt.Picture("weapon.sword.hilt", Hilt), new Vector2(0f, HiltTop - hiltHeight * 0.5f), Color.White, WeaponArt.WeaponOrder + 1);

        Sprite left = WeaponArt.Picture("weapon.sword.left", Left), right = WeaponArt.Picture("weapon.sword.right", Right);
        Sprite leftPoint = WeaponArt.Picture("weapon.sword.leftPoint", LeftPoint), rightPoint = WeaponArt.Picture("weapon.sword.rightPoint", RightPoint);
        float cellHeight = left.Size.Y;
        float y = HiltTop - hiltHeight - cellHeight * 0.5f;
        var rows = new List<CellWeaponParts.Row>();
        for (int r = 0; r <= BladeRows; r++, y -= cellHeight)
            rows.Add(new(y, r < BladeRows ? [left, right] : [leftPoint, rightPoint]));
        var cells = CellWeaponParts.Cells(go, rows, CellHp, WeaponArt.WeaponOrder);

        var weapon = go.AddComponent<sword>();
        weapon.rb = body;
        weapon.weapPart = part;
        weapon.cl = CellWeaponParts.Colliders(go);
        cells.Reverse();
        weapon.apt = [.. cells];
        return go;
    }
}
