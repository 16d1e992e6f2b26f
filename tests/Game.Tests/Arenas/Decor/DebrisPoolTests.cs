/*
 * Checks how the debris pool fills its slots, lends puffs and behaves with nothing to lend. Pool
 * builds a pool with a given number of empty slots, and Holder makes a transform to lend to.
 * Filling is spread over fixed steps after a delay, so each test first steps the runner by an
 * amount worked out from FillDelay and the slot count. A loan moves the effect under the borrower
 * and activates it, and it can be lent again once inactive.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.Decor;
using Shatterbots.Game.Content;
using Shatterbots.Game.Tests.Cells;

namespace Shatterbots.Game.Tests.Arenas.Decor;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so they cannot add lines to each other's
/// log capture.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class DebrisPoolTests
{
    private const float Step = TimeState.DefaultFixedDeltaTime;

    private static prefabManag Pool(Runtime runtime, int slots, params Template[] templates) => runtime.Build(() =>
    {
        var pool = new GameObject("prefabManag").AddComponent<prefabManag>();
        pool.prefabDebris = templates;
        pool.debris = new GameObject?[slots];
        return pool;
    });

    private static Transform Holder(Runtime runtime) => runtime.Build(() => new GameObject("holder").Transform);

    [Fact]
    public void The_pool_fills_a_slot_a_step_from_its_delay_on_and_lends_only_filled_idle_effects()
    {
        var runner = new HeadlessRunner(seed: 2);
        var pool = Pool(runner.Runtime, 20, DebrisPuffs.Puff);
        var holder = Holder(runner.Runtime);

        runner.StepSeconds(0.5f);
        Assert.Null(pool.Take(holder));
        // The clock now stands at FillDelay plus 19 steps. With one slot filled per step that
        // makes 18 or 19 of the 20, and two more steps complete the pool.
        runner.StepSeconds(prefabManag.FillDelay - 0.5f + 19 * Step);
        Assert.InRange(pool.num, 18, 19);
        runner.StepSeconds(2 * Step);
        Assert.Equal(20, pool.num);
        Assert.All(pool.debris, d => Assert.False(d!.ActiveSelf));
        Assert.False(pool.Enabled);

        var first = pool.Take(holder)!;
        Assert.Same(pool.debris[0], first);
        Assert.Same(holder, first.Transform.Parent);
        Assert.Equal(Vector2.Zero, first.Transform.LocalPosition);
        Assert.True(first.ActiveSelf);
        // Slot 0 is still active, so the search passes over it and lends slot 1.
        Assert.Same(pool.debris[1], pool.Take(holder));

        // The puff switches itself off when its dust has settled, and is lent again first.
        runner.StepSeconds(2f);
        Assert.False(first.ActiveSelf);
        Assert.Same(first, pool.Take(Holder(runner.Runtime)));
    }

    [Fact]
    public void A_pool_without_templates_logs_and_stays_empty()
    {
        using var log = new LogCapture();
        var runner = new HeadlessRunner();
        var pool = Pool(runner.Runtime, 8);
        runner.StepSeconds(2f);

        Assert.Single(log.Lines, l => l.Contains("pool stays empty"));
        Assert.Equal(0, pool.num);
        Assert.Null(pool.Take(Holder(runner.Runtime)));
    }

    [Fact]
    public void About_eight_in_ten_breaking_robot_cells_trail_a_puff_from_the_pool()
    {
        const int cells = 100;
        var piece = new CellPiece([new string('#', cells)]);
        var pool = Pool(piece.Runner.Runtime, cells, DebrisPuffs.Puff);
        // One slot fills per step, so 100 slots need 100 steps after the delay, with 2 to spare. A
        // full pool means no cell goes without a puff for want of an idle one.
        piece.Runner.StepSeconds(prefabManag.FillDelay + (cells + 2) * Step);
        Assert.Equal(cells, pool.num);

        foreach (var cell in piece.Cells) cell.destroyPart(Vector2.Zero, null);

        // A lent puff becomes a child of its borrower, so a child that is also in the pool's array
        // marks a cell that got one.
        int trailing = piece.Cells.Count(c => c.Transform.Children.Any(t => Array.IndexOf(pool.debris, t.GameObject) >= 0));
        // At a chance of 0.8 over 100 independent draws the mean is 80 and the standard deviation
        // 4, so the range allows 2.5 deviations either way.
        Assert.InRange(trailing, 70, 90);
    }
}
