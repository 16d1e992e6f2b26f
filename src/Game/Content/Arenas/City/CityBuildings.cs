using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>The colours of one building: its walls, its windows and the trim of its roof and ledges.</summary>
public sealed record BuildingStyle(Color Wall, Color Window, Color Trim);

/// <summary>
/// The city's buildings, drawn as pictures of small cells, top row first: '#' wall, 'o' window,
/// 'd' door, '^' trim, '.' no cell. Nobody writes the cells' supports: each cell hangs on the cells
/// of the row below it that touch it (straight under first, then the two corners), and the bottom
/// row stands on nothing, so a building crumbles from wherever it lost what held it up.
/// </summary>
public static class CityBuildings
{
    public const float CellSize = 0.3f;

    /// <summary>A cell's collider is a little smaller than its picture: a broken cell starts clear of its neighbours.</summary>
    public const float ColliderShare = 0.94f;

    /// <summary>
    /// The share of a landing's squared speed that becomes impact: a building thrown down at 15 units a
    /// second cracks a cell, one that only topples over does not.
    /// </summary>
    public const float GroundResistance = 2.5f;

    /// <summary>Blasts deal their full speed times this plus the building's fixed blast factor.</summary>
    public const float BlastResistance = 0f;

    /// <summary>A swung building shoves what it strikes as hard as a fist does.</summary>
    public const float PushForce = RobotTuning.PunchForce;

    public static readonly Color Door = Color.FromBytes(46, 40, 44);

    /// <summary>The picture's characters that make a cell.</summary>
    public const string CellSymbols = "#od^";

    /// <summary>Where a building's bottom edge goes: just above the street, onto which it settles.</summary>
    public const float StandHeight = ArenaRoom.GroundTop + 0.005f;

    /// <summary>Builds a building under <paramref name="parent"/> standing on <paramref name="ground"/> (its bottom edge's centre).</summary>
    public static buildingPart Build(GameObject parent, string name, Vector2 ground, string[] picture, BuildingStyle style)
    {
        int columns = picture.Max(row => row.Length), rows = picture.Length;
        var root = new GameObject(name) { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        root.Transform.SetParent(parent.Transform, keepWorldPose: false);
        root.Transform.Position = ground;
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Mass = buildingPart.NeutralMass;
        var building = root.AddComponent<buildingPart>();
        building.solRes = GroundResistance;
        building.damageRes = BlastResistance;
        building.pushForce = PushForce;
        building.debris = RobotSounds.DebrisMaterial;
        building.punchSound = RobotSounds.Punch();
        building.fireVfx = Fire;
        building.hitEffect = RobotTemplate.HitBurst(root);

        var holder = new GameObject("cells");
        holder.Transform.SetParent(root.Transform, keepWorldPose: false);
        var outline = Outline(root, picture, columns);
        var cells = new appartement?[rows, columns];
        for (int r = 0; r < rows; r++)
        for (int c = 0; c < picture[r].Length; c++)
        {
            if (!CellSymbols.Contains(picture[r][c])) continue;
            var at = new Vector2((c - (columns - 1) / 2f) * CellSize, (rows - 1 - r + 0.5f) * CellSize);
            var cell = cells[r, c] = Cell(holder, $"cell{r}_{c}", at, ColourOf(picture[r][c], style));
            cell.destroyedPart += outline.removeSp;
        }
        for (int r = 0; r < rows - 1; r++)
        for (int c = 0; c < columns; c++)
            if (cells[r, c] is { } cell)
                foreach (int dc in (int[])[0, -1, 1])
                    if (c + dc >= 0 && c + dc < columns && cells[r + 1, c + dc] is { } below)
                        cell.connectedPart.Add(below);
        return building;
    }

    private static Color ColourOf(char symbol, BuildingStyle style) => symbol switch
    {
        'o' => style.Window,
        'd' => Door,
        '^' => style.Trim,
        _ => style.Wall,
    };

    private static appartement Cell(GameObject holder, string name, Vector2 at, Color colour)
    {
        var go = new GameObject(name) { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        go.Transform.SetParent(holder.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = new Vector2(CellSize, CellSize);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(ColliderShare, ColliderShare);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        sprite.Color = colour;
        sprite.SortingOrder = appartement.SortingOrder;
        return go.AddComponent<appartement>();
    }

    /// <summary>A dark frame behind the rows that span the whole building; the first broken cell takes it away.</summary>
    private static buildingOutlineRemove Outline(GameObject root, string[] picture, int columns)
    {
        int full = picture.Count(row => row.Length == columns && row.All(CellSymbols.Contains));
        var size = new Vector2(columns, full) * CellSize + new Vector2(CellSize / 3f);
        var frame = ArenaDecor.Paint(root, "outline", new Vector2(0f, full * CellSize / 2f), size, Color.FromBytes(30, 28, 34), appartement.SortingOrder - 1);
        var remove = frame.GameObject.AddComponent<buildingOutlineRemove>();
        remove.sp = frame;
        return remove;
    }

    /// <summary>The flames on a broken cell: a short flicker that goes out and switches itself off.</summary>
    public static readonly Template Fire = new("buildingFire", () =>
    {
        var go = new GameObject("fire");
        EffectTrail.Add(go, duration: 1.2f, rate: 14f, spread: 40f, speed: 0.6f, lifetime: 0.4f, size: 0.12f, endSize: 0.2f,
            Color.FromBytes(255, 150, 50, 220), appartement.SortingOrder + 1);
        return go;
    });
}
