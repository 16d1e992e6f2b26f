/*
 * Follows the clamp from pick-up to release: the warning flashes, the shot and its recoil, the
 * grip, the reeling in and the letting go. Held gives a standing robot the clamp and notes the
 * time, and Shoot steers the arm until the claw flies, after which a crate can be put in its path.
 * Times are counted from the pick-up, with a margin for whole frames.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Firearms;
using Shatterbots.Game.Weapons.Reach;

namespace Shatterbots.Game.Tests.Weapons.Reach;

public class ClampTests
{
    /// <summary>One frame of the headless run, and a hair for the clock's rounding.</summary>
    private const float Frame = 0.021f;

    /// <summary>
    /// Start is read right after the clamp is given, so match.Since(start) is the time since the
    /// pick-up.
    /// </summary>
    private static (HeadlessMatch Match, RobotController Robot, Clamp Clamp, double Start) Held()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var clamp = match.Give<Clamp>(robot, WeaponKinds.Clamp);
        return (match, robot, clamp, match.Runtime.Time.FrameTime);
    }

    /// <summary>Steps, the arm held out to the right, until the claw has left on its cable.</summary>
    private static void Shoot(HeadlessMatch match, RobotController robot, Clamp clamp)
    {
        // The claw's changed mass marks the flight. A hundred frames are about two seconds, past
        // the launch at 1.3, so a clamp that never fires fails the assertion below instead of
        // looping forever.
        for (int frame = 0; frame < 100 && clamp.rb!.Mass != Clamp.FlyingMass; frame++)
        {
            // The stick is left alone once Launch is set.
            if (!clamp.Launch) robot.setDirection(Vector2.UnitX);
            match.Step();
        }
        Assert.Equal(Clamp.FlyingMass, clamp.rb!.Mass);
    }

    [Fact]
    public void The_claw_flashes_red_then_white_and_leaves_the_hand_at_1_3_seconds()
    {
        var (match, _, clamp, start) = Held();
        var changes = new List<(float At, Engine.Maths.Color Colour)>();
        float? shot = null;
        var colour = clamp.sp!.Color;
        while (shot == null && match.Since(start) < 2f)
        {
            match.Step();
            // The assignment inside the tuple moves the reference colour along, so a colour that
            // lasts several frames is recorded once.
            if (clamp.sp.Color != colour) changes.Add((match.Since(start), colour = clamp.sp.Color));
            if (clamp.Launch) shot = match.Since(start);
        }

        Assert.Equal([Clamp.Red, Clamp.White], changes.Select(c => c.Colour));
        // The clamp's own timeline starts at its first frame, one frame after the pick-up.
        Assert.InRange(changes[0].At, 1.1f - 0.001f, 1.1f + 2f * Frame);
        Assert.InRange(changes[1].At, 1.2f - 0.001f, 1.2f + 2f * Frame);
        Assert.InRange(shot!.Value, 1.3f - 0.001f, 1.3f + 2f * Frame);
        Assert.True(clamp.lr!.Enabled && clamp.cl!.Enabled && !clamp.cl.IsTrigger);
    }

    [Fact]
    public void The_shot_throws_the_holder_back_at_twice_the_claw_speed()
    {
        var (match, robot, clamp, _) = Held();
        Shoot(match, robot, clamp);

        var claw = clamp.rb!.Velocity;
        Assert.Equal(Clamp.ShotSpeed, claw.Length(), 3);
        // A dot product above 0.99 of the speed keeps the claw within about 8 degrees of the
        // clamp's downward axis.
        Assert.True(Vector2.Dot(claw, -clamp.Transform.Up) > Clamp.ShotSpeed * 0.99f);
        // Recoil carries the direction as well as the factor, since the claw's velocity times it
        // is compared directly with both trunk bodies.
        foreach (var body in new[] { robot.getCorps()!, robot.getBassin()! })
            Assert.True(Vector2.Distance(claw * Clamp.Recoil, body.Velocity) < 0.01f, $"{body.Name} at {body.Velocity}, the claw at {claw}");
    }

    /// <summary>
    /// The last column tells whether the claw's collider stays on after the grip, which only the
    /// debris row expects. The wall has no body to grip.
    /// </summary>
    [Theory]
    [InlineData("loose box", GameLayers.neutralLayer, "", true, true, Clamp.PullOnSelf, false)]
    [InlineData("weapon", 11, GameTags.weaponTag, true, true, Clamp.PullOnSelfForWeapon, false)]
    [InlineData("debris", GameLayers.neutralLayer, GameTags.debrisTag, true, true, Clamp.PullOnSelf, true)]
    [InlineData("blast", GameLayers.neutralLayer, GameTags.blastTag, true, false, 0f, false)]
    [InlineData("wall", GameLayers.terrain, "", false, false, 0f, false)]
    public void The_claw_grips_the_first_body_it_strikes(string what, int layer, string tag, bool loose, bool grips, float pull, bool clawSolid)
    {
        var (match, robot, clamp, _) = Held();
        Shoot(match, robot, clamp);
        // Places the target 1.6 units ahead of the claw on its line of flight, so six steps are
        // enough to meet it.
        var target = match.Crate(clamp.rb!.Position - clamp.Transform.Up * 1.6f, layer, tag == "" ? Tags.Untagged : tag, loose);
        match.Step(6);

        // Bounced off what it may not grip, the claw may go on to grip something else, never the target nor nothing.
        var body = target.GetComponent<Rigidbody2D>();
        Assert.True(grips == (clamp.connect && clamp.grabRb == body), $"the {what}: gripped {clamp.grabRb?.Name}");
        Assert.False(clamp.connect && clamp.grabRb == null);
        // Pull and collider state are compared only after a grip, so the 0 and false in the blast
        // and wall rows are never read.
        if (!grips) return;
        Assert.Same(body, clamp.hjColl!.ConnectedBody);
        Assert.Equal(pull, clamp.forceOnSelf);
        Assert.Equal(clawSolid, clamp.cl!.Enabled);
    }

    [Fact]
    public void A_gripped_box_and_the_holder_are_reeled_together_and_then_let_go()
    {
        var (match, robot, clamp, start) = Held();
        Shoot(match, robot, clamp);
        // The clamp disables itself when it is done, which ends the loop below; five seconds is
        // only the limit for a clamp that never finishes.
        match.Crate(clamp.rb!.Position - clamp.Transform.Up * 1.6f);
        while (clamp.Enabled && match.Since(start) < 5f) match.Step();

        // Let go by the reel, not at the end of its time, which would have cleared Launch.
        Assert.True(clamp.Launch && clamp.timeGrab > Clamp.GripSteps && clamp.dist < Clamp.CloseEnough);
        Assert.Equal(GameLayers.detachedLayer, clamp.GameObject.Layer);
        Assert.False(clamp.lr!.Enabled || clamp.hjColl!.Enabled);
        Assert.False(robot.getGrab(0)!.grabbed);
        Assert.False(clamp.IsInvoking());
    }

    [Fact]
    public void A_gun_taken_at_two_seconds_survives_the_clamp_end()
    {
        var (match, robot, clamp, start) = Held();
        // Steps only the time still missing, so the gun arrives two seconds after the pick-up,
        // when the hand is already free but the clamp has not ended.
        match.StepSeconds(2f - match.Since(start));
        Assert.False(robot.getGrab(0)!.grabbed);

        var gun = match.Give<Gun>(robot, WeaponKinds.Gun);
        match.StepSeconds(4.7f - match.Since(start));

        // The clamp has ended by now. Had its end released the hand without regard to what it
        // holds, the gun's joint would be gone.
        Assert.False(clamp.Enabled);
        Assert.True(gun.HoldsHand);
        Assert.Same(gun.rb, robot.getGrab(0)!.hjColl!.ConnectedBody);
    }
}
