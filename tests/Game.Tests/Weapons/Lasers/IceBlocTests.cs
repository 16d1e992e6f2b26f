/*
 * Checks the life of an ice block: it pins a body it touches at the start, makes a robot part
 * fragile, melts in stages and returns to the elementManager's pool. World builds the physics
 * world first and the pool after it, and a test then places pieces and blocks and steps time. A
 * block's hold and its effect on a part must end together, whether it melts or is switched off.
 * Two blocks on one part multiply their effects, so undoing one must leave the other's in place.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class IceBlocTests
{
    private static (HeadlessRunner Runner, elementManager Pools) World()
    {
        var runner = LaserRig.World();
        return (runner, Runtime.Current.Build(() => new GameObject("elements").AddComponent<elementManager>()));
    }

    private static iceBloc Block(Vector2 at) => Component.Instantiate(ElementBlocks.IceBloc, at).GetComponent<iceBloc>()!;

    /// <summary>A robot piece of player 1 (or a plain body elsewhere) whose centre is at the point.</summary>
    private static Rigidbody2D Piece(Vector2 at, int layer, bool part = true)
    {
        // The box is one unit high, so a piece centred at y = -0.5 has its top face at 0 and
        // touches a block placed at the origin.
        var go = LaserRig.Box(at, new Vector2(1f, 1f), GameTags.mechaTag, layer, mass: 5f);
        if (part) go.AddComponent<partRobot>();
        return go.GetComponent<Rigidbody2D>()!;
    }

    [Fact]
    public void A_block_melts_every_0_15_s_from_1_4_s_is_a_blast_once_small_and_is_gone_at_the_fourth_melt()
    {
        var (runner, pools) = World();
        var block = Block(new Vector2(50f, 50f));

        // Scale, layer and tag just after each melt, and when it came; a gone block reads "gone".
        var seen = new List<(float At, string State)>();
        float last = block.Transform.LocalScale.X;
        double start = Runtime.Current.Time.FrameTime;
        // The three second limit ends the loop if the block never goes; the fourth melt is due at
        // 1.85 s.
        while (block.GameObject.ActiveSelf && Runtime.Current.Time.FrameTime - start < 3.0)
        {
            runner.Step();
            float now = block.Transform.LocalScale.X;
            // A step counts when the scale changed or the block went inactive, so the last melt is
            // recorded even if it leaves the scale alone.
            if (now == last && block.GameObject.ActiveSelf) continue;
            last = now;
            var go = block.GameObject;
            seen.Add(((float)(Runtime.Current.Time.FrameTime - start), go.ActiveSelf ? $"{MathF.Round(now, 3)} {go.Layer} {go.Tag}" : "gone"));
        }

        // A melt leaves 0.7 of the scale: 0.21, then 0.147, then 0.103. The tag turns to Blast at
        // the second melt.
        Assert.Equal(["0.21 0 Reflect", "0.147 0 Blast", "0.103 0 Blast", "gone"], seen.Select(s => s.State));
        float[] due = [1.4f, 1.55f, 1.7f, 1.85f];
        // A melt may come up to one 0.02 s step after it is due, with 0.001 s on both sides for
        // rounding.
        for (int k = 0; k < due.Length; k++) Assert.InRange(seen[k].At, due[k] - 0.001f, due[k] + 0.021f);
        // The block must be in the pool exactly once, and the check after this one makes sure no
        // timer of it runs on there.
        Assert.Equal([block.GameObject], pools.iceNotUsed);
        Assert.False(block.IsInvoking());
    }

    [Theory]
    [InlineData(6, true, false, true, 100f)]
    [InlineData(6, true, true, false, 1f)]     // touched only after the grab window closed
    [InlineData(6, false, false, false, 1f)]   // a robot layer but no robot part
    [InlineData(0, false, false, true, 1f)]    // anything else with a body is pinned but not made fragile
    public void Only_a_body_touched_in_the_first_moment_is_pinned_and_only_a_robot_part_made_fragile(
        int layer, bool part, bool late, bool pinned, float fragility)
    {
        var (runner, _) = World();
        // The late piece starts 20 units off and is moved into contact after 0.1 s, when the block
        // no longer grabs.
        var piece = Piece(late ? new Vector2(20f, 0f) : new Vector2(0f, -0.5f), layer, part);
        var block = Block(Vector2.Zero);
        if (late)
        {
            runner.StepSeconds(0.1f);
            piece.Position = new Vector2(0f, -0.5f);
        }
        runner.StepSeconds(0.2f);

        Assert.Equal(pinned, block.hj!.Enabled);
        Assert.Equal(pinned ? GameLayers.joinedIce : GameLayers.terrain, block.GameObject.Layer);
        if (pinned) Assert.Same(piece, block.hj.ConnectedBody);
        // Plain bodies have no resistances to compare, so the fragility column matters for rows
        // with a robot part.
        if (piece.GetComponent<partRobot>() is { } robotPart)
            Assert.Equal((fragility, fragility, fragility), (robotPart.damageRes, robotPart.solRes, robotPart.mechaRes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_frozen_part_gets_its_resistances_back_whenever_the_block_lets_go(bool melts)
    {
        var (runner, pools) = World();
        var part = Piece(new Vector2(0f, -0.5f), 6).GetComponent<partRobot>()!;
        var block = Block(Vector2.Zero);
        // Half a second is past the grab and well before the first melt at 1.4 s, so the block is
        // holding at full size.
        runner.StepSeconds(0.5f);
        Assert.Same(part, block.pr);
        Assert.Equal(100f, part.damageRes);

        // Two ways for the block to end: waiting past the last melt, or being switched off from
        // outside while it still holds. The clean-up below must be the same for both.
        if (melts) runner.StepSeconds(2f);
        else block.GameObject.SetActive(false);

        Assert.False(block.GameObject.ActiveSelf);
        Assert.Equal((1f, 1f, 1f), (part.damageRes, part.solRes, part.mechaRes));
        Assert.Null(block.pr);
        Assert.False(block.hj!.Enabled);
        Assert.Null(block.hj.ConnectedBody);
        Assert.Equal(GameLayers.terrain, block.GameObject.Layer);
        Assert.Equal([block.GameObject], pools.iceNotUsed);
    }

    [Fact]
    public void A_part_frozen_by_two_blocks_is_ten_thousand_times_as_fragile_until_the_first_melts()
    {
        var (runner, _) = World();
        var part = Piece(Vector2.Zero, 6).GetComponent<partRobot>()!;
        var first = Block(new Vector2(-0.5f, 0.5f));
        runner.StepSeconds(0.3f);
        var second = Block(new Vector2(0.5f, 0.5f));
        runner.StepSeconds(0.3f);
        // Each block multiplies by 100, so 1 becomes 100 and then 10000. Letting go divides by the
        // same factor rather than resetting to 1, which would drop the second block's effect.
        Assert.Equal(10000f, part.damageRes);

        while (first.GameObject.ActiveSelf) runner.Step();
        Assert.Equal(100f, part.damageRes);
        while (second.GameObject.ActiveSelf) runner.Step();
        Assert.Equal(1f, part.damageRes);
    }
}
