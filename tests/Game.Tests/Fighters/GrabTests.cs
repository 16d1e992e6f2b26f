/*
 * Grabbing is checked at two levels: a ProbeRig of bare objects whose probes are fired by hand,
 * and whole HeadlessMatch fights in which one robot already holds another. The probe tests start
 * from a recorded miss and then watch the finger colours, the lock flag and the joint as further
 * probes hit a body at a known distance. The hold tests get a locked hand from Holding or
 * BotHolding, change one thing such as the stick, the joint or the held body, and step the match
 * to see whether the hold ends. Throws are measured as the change in the held torso's velocity
 * along the hand's minus-up direction, so the state before the deciding step has to be read first.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// a test here captures the log.
/// </summary>
[Collection(LogCollection.Name)]
public class GrabTests
{
    /// <summary>
    /// Player 1's hand hanging in empty space, steered straight down, with one body below it at a
    /// chosen gap; probes are fired by hand, one call each.
    /// </summary>
    private sealed class ProbeRig
    {
        /// <summary>
        /// The initialiser runs before the constructor body, so the runner exists by the time the
        /// game objects are created.
        /// </summary>
        public readonly HeadlessRunner Runner = FightRig.Weightless(seed: 3);
        public readonly RobotController Robot;
        public readonly grabAbility Grab;
        public readonly GameObject Target;

        /// <summary>
        /// Builds the objects, steps once, cancels the repeating scan and records a miss, in that
        /// order. When it returns, the hand sits at the origin and no probe runs unless a test
        /// calls one.
        /// </summary>
        public ProbeRig(int targetLayer, float gap)
        {
            var root = new GameObject("robot") { Layer = GameLayers.robotLayers[0] };
            Robot = root.AddComponent<RobotController>();
            Robot.human = true;
            Robot.num1Finger = 3;
            // The stick must point somewhere for a robot to be locked;
            // A_robot_probe_with_the_stick_at_rest_never_locks sets it to zero to show this.
            Robot.dirPlayer = new Vector2(0f, -1f);
            var hand = new GameObject("bras1");
            hand.Transform.SetParent(root.Transform);
            hand.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            Grab = hand.AddComponent<grabAbility>();
            Grab.rc = Robot;
            Grab.main1 = true;
            Grab.layerGrab = -1;
            Grab.hjColl = hand.AddComponent<HingeJoint2D>();
            Grab.hjColl.Enabled = false;
            for (int i = 0; i < 3; i++) Grab.spFinger[i] = new GameObject("finger").AddComponent<SpriteRenderer>();

            Target = new GameObject("target") { Layer = targetLayer };
            // The box is 0.4 high, so lowering its centre by a further 0.2 puts its top edge
            // exactly at the gap: for a gap of 2 the centre is at -2.2 and the top at -2.
            Target.Transform.Position = new Vector2(0f, -gap - 0.2f);
            Target.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            Target.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 0.4f);

            // The step lets the components start before the scan is cancelled. Left running, the
            // scan would add probes of its own and upset the counts per call.
            Runner.Step();
            Grab.CancelInvoke(nameof(grabAbility.scanGrab));
            Miss();
        }

        /// <summary>
        /// Shoots straight up, away from the target below, so the ray meets nothing.
        /// </summary>
        public void Miss() => Grab.traceLaser(Grab.Transform.Position, Vector2.UnitY, Grab.distGrab);

        public int RedFingers() => Grab.spFinger.Count(f => f!.Color == grabAbility.Red);
    }

    /// <summary>
    /// Each digit is the number of red fingers expected after one probe, and the length of the
    /// string is the number of probes up to the lock. "13" therefore means one red finger after the
    /// first probe, then three and a lock on the second.
    /// </summary>
    [Theory]
    [InlineData(9, 2f, "0123")]   // a robot past 1.5: the first hit only confirms the layer
    [InlineData(9, 1f, "123")]    // a robot within 1.5: the third probe locks
    [InlineData(8, 1f, "13")]     // a neutral object locks on the second
    [InlineData(8, 2f, "013")]
    public void Probes_after_a_miss_lock_on_the_probe_the_target_asks_for(int layer, float gap, string redFingersPerProbe)
    {
        var rig = new ProbeRig(layer, gap);
        string seen = "";
        foreach (var _ in redFingersPerProbe)
        {
            // Checked before each probe, so a lock that comes too soon fails here and one that
            // comes too late fails after the loop. Only a lock on the last probe passes.
            Assert.False(rig.Grab.grabbed, $"locked early after {seen}");
            rig.Grab.scanGrab();
            seen += rig.RedFingers();
        }
        Assert.Equal(redFingersPerProbe, seen);
        Assert.True(rig.Grab.grabbed);
        Assert.True(rig.Grab.hjColl!.Enabled);
        Assert.Same(rig.Target.GetComponent<Rigidbody2D>(), rig.Grab.hjColl.ConnectedBody);
        Assert.Equal(layer, rig.Grab.grabLayer);
    }

    [Fact]
    public void Another_players_weapon_stops_the_probe_without_grabbing_or_touching_the_fingers()
    {
        var rig = new ProbeRig(GameLayers.weaponLayers[1], 1f);
        // One finger is painted beforehand so that both clearing the fingers and painting more of
        // them would change the count from 1.
        rig.Grab.spFinger[0]!.Color = grabAbility.Red;
        float reach = rig.Grab.distGrab;
        for (int i = 0; i < 5; i++) rig.Grab.scanGrab();
        Assert.False(rig.Grab.grabbed);
        Assert.Equal(1, rig.RedFingers());
        Assert.Equal(reach, rig.Grab.distGrab);
        // The constructor's miss comes before these probes, and -1 here means the weapon was not
        // recorded as a hit to build a lock on, although grabType does take its layer.
        Assert.Equal(-1, rig.Grab.lastHitLayer);
        Assert.Equal(GameLayers.weaponLayers[1], rig.Grab.grabType);
    }

    [Fact]
    public void A_robot_probe_with_the_stick_at_rest_never_locks()
    {
        var rig = new ProbeRig(9, 1f);
        rig.Robot.dirPlayer = Vector2.Zero;
        // Direction and length are passed in directly, so the ray still reaches the robot while
        // the stick is at zero. Five probes are more than the three that lock at this distance,
        // and numGrab still counts them all.
        for (int i = 0; i < 5; i++) rig.Grab.traceLaser(rig.Grab.Transform.Position, -Vector2.UnitY, 3f);
        Assert.False(rig.Grab.grabbed);
        Assert.Equal(5, rig.Grab.numGrab);
    }

    /// <summary>Two people standing; player 1's hand 1 has locked onto player 2's torso through its own probes.</summary>
    private static (HeadlessMatch Match, RobotController Holder, RobotController Held, grabAbility Grab) Holding()
    {
        // The three seconds let both robots spawn and settle before the hold is made. The hold
        // comes back with key D still down, and callers release that key to let the stick go.
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.StepSeconds(3f);
        var grab = FightRig.HoldSecond(match);
        return (match, (RobotController)match.Manager.robotInMatch[0], (RobotController)match.Manager.robotInMatch[1], grab);
    }

    [Fact]
    public void A_held_robot_is_thrown_away_from_the_hand_when_the_stick_is_let_go()
    {
        var (m, holder, held, grab) = Holding();
        m.Step(5);
        Assert.True(grab.grabbed);
        Assert.True(grab.hjColl!.BreakForce < grabAbility.HoldBreakForce, "the hold wears every step");

        m.Runtime.Platform.Input.SetKey(Key.D, false);
        m.Step();   // the stick reads at rest from here on
        Assert.True(grab.grabbed);
        // Read after the key release has reached the stick but before the step that throws, so
        // that the difference afterwards contains the throw and not the motion the torso already
        // had.
        var before = held.corps!.Velocity;
        var away = -holder.bras1!.Transform.Up;
        m.Step();
        Assert.False(grab.grabbed);
        Assert.Null(grab.rc_grab);
        Assert.False(grab.hjColl.Enabled);
        // The dot product keeps only the part of the velocity change that points away from the
        // hand. The factor 0.8 leaves room for what the physics step itself takes off or turns
        // aside.
        Assert.True(Vector2.Dot(held.corps.Velocity - before, away) > 0.8f * grabAbility.HumanThrowSpeed,
            $"thrown at {held.corps.Velocity} from {before}, away {away}");
        // Letting go also resets the joint: limits back to zero and an infinite break force, so no
        // wear from this hold is carried into the next one.
        Assert.Equal(new JointAngleLimits2D(0f, 0f), grab.hjColl.Limits);
        Assert.True(float.IsPositiveInfinity(grab.hjColl.BreakForce));
    }

    /// <summary>Two bots in practice (no bot steering), the first holding the second by its own probes, its stick held right.</summary>
    private static (HeadlessMatch Match, RobotController Holder, RobotController Held, grabAbility Grab) BotHolding(int difficulty)
    {
        var match = new HeadlessMatch(players: 0, bots: 2, mode: 0);
        // Set before the match is stepped, so the robots play their first three seconds under this
        // level.
        match.State.difficultySetting = difficulty;
        match.StepSeconds(3f);
        var holder = (RobotController)match.Manager.robotInMatch[0];
        var held = (RobotController)match.Manager.robotInMatch[1];
        var grab = holder.grab[0]!;
        // Stops the first hand's own scan so that only the probes below count. The second hand
        // keeps its scan, which A_bot_throws_harder_the_higher_its_level reads.
        grab.CancelInvoke(nameof(grabAbility.scanGrab));
        holder.setDirection(Vector2.UnitX);
        match.Step();
        // The ray starts one unit left of the held torso instead of at the hand, so the distance
        // does not depend on the bot's pose. Three tries are enough for a robot this near, and the
        // loop stops at the lock.
        for (int i = 0; i < 3 && !grab.grabbed; i++) grab.traceLaser(held.corps!.Position - new Vector2(1f, 0f), Vector2.UnitX, 3f);
        Assert.True(grab.grabbed);
        return (match, holder, held, grab);
    }

    [Theory]
    [InlineData(0, 10f, true)]
    [InlineData(1, 15f, true)]
    [InlineData(2, 20f, true)]
    [InlineData(3, 25f, false)]   // an unknown level throws like a person but its hands never probe
    public void A_bot_throws_harder_the_higher_its_level(int difficulty, float throwSpeed, bool probes)
    {
        var (m, holder, held, grab) = BotHolding(difficulty);
        // Asks the second hand, because BotHolding has cancelled the scan of the first at every
        // level.
        Assert.Equal(probes, holder.grab[1]!.IsInvoking(nameof(grabAbility.scanGrab)));
        m.Step(5);
        // Unlike a key, a direction set here needs no extra step to be read, so the very next step
        // throws.
        holder.setDirection(Vector2.Zero);
        var before = held.corps!.Velocity;
        var away = -holder.bras1!.Transform.Up;
        m.Step();
        Assert.False(grab.grabbed);
        // A precision of 0 rounds both speeds to whole numbers, so small losses in the physics
        // step do not matter.
        Assert.Equal(throwSpeed, Vector2.Dot(held.corps.Velocity - before, away), 0);
    }

    [Fact]
    public void A_held_weapon_keeps_its_infinite_hold_with_the_stick_at_rest()
    {
        var (m, _, _, grab) = Holding();
        // Turns the robot hold into a weapon hold by its fields alone: the type, no wear per step
        // and an infinite break force. The ten steps at rest would have thrown a robot by the
        // second one.
        grab.grabType = grabAbility.heldWeapon;
        grab.breakDecay = 0f;
        grab.hjColl!.BreakForce = float.PositiveInfinity;
        m.Runtime.Platform.Input.SetKey(Key.D, false);
        m.Step(10);
        Assert.True(grab.grabbed);
        Assert.True(grab.hjColl.Enabled);
        Assert.True(float.IsPositiveInfinity(grab.hjColl.BreakForce));
    }

    /// <summary>
    /// Ways a hold can end other than by the stick: the break force, the held object's layer, or
    /// its body leaving the simulation. The label is only used in the failure message.
    /// </summary>
    public static TheoryData<string, Action<grabAbility>> WornOut => new()
    {
        { "worn below zero by blows", g => g.hjColl!.BreakForce = -5f },
        { "worn to zero with the joint already gone", g => { g.hjColl!.BreakForce = 0f; g.hjColl.Enabled = false; } },
        { "the held object switched layer", g => g.grabbedColl!.GameObject.Layer = GameLayers.detachedLayer },
        { "the held body left the simulation", g => g.grabRb!.Simulated = false },
    };

    [Theory]
    [MemberData(nameof(WornOut))]
    public void A_broken_hold_lets_go_after_the_next_physics_step(string why, Action<grabAbility> wear)
    {
        var (m, _, _, grab) = Holding();
        using var log = new LogCapture();
        wear(grab);
        m.Step();
        Assert.False(grab.grabbed, why);
        Assert.False(grab.hjColl!.Enabled, why);
    }
}
