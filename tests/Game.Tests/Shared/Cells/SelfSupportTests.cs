/*
 * Builds a two-cell piece in which cell 0 is listed as resting on itself and on cell 1. The
 * self-link must be dropped with one log line, while breaking cell 1 must still disconnect cell 0.
 */
using System.Numerics;

namespace Shatterbots.Game.Tests.Cells;

[Collection(LogCollection.Name)]
public sealed class SelfSupportTests
{
    [Fact]
    public void A_cell_listed_as_its_own_support_is_logged_once_and_hangs_on_the_rest()
    {
        using var log = new LogCapture();
        var fixture = new CellPiece(["##"], supports: [(0, 0), (0, 1)]);
        var (cell, support) = (fixture.Cells[0], fixture.Cells[1]);

        Assert.Contains(cell.Name, Assert.Single(log.Lines, l => l.Contains("lists itself")));
        Assert.DoesNotContain(cell, cell.dependantPart);
        Assert.Equal([cell], support.dependantPart);
        Assert.Equal(1f, fixture.Runner.Runtime.Time.TimeScale);

        support.destroyPart(Vector2.Zero, null);
        Assert.False(cell.connected);
    }
}
