/*
 * Checks the scenery movers: a riser that stops at a height, and two loops that go to and fro.
 * Each test shifts the parent off the origin, which separates local from world positions: the
 * riser's height is local, and so is the far end of moveLoop. Positions are read after set numbers
 * of steps or whole seconds.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Decor;

namespace Shatterbots.Game.Tests.Arenas.City;

public class DecorMoveTests
{
    /// <summary>
    /// In the second row the object is turned by 90 degrees and moves along its own x, which then
    /// points up in its parent. Both rows must therefore climb the same way.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2f)]
    [InlineData(90f, 2f, 0f)]
    public void A_riser_stops_for_good_at_the_first_step_past_its_height(float turn, float moveX, float moveY)
    {
        var (runner, _, root) = CityRig.Street();
        // With the parent at height 1 the riser stops at 6.04 in the world, so a limit taken from
        // the world height would end the climb too early.
        root.Position = new Vector2(3f, 1f);
        var riser = runner.Runtime.Build(() =>
        {
            var go = new GameObject("riser");
            go.Transform.SetParent(root, keepWorldPose: false);
            go.Transform.LocalRotation = turn;
            var move = go.AddComponent<autoMove>();
            move.move = new Vector2(moveX, moveY);
            move.maxY = 5f;
            return move;
        });
        // 0.04 a step: local y 5 after 125 steps, past it at the 126th.
        runner.Step(125);
        Assert.True(riser.Enabled);
        runner.Step();
        Assert.False(riser.Enabled);
        var stop = riser.Transform.LocalPosition;
        Assert.Equal(5.04f, stop.Y, 2);
        Assert.Equal(0f, stop.X, 3);
        runner.Step(50);
        // Once its step is off it stays put, with the overshoot of 0.04 left in.
        Assert.Equal(stop, riser.Transform.LocalPosition);
    }

    [Fact]
    public void The_loops_swing_between_their_place_and_their_far_end_for_ever()
    {
        var (runner, _, root) = CityRig.Street();
        root.Position = new Vector2(2f, 0f);
        var (loop, test) = runner.Runtime.Build(() =>
        {
            var a = new GameObject("loop");
            a.Transform.SetParent(root, keepWorldPose: false);
            a.Transform.Position = new Vector2(-4f, 6f);
            var loop = a.AddComponent<moveLoop>();
            loop.pos = new Vector2(3f, 1f);
            loop.time = 1f;
            var b = new GameObject("trial");
            b.Transform.Position = new Vector2(6f, 0f);
            b.AddComponent<colorTest>();
            return (loop, b.AddComponent<yoyoMoveTest>());
        });
        // The loop's target of (3, 1) is local to a parent at (2, 0), hence (5, 1) in the world.
        var far = new Vector2(5f, 1f);
        var start = new Vector2(-4f, 6f);
        // A leg of moveLoop takes one second: far end at 1 and 3, start at 2 and 4. The trial's
        // legs take two, so it is checked at 2 (its end) and 4 (home), not halfway.
        foreach (int seconds in new[] { 1, 2, 3, 4 })
        {
            runner.StepSeconds(1f);
            Assert.True(Vector2.Distance(seconds % 2 == 1 ? far : start, loop.Transform.Position) < 0.05f, $"{seconds} s: {loop.Transform.Position}");
            var trialAt = seconds % 4 == 2 ? yoyoMoveTest.End : new Vector2(6f, 0f);
            if (seconds % 2 == 0) Assert.True(Vector2.Distance(trialAt, test.Transform.Position) < 0.05f, $"{seconds} s: {test.Transform.Position}");
        }
    }
}
