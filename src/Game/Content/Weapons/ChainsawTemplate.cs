using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Content;

/// <summary>
/// The chainsaw: a motor block in the fist (the hand holds the point (0, 4.9)) and a guide bar of two
/// columns of cells, toothed on both edges, about four units long. The bar falls apart from its tip up;
/// the motor stays in the arena.
/// </summary>
public static class ChainsawTemplate
{
    public const float Mass = 4f;
    public const short CellHp = 30;
    public const int BarRows = 9;

    private static readonly string[] Motor =
    [
        "..kkkkkkk..",
        "..kdddddk..",
        "kkkkkkkkkkk",
        "kooooooooyk",
        "koddddddook",
        "kodmmmmdook",
        "kodmkkmdook",
        "kodmmmmdook",
        "koddddddook",
        "kooooooooyk",
        "kkkkkkkkkkk",
        "..kdddddk..",
    ];

    private static readonly string[] Left = ["ykd", "kmd", "ykd", "kmd", "ykd"];
    private static readonly string[] Right = ["dky", "dmk", "dky", "dmk", "dky"];
    private static readonly string[] LeftTip = ["kmd", "ykd", ".km", "..k", "..."];
    private static readonly string[] RightTip = ["dmk", "dky", "mk.", "k..", "..."];

    /// <summary>The motor's top edge: where the holding hand's fingers end.</summary>
    private const float MotorTop = 5.5f;

    public static readonly Template Template = new("chainsaw", Build);

    private static GameObject Build()
    {
        var (go, body, part) = CellWeaponParts.Root("chainsaw", Mass);
        var motor = WeaponArt.Picture("weapon.chainsaw.motor", Motor);
        var motorCentre = new Vector2(0f, MotorTop - motor.Size.Y * 0.5f);
        WeaponArt.Draw(go, "motor", motor, motorCentre, Color.White, WeaponArt.WeaponOrder + 1);
        var housing = go.AddComponent<BoxCollider2D>();
        housing.Size = motor.Size;
        housing.Offset = motorCentre;

        Sprite left = WeaponArt.Picture("weapon.chainsaw.left", Left), right = WeaponArt.Picture("weapon.chainsaw.right", Right);
        Sprite leftTip = WeaponArt.Picture("weapon.chainsaw.leftTip", LeftTip), rightTip = WeaponArt.Picture("weapon.chainsaw.rightTip", RightTip);
        float cellHeight = left.Size.Y;
        float y = MotorTop - motor.Size.Y - cellHeight * 0.5f;
        var rows = new List<CellWeaponParts.Row>();
        for (int r = 0; r <= BarRows; r++, y -= cellHeight)
            rows.Add(new(y, r < BarRows ? [left, right] : [leftTip, rightTip]));
        var cells = CellWeaponParts.Cells(go, rows, CellHp, WeaponArt.WeaponOrder);

        var weapon = go.AddComponent<chainsaw>();
        weapon.rb = body;
        weapon.weapPart = part;
        weapon.cl = CellWeaponParts.Colliders(go);
        cells.Reverse();
        weapon.apt = [.. cells];
        return go;
    }
}
