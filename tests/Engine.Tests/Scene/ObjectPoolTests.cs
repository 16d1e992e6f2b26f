/*
 * Exercises a pool that hands out switched-off objects and takes them back once they are switched
 * off again. There is no return call: SetActive(false) on a rented object puts it back on the idle
 * list. Rent makes a new object when none is idle, while RentIdle gives null. A runner must exist
 * first, as the pool creates its objects in the current runtime.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Scene;

public sealed class ObjectPoolTests
{
    private static readonly Template Block = new("block", () => new GameObject("block"));

    [Fact]
    public void Renting_reuses_the_oldest_idle_object_before_making_one_and_a_switched_off_object_is_idle_again()
    {
        var runner = new HeadlessRunner();
        var pool = new ObjectPool();
        var first = pool.Add(Block);
        var second = pool.Add(Block);
        Assert.Equal([first, second], pool.Idle);

        var rented = pool.Rent(Block, new Vector2(2f, 3f));
        Assert.Same(first, rented);
        Assert.True(rented.ActiveSelf);
        Assert.Equal(new Vector2(2f, 3f), rented.Transform.Position);
        Assert.Same(second, pool.Rent(Block, Vector2.Zero));

        var made = pool.Rent(Block, Vector2.One);
        Assert.Equal(3, runner.Runtime.Objects.Count);
        Assert.Empty(pool.Idle);

        // Switching off made before first shows that the idle order follows when objects became
        // idle, not when they were created.
        made.SetActive(false);
        first.SetActive(false);
        Assert.Equal([made, first], pool.Idle);
    }

    [Fact]
    public void With_every_object_busy_renting_only_idle_ones_gives_none_and_a_destroyed_object_leaves_the_pool()
    {
        var runner = new HeadlessRunner();
        var pool = new ObjectPool();
        var only = pool.Add(Block);
        Assert.Same(only, pool.RentIdle(Vector2.Zero));
        Assert.Null(pool.RentIdle(Vector2.Zero));

        only.SetActive(false);
        Component.Destroy(only);
        runner.Step();
        Assert.Empty(pool.Idle);
    }

    [Fact]
    public void Two_runtimes_side_by_side_keep_their_own_pools()
    {
        var idle = new int[2];
        Parallel.For(0, 2, k =>
        {
            _ = new HeadlessRunner(seed: k);
            var pool = new ObjectPool();
            // Worker k adds k + 1 objects, so the counts are 1 and 2. Objects landing in the other
            // runtime's pool would change them.
            for (int i = 0; i <= k; i++) pool.Add(Block);
            idle[k] = pool.Idle.Count(go => go.Transform.Parent == null);
        });
        Assert.Equal([1, 2], idle);
    }
}
