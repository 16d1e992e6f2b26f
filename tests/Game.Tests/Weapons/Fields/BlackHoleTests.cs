/*
 * Checks a black hole ball from its release to the opening of its explosion object, in a headless
 * match. Thrown has player 1 aim through FieldRig, steps until the hand lets go, and returns the
 * match, the ball and the time it was given. The tests then place the ball in the open or put a
 * block in its way, and step on. Deadlines count from a stored FrameTime, so waits subtract the
 * time that has already run.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class BlackHoleTests
{
    /// <summary>
    /// Slack added to a deadline, so that the step which runs a call due at that moment is included
    /// in the wait.
    /// </summary>
    private const float Frame = 0.021f;

    /// <summary>Player 1 throws a black hole with its arm held out to the right; the step after the throw.</summary>
    private static (HeadlessMatch Match, BlackHole Ball, double Start) Thrown()
    {
        var (match, ball) = FieldRig.Aimed<BlackHole>(WeaponKinds.BlackHole, Vector2.UnitX, 0.78f);
        // Aimed has already run 0.78 s with the ball in hand, so the start is set back by that
        // much and Since(start) counts from the moment the ball was given.
        double start = match.Runtime.Time.FrameTime - 0.78f;
        Assert.True(ball.HoldsHand && ball.cl!.IsTrigger);
        Assert.Null(ball.explosion!.Transform.Parent);
        while (ball.HoldsHand && match.Since(start) < 1f) match.Step();
        Assert.False(match.Robot(0).getGrab(0)!.grabbed);
        Assert.False(ball.Enabled || ball.cl.IsTrigger);
        Assert.Equal(BlackHole.ThrowMass, ball.rb!.Mass);
        return (match, ball, start);
    }

    /// <summary>A block of the world's own (no body) just ahead of the flying ball.</summary>
    private static Vector2 WallAhead(BlackHole ball)
    {
        // The block sits 0.06 s of flight ahead: at 20 units per second that is 1.2 units, more
        // than its half size of 0.3, so the ball meets it within a few steps instead of starting
        // inside it.
        var ahead = ball.Transform.Position + ball.rb!.Velocity.Length() * 0.06f * Vector2.Normalize(ball.rb.Velocity);
        var go = new GameObject("block");
        go.Transform.Position = ahead;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
        return ahead;
    }

    [Fact]
    public void The_ball_stops_at_its_first_contact_and_opens_its_black_hole_there_2_s_later()
    {
        var (match, ball, _) = Thrown();
        Assert.True(ball.rb!.Velocity.Length() > 20f, $"thrown at {ball.rb.Velocity}");
        ball.Transform.Position = new Vector2(0f, 14f);
        WallAhead(ball);
        // The collider going off is the sign of contact; the limit of ten steps ends the loop if
        // the ball misses, and the assertion below then fails.
        for (int i = 0; i < 10 && ball.cl!.Enabled; i++) match.Step();
        double stopped = match.Runtime.Time.FrameTime;
        Assert.False(ball.cl!.Enabled);
        Assert.True(ball.Enabled && ball.indicExplosion!.ActiveSelf);
        match.Step();
        var rest = ball.Transform.Position;
        Assert.True(ball.rb.Velocity.Length() < 0.5f, $"still at {ball.rb.Velocity}");

        // One step and 1.95 s after the contact is still short of the 2 s delay, so the explosion
        // must not show yet.
        match.StepSeconds(1.95f);
        Assert.True(ball.GameObject.ActiveSelf);
        Assert.False(ball.explosion!.ActiveSelf);
        // Waits only for what is left up to 2.021 s after the contact, whatever the earlier steps
        // added up to.
        match.StepSeconds(2f + Frame - match.Since(stopped));
        Assert.False(ball.GameObject.ActiveSelf || ball.indicExplosion.ActiveSelf);
        Assert.True(ball.explosion.ActiveSelf);
        Assert.True(Vector2.Distance(rest, ball.explosion.Transform.Position) < 0.1f);
        Assert.False(ball.IsInvoking());
    }

    [Fact]
    public void A_ball_that_meets_nothing_flies_on_never_opens_and_belongs_to_nobody_from_1_8_s()
    {
        var (match, ball, start) = Thrown();
        // Set drifting in the open, where its flight ends before it reaches anything.
        ball.Transform.Position = new Vector2(0f, 14f);
        ball.rb!.Velocity = new Vector2(0f, 3f);
        match.StepSeconds(1.8f + Frame - match.Since(start));
        Assert.Equal(GameLayers.neutralLayer, ball.GameObject.Layer);
        // Longer than the 2 s delay after a contact, so an opening armed by mistake would have
        // shown by now.
        match.StepSeconds(5f);
        Assert.True(ball.GameObject.ActiveSelf && ball.cl!.Enabled);
        Assert.False(ball.explosion!.ActiveSelf || ball.IsInvoking());
        Assert.True(ball.rb.Velocity.Length() < 1f, $"still flying at {ball.rb.Velocity}");
    }

    [Fact]
    public void A_ball_that_touches_something_as_it_is_let_go_stays_there_and_opens_there()
    {
        var match = Armoury.Standing();
        var ball = match.Give<BlackHole>(match.Robot(0), WeaponKinds.BlackHole);
        double start = match.Runtime.Time.FrameTime;
        match.StepSeconds(0.78f);
        var block = new GameObject("block");
        // The block overlaps the space 0.5 below the ball on its own down side while it is still
        // held, so the contact is there at the moment of release.
        block.Transform.Position = ball.Transform.Position - 0.5f * ball.Transform.Up;
        block.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
        while (ball.HoldsHand && match.Since(start) < 1f) match.Step();
        Assert.False(ball.cl!.Enabled);
        var stopped = ball.Transform.Position;
        match.StepSeconds(1f);
        Assert.True(Vector2.Distance(stopped, ball.Transform.Position) < 0.2f, $"the ball went from {stopped} to {ball.Transform.Position}");
        // With the second before it, this makes 2.2 s since the ball stopped, past the 2 s delay.
        match.StepSeconds(1.2f);
        Assert.True(ball.explosion!.ActiveSelf);
        Assert.True(Vector2.Distance(stopped, ball.explosion.Transform.Position) < 0.2f);
    }
}
