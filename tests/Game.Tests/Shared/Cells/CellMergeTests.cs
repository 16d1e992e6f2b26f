/*
 * Tests CellMerge.Cover on bare state arrays, without a scene. Cover reports each rectangle as
 * first cell, width and height, and marks the cells it has covered as taken in the array it was
 * given. Two fixed grids pin down how a box grows, and seeded random grids check that the cover is
 * complete and free of overlap.
 */
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Tests.Cells;

public sealed class CellMergeTests
{
    private static List<CellMerge.Rect> Cover(CellState[] states, int xLength)
    {
        var rects = new List<CellMerge.Rect>();
        CellMerge.Cover(states, xLength, rects.Add);
        return rects;
    }

    [Fact]
    public void A_full_grid_is_one_box()
    {
        var states = Enumerable.Repeat(CellState.free, 12).ToArray();
        Assert.Equal([new CellMerge.Rect(0, 4, 3)], Cover(states, 4));
        Assert.All(states, s => Assert.Equal(CellState.taken, s));
    }

    [Fact]
    public void A_hole_splits_the_grid_down_first_then_right()
    {
        // 3 columns, 2 rows, cell 1 is a hole.
        var states = new[] { CellState.free, CellState.empty, CellState.free, CellState.free, CellState.free, CellState.free };
        // Cell 0 grows down to 3, and the hole at 1 stops it from going right; cell 2 grows down
        // to 5 at the end of its row; cell 4 is left alone.
        Assert.Equal([new CellMerge.Rect(0, 1, 2), new CellMerge.Rect(2, 1, 2), new CellMerge.Rect(4, 1, 1)], Cover(states, 3));
        Assert.Equal(CellState.empty, states[1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void After_random_breaks_every_live_cell_is_covered_by_exactly_one_box(int seed)
    {
        var random = new Random(seed);
        for (int round = 0; round < 50; round++)
        {
            int xLength = random.Next(1, 9), rows = random.Next(1, 9);
            var states = Enumerable.Range(0, xLength * rows).Select(_ => random.Next(10) switch
            {
                0 => CellState.empty,
                1 or 2 => CellState.destroyed,
                _ => CellState.free,
            }).ToArray();
            // Cover changes the array, so only this copy still tells which cells were live.
            var before = (CellState[])states.Clone();
            var coverCount = new int[states.Length];
            foreach (var r in Cover(states, xLength))
            {
                Assert.True(r.First % xLength + r.Width <= xLength, "a box wraps past its row");
                for (int y = 0; y < r.Height; y++)
                    for (int x = 0; x < r.Width; x++) coverCount[r.First + x + y * xLength]++;
            }
            for (int i = 0; i < states.Length; i++)
            {
                bool live = before[i] == CellState.free;
                // A 0 on a live cell is a gap, a 2 is an overlap, and a 1 on an empty or destroyed
                // cell is a box that reaches too far.
                Assert.Equal(live ? 1 : 0, coverCount[i]);
                Assert.Equal(live ? CellState.taken : before[i], states[i]);
            }
        }
    }
}
