using System.Numerics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Cells;

public sealed class BreakableCellTests
{
    /// <summary>Three cells in a row, 0, 1 and 2, with supports written "cell:support".</summary>
    private static CellPiece Row(string supports, float mass = 30f) =>
        new(["###"], mass: mass, supports: supports.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(':'))
            .Select(pair => (int.Parse(pair[0]), int.Parse(pair[1])))
            .ToArray());

    [Theory]
    [InlineData("1:0 2:1", 0, "2 1 0")]       // 0 <- 1 <- 2: the chain goes, the last link hears first
    [InlineData("1:0 2:1", 1, "2 1")]         // the chain below the break stays
    [InlineData("2:0 2:1", 0, "0")]           // 2 still hangs on 1
    [InlineData("1:0 2:0 2:1", 0, "2 1 0")]   // 2 loses both its supports, one through the other
    [InlineData("", 0, "0")]
    public void A_break_takes_the_cells_left_hanging_on_nothing_and_each_cell_breaks_once(string supports, int broken, string heard)
    {
        var fixture = Row(supports);
        var cells = fixture.Cells;
        var order = new List<int>();
        for (int i = 0; i < cells.Count; i++)
        {
            int index = i;
            cells[i].destroyedPart += () => order.Add(index);
        }

        cells[broken].destroyPart(Vector2.Zero, null);
        var expected = heard.Split(' ').Select(int.Parse).ToList();
        Assert.Equal(expected, order);
        for (int i = 0; i < cells.Count; i++)
        {
            Assert.Equal(!expected.Contains(i), cells[i].connected);
            Assert.Equal(expected.Contains(i) ? CellState.destroyed : CellState.taken, cells[i].state);
        }

        foreach (var cell in cells) if (!cell.connected) cell.destroyPart(Vector2.UnitX, null);
        Assert.Equal(expected, order);
    }

    [Theory]
    [InlineData(30f, 24f)]          // each of three cells takes a share of 10 and leaves 10 / 5
    [InlineData(6f, 5f)]            // never below 5
    [InlineData(200f, 73.3333f)]    // never above 100: the first loss clamps, the next two take their share from there
    public void Each_lost_cell_lightens_the_body_by_a_fifth_of_its_share_within_5_and_100(float mass, float left)
    {
        var fixture = Row("1:0 2:1", mass);
        Assert.All(fixture.Cells, c => Assert.Equal(mass / 3f, c.massShare, 3));
        fixture.Cells[0].destroyPart(Vector2.Zero, null);
        Assert.Equal(left, fixture.Piece.rb!.Mass, 3);
    }

    [Fact]
    public void A_cell_broken_off_on_its_own_tumbles_for_five_seconds_then_leaves_the_simulation_and_hides()
    {
        var fixture = Row("");
        var cell = fixture.Cells[1];
        cell.destroyPart(Vector2.Zero, null);
        var body = cell.debrisBody!;
        Assert.Null(cell.Transform.Parent);

        fixture.Runner.StepSeconds(parts.DebrisLifetime - 0.1f);
        Assert.True(body.Simulated);
        Assert.True(cell.sp!.Enabled);
        fixture.Runner.StepSeconds(0.2f);
        Assert.False(body.Simulated);
        Assert.False(cell.sp!.Enabled);
        Assert.True(fixture.Cells[0].sp!.Enabled);
    }
}
