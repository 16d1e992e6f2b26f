using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>
/// The steps a grid owner takes over its row-major cells: size the columns and rows, cover the free
/// cells with merged boxes on the owner's object, and free the cells whose box is gone.
/// </summary>
public sealed class CellGrid
{
    private CellState[] _states = [];
    private readonly List<CellMerge.Rect> _rects = new();

    /// <summary>Column widths from the first row, row heights from the first column; authored sizes stand.</summary>
    public static void Measure(IReadOnlyList<IGridCell> cells, int xLength, int yLength, ref float[] columnWidths, ref float[] rowHeights)
    {
        if (columnWidths.Length != 0 || rowHeights.Length != 0) return;
        columnWidths = new float[xLength];
        for (int c = 0; c < xLength && c < cells.Count; c++) columnWidths[c] = cells[c].Transform.LocalScale.X;
        rowHeights = new float[yLength];
        for (int r = 0; r < yLength && r * xLength < cells.Count; r++) rowHeights[r] = cells[r * xLength].Transform.LocalScale.Y;
    }

    /// <summary>
    /// Clears <paramref name="boxes"/> and covers every free cell with as few boxes as the greedy merge
    /// finds. The old boxes stay on the owner: the cells' breaks already destroyed the ones that went.
    /// </summary>
    public void Rebuild(GameObject owner, IReadOnlyList<IGridCell> cells, int xLength, float[] columnWidths, float[] rowHeights, List<BoxCollider2D> boxes)
    {
        boxes.Clear();
        if (xLength <= 0) return;
        if (_states.Length != cells.Count) _states = new CellState[cells.Count];
        for (int i = 0; i < cells.Count; i++) _states[i] = cells[i].State;
        _rects.Clear();
        CellMerge.Cover(_states, xLength, _rects.Add);
        for (int i = 0; i < cells.Count; i++) cells[i].State = _states[i];
        foreach (var r in _rects) AddBox(owner, cells, xLength, columnWidths, rowHeights, boxes, r);
    }

    /// <summary>One box over a rectangle of cells: the summed column widths and row heights, at the cells' mean position.</summary>
    public static void AddBox(GameObject owner, IReadOnlyList<IGridCell> cells, int xLength, float[] columnWidths, float[] rowHeights, List<BoxCollider2D> boxes, CellMerge.Rect rect)
    {
        var box = owner.AddComponent<BoxCollider2D>();
        boxes.Add(box);
        Vector2 size = Vector2.Zero, sum = Vector2.Zero;
        for (int k = 0; k < rect.Height; k++)
        {
            int s = rect.First + k * xLength;
            for (int n = 0; n < rect.Width; n++)
            {
                var cell = cells[s + n];
                cell.CoverBox = box;
                sum += cell.Transform.LocalPosition;
                if (k == 0) size.X += columnWidths[(s + n) % xLength];
            }
            size.Y += rowHeights[s / xLength];
        }
        box.Size = size;
        box.Offset = sum / (rect.Width * rect.Height);
    }

    /// <summary>A covered cell whose box went with a broken neighbour is free again, for the next rebuild.</summary>
    public static void FreeOrphans(IReadOnlyList<IGridCell> cells)
    {
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (cell.State == CellState.taken && !cell.CoverBox.Alive()) cell.State = CellState.free;
        }
    }
}
