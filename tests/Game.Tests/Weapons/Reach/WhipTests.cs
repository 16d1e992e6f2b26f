/*
 * Follows the whip in a robot's hand: its lifetime, how the handle follows the stick, what the tip
 * catches or strikes, and how a catch ends it. Held supplies a standing robot with the whip, and
 * Throw sends a crate at the tip and reports whether it was caught. A catch turns the chain into a
 * rigid rod and can end the whip early, so several tests check that the hand is then free and that
 * no later removal disturbs a new weapon.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Firearms;
using Shatterbots.Game.Weapons.Reach;

namespace Shatterbots.Game.Tests.Weapons.Reach;

[Collection(LogCollection.Name)]
public class WhipTests
{
    private static (HeadlessMatch Match, RobotController Robot, Whip Whip) Held()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        return (match, robot, match.Give<Whip>(robot, WeaponKinds.Whip));
    }

    /// <summary>A box thrown at the tip from the side away from the holder once the whip has settled; true once the tip has caught it.</summary>
    private static bool Throw(HeadlessMatch match, Whip whip, GameObject crate)
    {
        // The result is returned rather than asserted, because some callers throw things the tip
        // must not catch.
        var tip = whip.whiptip!;
        match.StepSeconds(0.5f);
        // The crate's near side starts 0.35 from the tip's centre; at 8 units a second that takes
        // about 0.044 s, so 20 frames leave ample room.
        crate.Transform.Position = tip.rb!.Position + new Vector2(-0.6f, 0f);
        crate.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(8f, 0f);
        for (int frame = 0; frame < 20 && !tip.connected; frame++) match.Step();
        return tip.connected;
    }

    [Fact]
    public void A_whip_that_catches_nothing_drops_at_six_seconds_and_is_gone_at_fifteen()
    {
        var (match, robot, whip) = Held();
        var grab = robot.getGrab(0)!;
        Assert.Equal((GameLayers.weaponLayers[0], GameLayers.weaponLayers[0]), (whip.rb[0]!.GameObject.Layer, whip.whiptip!.GameObject.Layer));

        // The steps fall on both sides of the two deadlines: 5.9 and 6.1 seconds around the drop,
        // then 15.1 for the destruction.
        match.StepSeconds(5.9f);
        Assert.True(whip.HoldsHand && whip.GameObject.ActiveSelf);
        match.StepSeconds(0.2f);
        Assert.False(grab.grabbed || grab.hjColl!.Enabled);
        Assert.False(whip.GameObject.ActiveSelf || whip.rb[0]!.GameObject.ActiveSelf || whip.Enabled);
        match.StepSeconds(9f);
        Assert.True(whip.GameObject.IsDestroyed);
    }

    [Fact]
    public void The_stick_turns_the_handle_along_it_and_across_the_left_side_by_the_short_way()
    {
        var (match, robot, whip) = Held();
        match.Steer(robot, Vector2.UnitX, 0.6f);
        Assert.True(Vector2.Dot(-whip.rbMain!.Transform.Up, Vector2.UnitX) > 0.8f, $"the handle points {-whip.rbMain.Transform.Up}");

        // The two stick positions lie at about 177.1 and -177.1 degrees. The short way between
        // them is 5.7 degrees and the long way 354.3, so a turn under 45 in one frame shows that
        // the handle did not swing round.
        match.Steer(robot, new Vector2(-1f, 0.05f), 0.6f);
        float before = whip.rbMain.Rotation;
        match.Steer(robot, new Vector2(-1f, -0.05f), 0.02f);
        Assert.True(MathF.Abs(whip.rbMain.Rotation - before) < 45f, $"the handle turned from {before} to {whip.rbMain.Rotation}");
    }

    [Fact]
    public void The_tip_catches_a_loose_box_and_the_chain_stiffens_into_a_red_rod()
    {
        var (match, _, whip) = Held();
        var crate = match.Crate(Vector2.Zero);
        Assert.True(Throw(match, whip, crate));

        var tip = whip.whiptip!;
        var body = crate.GetComponent<Rigidbody2D>()!;
        Assert.Same(body, tip.partConnect);
        // The caught body may still move but no longer spin.
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, body.Constraints);
        Assert.True(tip.perma && tip.grabConnect!.Enabled);
        Assert.Same(body, tip.grabConnect.ConnectedBody);
        for (int i = 0; i < Whip.Segments; i++)
        {
            Assert.Equal(GameLayers.detachedLayer, whip.rb[i]!.GameObject.Layer);
            Assert.Equal(Whip.RodColour, whip.sp[i]!.Color);
            // Equal limits of zero leave the joint no angle to bend, which makes the chain a rod.
            Assert.Equal(new JointAngleLimits2D(0f, 0f), whip.hj[i]!.Limits);
        }
        // The handle keeps the layer the hand's grab took, or the grab would let go of it.
        Assert.True(whip.HoldsHand);
    }

    [Theory]
    [InlineData("knocked", RigidbodyConstraints2D.None)]
    [InlineData("switched off", RigidbodyConstraints2D.FreezePositionY)]
    public void A_catch_holds_for_half_a_second_then_tears_off_and_ends_the_whip(string how, RigidbodyConstraints2D before)
    {
        var (match, robot, whip) = Held();
        var crate = match.Crate(Vector2.Zero);
        var body = crate.GetComponent<Rigidbody2D>()!;
        // Set before the catch, because the catch overwrites the constraints and the tear must
        // bring these back.
        body.Constraints = before;
        Assert.True(Throw(match, whip, crate));
        // Knocking moves the box two units away in one go; switching off leaves it inactive, so
        // the second call changes nothing in that case.
        void Disturb()
        {
            if (how == "knocked") body.Position += new Vector2(0f, 2f);
            else crate.SetActive(false);
        }

        Disturb();
        // The first disturbance falls inside the half second and must not tear the catch. At 0.55
        // s it is repeated, and 0.05 s later the catch must be gone.
        match.StepSeconds(0.45f);
        Assert.True(whip.whiptip!.connected, "the catch tore in its first half second");
        match.StepSeconds(0.1f);
        Disturb();
        match.StepSeconds(0.05f);

        Assert.False(whip.whiptip.connected);
        Assert.False(whip.GameObject.ActiveSelf || whip.HoldsHand || robot.getGrab(0)!.grabbed);
        Assert.Equal(before, body.Constraints);
        // A removal left pending could still fire later, when the hand may hold something else.
        Assert.False(whip.IsInvoking(nameof(Whip.removeWeap)));
    }

    [Fact]
    public void A_gun_taken_after_an_early_tear_off_stays_in_the_hand_past_six_seconds()
    {
        var (match, robot, whip) = Held();
        double start = match.Runtime.Time.FrameTime;
        var crate = match.Crate(Vector2.Zero);
        Assert.True(Throw(match, whip, crate));
        // Throw takes at most 0.9 s and the catch holds for half a second more, so the hand is
        // free by 1.5 s.
        crate.SetActive(false);
        match.StepSeconds(1.5f - match.Since(start));
        Assert.False(robot.getGrab(0)!.grabbed);

        var gun = match.Give<Gun>(robot, WeaponKinds.Gun);
        // Runs past six seconds, the time at which a whip that caught nothing would drop.
        match.StepSeconds(6.2f - match.Since(start));
        Assert.True(gun.HoldsHand);
        Assert.Same(gun.rb, robot.getGrab(0)!.hjColl!.ConnectedBody);
    }

    [Fact]
    public void A_hand_that_let_go_is_taken_again_and_reads_as_holding()
    {
        using var log = new LogCapture();
        var (match, robot, whip) = Held();
        match.StepSeconds(0.3f);
        var grab = robot.getGrab(0)!;
        // Releases the hand from outside while the whip is still in play; one step later the whip
        // must have restored the joint and the grab's layer, type and body.
        grab.removeGrab();
        match.Step();

        Assert.True(grab.grabbed && grab.hjColl!.Enabled);
        Assert.Equal((whip.GameObject.Layer, grabAbility.heldWeapon), (grab.grabLayer, grab.grabType));
        Assert.Same(whip.rbMain, grab.grabRb);
        Assert.True(log.Has("takes the hand again"));
    }

    /// <summary>
    /// The first column switches the tip's hit effect on or off. Only the loose untagged box is
    /// caught; a weapon is struck with the effect on or off, and a weapon tag on the neutral layer
    /// gives neither.
    /// </summary>
    [Theory]
    [InlineData(false, GameLayers.neutralLayer, "", true, false)]
    [InlineData(false, 11, GameTags.weaponTag, false, true)]
    [InlineData(true, 11, GameTags.weaponTag, false, true)]
    [InlineData(true, 9, GameTags.mechaTag, false, true)]
    [InlineData(true, GameLayers.neutralLayer, GameTags.weaponTag, false, false)]
    public void A_tip_catches_or_strikes_by_what_it_meets(bool striking, int layer, string tag, bool caught, bool struck)
    {
        var (match, _, whip) = Held();
        var tip = whip.whiptip!;
        tip.hasHitEffect = striking;
        var crate = match.Crate(Vector2.Zero, layer, tag == "" ? Tags.Untagged : tag);
        crate.GetComponent<Rigidbody2D>()!.Mass = 0.2f;

        // The result is ignored, as most rows expect no catch; both outcomes are read after five
        // more steps.
        Throw(match, whip, crate);
        match.Step(5);

        Assert.Equal(caught, tip.connected);
        // The hit effect goes inactive once it has been used, so an inactive effect means a
        // strike.
        Assert.Equal(struck, !tip.hitEffect!.active);
    }

    [Fact]
    public void The_chain_bodies_sprites_and_joints_run_side_by_side_from_the_handle_out()
    {
        var match = Armoury.Standing();
        // Built straight from its template, with no holder and no step, so the joints are seen as
        // the template sets them.
        var whip = match.Runtime.Instantiate(PowerUps.Weapons[WeaponKinds.Whip.Index]!, Vector2.Zero).GetComponent<Whip>()!;

        // The arrays may be longer than Segments, so the loop below goes by their own length.
        Assert.True(whip.rb.Length >= Whip.Segments);
        Assert.Equal(whip.rb.Length, whip.sp.Length);
        Assert.Equal(whip.rb.Length, whip.hj.Length);
        // The handle is the first link: joint 0 must hang on it, and each later joint on the body
        // before its own.
        var previous = whip.rbMain;
        for (int i = 0; i < whip.rb.Length; i++)
        {
            Assert.Same(whip.rb[i]!.GameObject, whip.hj[i]!.GameObject);
            Assert.Same(previous, whip.hj[i]!.ConnectedBody);
            Assert.True(whip.sp[i]!.Transform.IsChildOf(whip.rb[i]!.Transform));
            previous = whip.rb[i];
        }
        Assert.Same(whip.Transform, whip.whiptip!.Transform.Parent);
    }
}
