using System.Numerics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Tests.Cells;

public sealed class NearestCellTests
{
    /// <summary>
    /// A row of four unit cells centred at x = 0.5, 1.5, 2.5, 3.5 (y = -0.5); the cells named in
    /// <paramref name="broken"/> are marked destroyed.
    /// </summary>
    [Theory]
    [InlineData(1.6f, "", true, 1)]
    [InlineData(2f, "", true, 1)]          // halfway between 1 and 2: the earlier cell
    [InlineData(1.5f, "1", true, 0)]       // covered cells only: of the two either side of 1, the earlier
    [InlineData(1.5f, "1", false, 1)]      // every cell counts, broken ones too
    [InlineData(-9f, "0 1 2 3", true, -1)] // nothing left to hit
    public void The_nearest_accepted_cell_takes_the_hit_and_the_earlier_one_wins_a_tie(float x, string broken, bool takenOnly, int expected)
    {
        var cells = new CellPiece(["####"]).Cells;
        foreach (var i in broken.Split(' ', StringSplitOptions.RemoveEmptyEntries)) cells[int.Parse(i)].state = CellState.destroyed;
        var point = cells[0].Transform.Parent!.TransformPoint(new Vector2(x, -0.5f));

        Func<parts, bool> counts = takenOnly ? c => c.state == CellState.taken : _ => true;
        var nearest = NearestCell.Find(cells, point, counts);
        Assert.Equal(expected, nearest == null ? -1 : cells.ToList().IndexOf(nearest));
    }
}
