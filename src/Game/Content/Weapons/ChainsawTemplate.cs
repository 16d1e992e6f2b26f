using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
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

    /// <summary>The bar's cells: left and right edges with their teeth, then the two halves of the rounded tip.</summary>
    private static readonly string[][] Bar =
    [
        ["ykd", "kmd", "ykd", "kmd", "ykd"],
        ["dky", "dmk", "dky", "dmk", "dky"],
        ["kmd", "ykd", ".km", "..k", "..."],
        ["dmk", "dky", "mk.", "k..", "..."],
    ];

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

        var cells = CellWeaponParts.TwoColumns(go, MotorTop - motor.Size.Y, "weapon.chainsaw.bar", Bar, BarRows, CellHp);
        CellWeaponParts.Arm(go.AddComponent<chainsaw>(), body, part, cells);
        return go;
    }
}
