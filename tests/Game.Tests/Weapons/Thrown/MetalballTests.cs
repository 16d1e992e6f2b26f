/*
 * Tests the flail: where its ball comes to rest, what hits cost it and how its life ends. The
 * first two tests use Out, which ties a loose ball to a fixed fist with no robot involved, and the
 * last goes through a real robot's grab. The ball's time field counts up one a step and hits add
 * to it, so Penalties finds their cost by taking the ordinary steps away.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Thrown;
using static Shatterbots.Game.Tests.Weapons.Thrown.Throws;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class MetalballTests
{
    /// <summary>A flail out on its chain from a fist held still in the air, its up side up, with the stick at rest.</summary>
    private static (HeadlessMatch Match, metalball Ball, Rigidbody2D Fist) Out()
    {
        var match = Armoury.Standing();
        var ball = Loose<metalball>(match, WeaponKinds.metalball, Air - new Vector2(0f, 1f));
        var fist = Box(match, Air, new Vector2(0.3f, 0.3f), Body.Kinematic).GetComponent<Rigidbody2D>()!;
        // As a trigger the fist gives the ball an anchor without knocking against it.
        fist.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        ball.hand = fist;
        // Launch alone is not enough: the ball is ready only once it has its flight mass as well.
        Assert.NotNull(StepUntil(match, () => ball.Launch && ball.rb!.Mass == metalball.FlightMass, 0.3f));
        return (match, ball, fist);
    }

    [Fact]
    public void With_the_stick_at_rest_the_ball_settles_between_the_fist_and_the_rest_point_in_front_of_it()
    {
        var (match, ball, fist) = Out();
        match.StepSeconds(3f);

        var rest = fist.Position - fist.Transform.Up * MathF.Abs(ball.dist);
        // The ball is pulled equally towards the fist and the rest point, in proportion to
        // distance, so the pulls balance midway. Its weight then shifts that point by weight / (2
        // x attractForce), as two springs share the load.
        var sag = Physics2D.Gravity * ball.rb!.GravityScale * ball.rb.Mass / (2f * ball.attractForce);
        var settled = (fist.Position + rest) / 2f + sag;
        Assert.True(Vector2.Distance(settled, ball.rb.Position) < 0.1f, $"at {ball.rb.Position}, expected {settled}");
        Assert.True(ball.rb.Velocity.Length() < 0.2f, $"still moving at {ball.rb.Velocity}");
    }

    [Theory]
    [InlineData(100, metalball.HitCost, false)]
    [InlineData(metalball.WarningSteps, metalball.LateHitCost + metalball.HitCost, true)]
    public void A_hit_shortens_the_flail_s_life_once_the_warning_shows_by_enough_to_end_it_and_a_second_in_the_burst_s_recovery_costs_nothing(
        int before, int cost, bool ends)
    {
        var (match, ball, _) = Out();
        match.StepSeconds(2f);
        // Set after the ball has settled, so that the hit falls at a chosen age: well before the
        // warning in one row, right at it in the other.
        ball.time = before;

        Fling(match, ball.rb!.Position + new Vector2(-1.2f, 0f), new Vector2(10f, 0f));

        Assert.Equal(cost, Penalties(match, ball, 0.3f));
        Assert.True(ball.hitEffect!.GameObject.ActiveSelf, "the hit bursts");
        Assert.Equal(!ends, ball.GameObject.ActiveSelf);
        // An ended flail cannot be hit again. Otherwise the second crate comes from the other side
        // while the burst is still recovering, and must cost nothing.
        if (ends) return;
        Fling(match, ball.rb.Position + new Vector2(1.2f, 0f), new Vector2(-10f, 0f));
        Assert.Equal(0, Penalties(match, ball, 0.2f));
    }

    /// <summary>The steps a flail's life lost to hits over some seconds: what its count rose beyond one a step.</summary>
    private static int Penalties(HeadlessMatch match, metalball ball, float seconds)
    {
        int lost = 0;
        // The loop also stops when Launch drops, so a flail that ends early adds no further steps
        // to the sum.
        for (int i = 0; i < seconds / 0.02f && ball.Launch; i++)
        {
            int before = ball.time;
            match.Step();
            // A step without a hit takes the count from 100 to 101 and adds 101 - 100 - 1 = 0, so
            // only the surplus is summed.
            lost += ball.time - before - 1;
        }
        return lost;
    }

    /// <summary>A robot-tagged crate sent at the ball, too slow to count as a loose thing's knock.</summary>
    private static void Fling(HeadlessMatch match, Vector2 from, Vector2 velocity)
    {
        var crate = Box(match, from, new Vector2(0.5f, 0.5f), Body.Dynamic);
        crate.Tag = GameTags.mechaTag;
        crate.GetComponent<Rigidbody2D>()!.Velocity = velocity;
    }

    [Fact]
    public void The_flail_blows_up_350_steps_after_it_leaves_the_hand_and_frees_it()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var ball = match.Give<metalball>(robot, WeaponKinds.metalball);
        Assert.NotNull(StepUntil(match, () => ball.Launch, 0.2f));
        // Life is counted from Launch, not from the change of mass that follows it.
        long launched = match.Steps;
        Assert.NotNull(StepUntil(match, () => ball.rb!.Mass == metalball.FlightMass, 0.1f));
        Assert.False(robot.getGrab(0)!.hjColl!.Enabled, "the ball is off the hinge");
        // The release has two stages: the hinge goes when the ball flies out, but the grab is
        // freed only when the flail blows up.
        Assert.True(ball.HoldsHand, "the grab still holds the ball on its chain");

        // At 0.02 s a step, 350 steps take 7 s, so 8 s leaves a margin.
        Assert.NotNull(StepUntil(match, () => !ball.GameObject.ActiveSelf, 8f));

        Assert.InRange(match.Steps - launched, metalball.LifeSteps - 1, metalball.LifeSteps + 1);
        Assert.True(ball.explosion!.ActiveSelf);
        Assert.False(robot.getGrab(0)!.grabbed);
        Assert.Equal(GameLayers.detachedLayer, ball.GameObject.Layer);
        Assert.False(ball.IsInvoking());
    }
}
