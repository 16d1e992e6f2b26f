using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Content;

/// <summary>
/// Static terrain drawn as a picture of one-unit cells, centred on x 0 with its bottom edge four units
/// under the ground's top: each kind's cells are merged into as few boxes as the shared cell merge
/// finds, so a room of walls, floor and ledges is a handful of bodies. '.' is air.
/// </summary>
public static class ArenaPicture
{
    public const float Cell = 1f;

    public const float Bottom = ArenaRoom.GroundTop - ArenaRoom.Thickness;

    /// <summary>Builds every kind's boxes under <paramref name="root"/>; a ragged picture or an unknown character is a content fault.</summary>
    public static void Build(GameObject root, string[] picture, params TerrainKind[] kinds)
    {
        int columns = picture[0].Length;
        foreach (var row in picture)
            if (row.Length != columns) throw new ArgumentException($"arena '{root.Name}': every row must be {columns} cells wide");
        foreach (var row in picture)
        foreach (char c in row)
            if (c != '.' && Array.FindIndex(kinds, k => k.Symbols.Contains(c)) < 0)
                throw new ArgumentException($"arena '{root.Name}': no terrain kind draws '{c}'");

        var cells = string.Concat(picture);
        var states = new CellState[cells.Length];
        var topLeft = new Vector2(-columns * Cell / 2f, Bottom + picture.Length * Cell);
        foreach (var kind in kinds)
        {
            for (int i = 0; i < cells.Length; i++) states[i] = kind.Symbols.Contains(cells[i]) ? CellState.free : CellState.empty;
            int n = 0;
            CellMerge.Cover(states, columns, r =>
            {
                var size = new Vector2(r.Width, r.Height) * Cell;
                var corner = topLeft + new Vector2(r.First % columns, -(r.First / columns)) * Cell;
                Block(root, $"{kind.Name}{++n}", corner + new Vector2(size.X, -size.Y) / 2f, size, kind);
            });
        }
    }

    /// <summary>A static block: the feet walk on it and cells that hit it take the damage its tag deals.</summary>
    public static GameObject Block(GameObject root, string name, Vector2 centre, Vector2 size, TerrainKind kind)
    {
        var go = new GameObject(name) { Tag = kind.Tag, Layer = GameLayers.terrain };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = centre;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.SweepsFastBodies = kind.Swept;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = kind.Colour;
        sprite.DrawMode = SpriteDrawMode.Tiled;
        sprite.Size = size;
        sprite.SortingOrder = -10;
        return go;
    }
}
