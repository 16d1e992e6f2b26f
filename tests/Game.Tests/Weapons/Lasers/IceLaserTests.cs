/*
 * Checks the ice laser's freezing in two ways: the odds of Freezes by counting draws, and the
 * whole laser firing at a box until an ice block appears. The block may come from the
 * elementManager's pool or be newly made, and both must look alike. Once it stands in the beam,
 * further hits enlarge it instead of making another.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class IceLaserTests
{
    [Theory]
    [InlineData(6, 3)]
    [InlineData(9, 3)]
    [InlineData(14, 3)]
    [InlineData(15, 3)]
    [InlineData(0, 10)]
    [InlineData(7, 10)]
    [InlineData(11, 10)]
    public void A_hit_freezes_a_robot_one_time_in_three_and_anything_else_one_in_ten(int layer, int odds)
    {
        const int Draws = 6000;
        var random = new Rng(5);
        int frozen = Enumerable.Range(0, Draws).Count(_ => iceLaser.Freezes(layer, random));
        // Over 6000 draws the bands are 0.313 to 0.353 and 0.08 to 0.12. They don't overlap, so a
        // layer given the wrong odds fails, and the fixed seed makes a run repeatable.
        Assert.InRange(frozen / (float)Draws, 1f / odds - 0.02f, 1f / odds + 0.02f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_freeze_drops_a_block_on_the_hit_and_then_the_beam_feeds_that_block_instead_of_freezing_again(bool idleBlock)
    {
        var runner = LaserRig.World(seed: 3);
        var pools = Runtime.Current.Build(() => new GameObject("elements").AddComponent<elementManager>());
        GameObject? idle = null;
        if (idleBlock)
        {
            idle = Component.Instantiate(ElementBlocks.IceBloc, new Vector2(30f, 30f));
            // Shrunk before it is switched off, so the later check for a scale of 0.3 proves that
            // a reused block is reset.
            idle.Transform.LocalScale = new Vector2(0.05f);
            idle.SetActive(false);
        }
        var laser = LaserRig.Firing<iceLaser>(IceLaserTemplate.Template);
        var target = LaserRig.Box(new Vector2(0f, -3.5f), new Vector2(2f, 1f), mass: 50f).GetComponent<Engine.Physics.Rigidbody2D>()!;

        iceBloc? block = null;
        // Freezing is a matter of chance, so the loop fires for up to 200 steps and stops at the
        // first active block.
        for (int step = 0; step < 200 && block == null; step++)
        {
            runner.Step();
            block = Component.FindObjectsOfType<iceBloc>().SingleOrDefault();
        }

        Assert.NotNull(block);
        if (idle != null) Assert.Same(idle, block.GameObject);
        Assert.Empty(pools.iceNotUsed);
        Assert.Equal(0.3f, block.Transform.LocalScale.X, 4);
        Assert.Equal(-3f, block.Transform.Position.Y, 2);
        Assert.True(block.CompareTag(GameTags.reflectTag));

        runner.Step(10);
        Assert.Single(Component.FindObjectsOfType<iceBloc>());
        Assert.Same(block.GetComponent<Engine.Physics.Rigidbody2D>(), laser.rbColl);
        // Ten steps give at least nine growths of 5 percent: 0.3 becomes about 0.465. The last
        // growth may start just under the limit, so the top is one growth above it.
        Assert.InRange(block.Transform.LocalScale.X, 0.3f * MathF.Pow(1.05f, 9), iceLaser.GrowLimit * 1.05f);
    }
}
