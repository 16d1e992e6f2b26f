using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>
/// Greedy cover of a row-major cell grid by rectangles: each starts at the first free cell, grows
/// down as far as the column allows, then right by whole columns of that height.
/// </summary>
public static class CellMerge
{
    /// <summary>One rectangle: its top-left cell index, width in columns and height in rows.</summary>
    public readonly record struct Rect(int First, int Width, int Height);

    /// <summary>Marks every free cell taken and calls <paramref name="emit"/> once per rectangle, in scan order.</summary>
    public static void Cover(IList<CellState> states, int xLength, Action<Rect> emit)
    {
        int count = states.Count;
        if (xLength <= 0) return;
        for (int i = 0; i < count; i++)
        {
            if (states[i] != CellState.free) continue;
            states[i] = CellState.taken;
            int height = 1;
            while (i + height * xLength < count && states[i + height * xLength] == CellState.free)
            {
                states[i + height * xLength] = CellState.taken;
                height++;
            }
            int width = 1;
            for (int c = 1; (i + c) % xLength != 0; c++)
            {
                if (!ColumnFree(states, i + c, height, xLength)) break;
                for (int j = 0; j < height; j++) states[i + c + j * xLength] = CellState.taken;
                width++;
            }
            emit(new Rect(i, width, height));
        }
    }

    private static bool ColumnFree(IList<CellState> states, int top, int height, int xLength)
    {
        for (int j = 0; j < height; j++)
        {
            int index = top + j * xLength;
            if (index >= states.Count || states[index] != CellState.free) return false;
        }
        return true;
    }
}
