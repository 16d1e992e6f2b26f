using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Content;

/// <summary>
/// The drill: a striped golden cone of cells pointing away from the fist along its up side. It is made
/// large and grows from nothing to its held size, (0.68, 0.3) of that, in half a second; held, it is
/// about three units long. Its boost is a flame out of the base.
/// </summary>
public static class DrillTemplate
{
    public const float Mass = 3f;
    public const short CellHp = 30;
    public const float SpeedTurbo = 400f;
    public const float SpeedAttract = 12f;

    /// <summary>Growth per physics step: full size in 25 steps.</summary>
    public const int GrowthSteps = 25;

    /// <summary>Cells per row, from the base at the fist to the point.</summary>
    private static readonly int[] RowWidths = [4, 4, 3, 3, 3, 2, 2, 2, 1, 1, 1];

    private const int CellColumns = 6, CellRows = 12;

    public static readonly Template Template = new("Drill", Build);

    private static GameObject Build()
    {
        var (go, body, part) = CellWeaponParts.Root("Drill", Mass);
        Sprite plain = WeaponArt.Picture("weapon.drill.cell", CellPicture(point: false));
        Sprite point = WeaponArt.Picture("weapon.drill.point", CellPicture(point: true));
        var rows = new List<CellWeaponParts.Row>();
        for (int r = 0; r < RowWidths.Length; r++)
        {
            var art = r == RowWidths.Length - 1 ? point : plain;
            rows.Add(new((r + 0.5f) * plain.Size.Y, Enumerable.Repeat(art, RowWidths[r]).ToArray()));
        }
        var weapon = go.AddComponent<Drill>();
        CellWeaponParts.Arm(weapon, body, part, CellWeaponParts.Cells(go, rows, CellHp, WeaponArt.WeaponOrder));
        weapon.speedTurbo = SpeedTurbo;
        weapon.speedAttract = SpeedAttract;
        weapon.speedGrowthX = Drill.FullScale.X / GrowthSteps;
        weapon.speedGrowthY = Drill.FullScale.Y / GrowthSteps;
        weapon.drillTurbo = Turbo(go, RowWidths[0] * plain.Size.X);
        return go;
    }

    /// <summary>
    /// A cell of the cone, striped on the diagonal so the turning reads. The stripes repeat every six
    /// columns and rows, so neighbouring cells run on into one another; only the tapering point is outlined.
    /// </summary>
    private static string[] CellPicture(bool point)
    {
        var rows = new string[CellRows];
        for (int y = 0; y < CellRows; y++)
        {
            var row = new char[CellColumns];
            // Rows are written top first; the point narrows toward the top.
            int inset = point ? (CellRows - y) * CellColumns / (2 * CellRows) : 0;
            for (int x = 0; x < CellColumns; x++)
            {
                bool inside = x >= inset && x < CellColumns - inset;
                bool edge = point && inside && (x == inset || x == CellColumns - inset - 1);
                row[x] = !inside ? '.' : edge ? 'k' : ((x + y) / 3 % 2 == 0 ? 'y' : 'o');
            }
            rows[y] = new string(row);
        }
        return rows;
    }

    /// <summary>The boost: a flame out of the base, hidden until the drill fires it. It is turned to blow backward.</summary>
    private static GameObject Turbo(GameObject drill, float baseWidth)
    {
        var go = new GameObject("drillTurbo");
        go.Transform.SetParent(drill.Transform, keepWorldPose: false);
        WeaponArt.Draw(go, "flame", Sprite.Circle, new Vector2(0f, 0.4f), WeaponArt.Orange.WithAlpha(0.55f), WeaponArt.WeaponOrder - 1,
            new Vector2(baseWidth * 1.3f, 2.4f));
        WeaponArt.Draw(go, "core", Sprite.Circle, new Vector2(0f, 0.2f), WeaponArt.Yellow.WithAlpha(0.8f), WeaponArt.WeaponOrder - 1,
            new Vector2(baseWidth * 0.8f, 1.4f));
        var flames = go.AddComponent<ParticleEffect>();
        flames.RateOverTime = 40f;
        flames.StartLifetime = new FloatRange(0.15f, 0.3f);
        flames.StartSpeed = new FloatRange(2f, 4f);
        flames.StartSize = new FloatRange(0.15f, 0.3f);
        flames.SizeOverLifetime = new LinearCurve(1f, 0.1f);
        flames.SpreadAngle = 30f;
        flames.StartColor = WeaponArt.Orange;
        flames.SortingOrder = WeaponArt.WeaponOrder - 1;
        go.Transform.LocalRotation = 180f;
        go.SetActive(false);
        return go;
    }
}
