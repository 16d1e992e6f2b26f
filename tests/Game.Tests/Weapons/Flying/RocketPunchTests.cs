/*
 * Tests the rocket punch in the hand and in flight: which way it faces, what a knuckle blow does,
 * how it homes and loses its target, and when it explodes. Launched supplies a flying fist that
 * already has a target, so that a test can tell a kept target from a new one. A fist leaves with
 * its rotation locked and a knuckle blow unlocks it, which is why homing only bends its path after
 * a hit.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Tests.Weapons.Flying;

public class RocketPunchTests
{
    /// <summary>
    /// Heavy enough to tell a blow from a bump: 100 units a second on a mass of 5 takes an impulse
    /// of 500.
    /// </summary>
    private const float BoxMass = 5f;

    /// <summary>A fist launched knuckles down in the open air; the body it homed on so far lies far ahead, in line with its nose.</summary>
    private static (RocketPunch Fist, Rigidbody2D Earlier) Launched(HeadlessMatch match)
    {
        var fist = FlightRig.Free<RocketPunch>(match, WeaponKinds.RocketPunch, FlightRig.OpenAir);
        fist.releaseFromHand();
        while (fist.dirTurbo == Vector2.Zero) match.Step();
        var earlier = FlightRig.Box(match, FlightRig.OpenAir - new Vector2(0f, 8f), new Vector2(1f, 1f));
        fist.target = earlier.Transform;
        fist.hasTarget = true;
        return (fist, earlier);
    }

    /// <summary>
    /// Each text also drives the setup: one ending in "back" puts the box above the fist, and one
    /// starting with "debris" gives it the debris tag.
    /// </summary>
    public static TheoryData<string, bool> Blows => new()
    {
        // what the fist strikes, and whether it homes on it from then on
        { "a loose box with its knuckles", true },
        { "debris with its knuckles", false },
        { "a loose box with its back", false },
    };

    [Theory]
    [MemberData(nameof(Blows))]
    public void A_knuckle_blow_shoves_what_it_strikes_and_retargets_the_fist_unless_it_strikes_debris(string blow, bool retargets)
    {
        var match = Armoury.Standing();
        var (fist, earlier) = Launched(match);
        bool back = blow.EndsWith("back");
        var at = fist.Transform.Position + new Vector2(0f, back ? 1.1f : -1.1f);
        var struck = FlightRig.Box(match, at, new Vector2(1.2f, 0.4f), tag: blow.StartsWith("debris") ? GameTags.debrisTag : null);
        struck.Mass = BoxMass;
        // The knuckles point down, so the fist is sent upward to meet the box with its back.
        if (back) fist.rb!.Velocity = new Vector2(0f, 15f);

        float shove = 0f;
        for (int i = 0; i < 6; i++)
        {
            match.Step();
            // The peak downward speed over the six steps, as the box may slow down again after the
            // blow.
            shove = MathF.Max(shove, -struck.Velocity.Y);
        }

        Assert.Same(retargets ? struck.Transform : earlier.Transform, fist.target);
        Assert.True(fist.hasTarget);
        // The blow's impulse alone sends the box off at 100 units a second; a plain collision never comes near.
        if (back) Assert.True(shove < 40f, $"a blow on the fist's back shoved the box down at {shove}");
        else Assert.True(shove > 60f, $"the knuckles shoved the box down at only {shove}");
        // Knuckles free the rotation even on debris, where the target stays the same; a blow on
        // the back leaves it locked.
        Assert.Equal(back ? RigidbodyConstraints2D.FreezeRotation : RigidbodyConstraints2D.None, fist.rb!.Constraints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fist_whose_target_is_destroyed_or_switched_off_stops_homing_and_flies_on(bool destroyed)
    {
        var match = Armoury.Standing();
        var (fist, earlier) = Launched(match);
        match.Step();
        Assert.True(fist.hasTarget);

        // A destroyed target and one merely switched off must both be dropped, and neither may set
        // the fist off.
        if (destroyed) Component.Destroy(earlier.GameObject);
        else earlier.GameObject.SetActive(false);
        match.Step(2);

        Assert.False(fist.hasTarget);
        Assert.Null(fist.target);
        Assert.True(fist.GameObject.ActiveSelf && fist.GigaDrill);
    }

    [Fact]
    public void A_fist_with_its_rotation_still_locked_flies_straight_past_a_target_off_its_nose()
    {
        var match = Armoury.Standing();
        var (fist, earlier) = Launched(match);
        // Moves the target level with the launch point and six units to the right, far off the
        // downward nose, so any turning would show in the rotation.
        earlier.Transform.Position = FlightRig.OpenAir + new Vector2(6f, 0f);

        match.StepSeconds(0.2f);

        Assert.True(fist.hasTarget);
        Assert.Equal(0f, fist.Transform.Rotation, 0.5f);
    }

    /// <summary>
    /// A clear lean sets the side: right gives false, left gives true. At 0.05 either way the lean
    /// is too small to count, so the mirroring from before stays, even where it disagrees with the
    /// stick.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false)]
    [InlineData(-1f, false, true)]
    [InlineData(0.05f, true, true)]
    [InlineData(-0.05f, false, false)]
    public void The_held_fist_faces_the_way_the_stick_leans_and_keeps_its_side_near_the_middle(float stickX, bool mirroredBefore, bool mirrored)
    {
        var match = Armoury.Standing();
        // With player control off, the direction set below is not replaced during the steps.
        foreach (var player in match.Runtime.FindObjectsOfType<PlayerController>()) player.Enabled = false;
        var robot = match.Robot(0);
        var fist = match.Give<RocketPunch>(robot, WeaponKinds.RocketPunch);
        fist.sp!.FlipY = mirroredBefore;
        robot.setDirection(new Vector2(stickX, 0f));

        match.StepSeconds(0.3f);

        Assert.Equal(mirrored, fist.sp.FlipY);
    }

    [Fact]
    public void A_fist_explodes_five_seconds_after_it_was_taken_wherever_it_is()
    {
        var match = Armoury.Standing();
        var fist = match.Give<RocketPunch>(match.Robot(0), WeaponKinds.RocketPunch);
        // The fist is given and then left alone, so it is thrown on its own timeline while the
        // clock runs on from the pick-up. Checks at 4.95 s and 5.1 s bracket the explosion.
        double start = match.Runtime.Time.FrameTime;
        while (match.Since(start) < 4.95f) match.Step();
        Assert.False(fist.exploded);
        Assert.True(fist.GameObject.ActiveSelf);

        while (match.Since(start) < 5.1f) match.Step();
        Assert.True(fist.exploded);
        Assert.False(fist.GameObject.ActiveSelf);
        Assert.True(fist.explosion!.ActiveSelf);
        Assert.False(fist.IsInvoking());
    }
}
