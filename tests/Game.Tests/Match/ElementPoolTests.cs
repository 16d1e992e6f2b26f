/*
 * Checks the lists of idle ice and fire blocks that elementManager keeps, and that one manager per
 * scene stays in charge. Blocks are instantiated in a running match and switched on and off, and
 * the lists are read through the static Instance.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

public class ElementPoolTests
{
    [Fact]
    public void A_block_is_listed_as_idle_exactly_while_it_is_switched_off()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        var pools = elementManager.Instance!;
        var ice = Component.Instantiate(ElementBlocks.IceBloc, Vector2.Zero);
        var fire = Component.Instantiate(ElementBlocks.Fire, Vector2.Zero);
        Assert.Empty(pools.iceNotUsed);

        ice.SetActive(false);
        fire.SetActive(false);
        ice.SetActive(true);
        // Off, on and off again must leave the block listed once; an entry not removed on
        // switching on would show up twice here.
        ice.SetActive(false);
        Assert.Equal([ice], pools.iceNotUsed);
        Assert.Equal([fire], pools.fireNotUsed);

        fire.SetActive(true);
        Assert.Empty(pools.fireNotUsed);
    }

    [Fact]
    public void A_second_pool_in_the_scene_leaves_the_first_in_charge()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        var first = elementManager.Instance;
        var second = match.Runtime.Build(() => new GameObject("again").AddComponent<elementManager>());
        match.Step();
        Assert.Same(first, elementManager.Instance);
        // The newcomer is gone after one step.
        Assert.True(second.IsDestroyed);
    }
}
