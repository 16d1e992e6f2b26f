/*
 * Covers the mini missile launcher and the missiles it releases. The salvo test fires a whole
 * launcher from a robot's hand and checks the kick and the flight. The others use Loose to fly a
 * single missile, and either call targetCheck directly along a chosen line or step the match until
 * it explodes. Together they take a missile through seeking, steering off walls, locking on, and a
 * blast that outlives it.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Tests.Weapons.Flying;

public class MiniMissileTests
{
    /// <summary>One mini missile taken out of a launcher and set free at a point, nose down, on a layer.</summary>
    private static MiniMissileBehavior Loose(HeadlessMatch match, Vector2 at, int layer)
    {
        // Component.Instantiate takes no match, so this match's runtime has to be the current one
        // before the launcher is made.
        match.Runtime.MakeCurrent();
        var pod = Component.Instantiate(MiniMissileTemplate.Template, at).GetComponent<miniMissile>()!;
        var missile = pod.miniMiss[0]!;
        // The missile is detached before the launcher is destroyed at the end, since destroying a
        // parent takes its children with it. It is switched on only after its place and layer are
        // set.
        missile.Transform.SetParent(null);
        missile.Transform.Position = at;
        missile.Transform.Rotation = 0f;
        missile.GameObject.Layer = layer;
        missile.GameObject.SetActive(true);
        Component.Destroy(pod.GameObject);
        return missile;
    }

    /// <summary>
    /// Counts the destroyed cells on all the robot's pieces, switched-off ones included, so a test
    /// can compare the count before and after a blast.
    /// </summary>
    private static int BrokenCells(RobotController robot) =>
        robot.GetComponentsInChildren<partRobot>(includeInactive: true).Sum(p => p.bloc.Count(c => c.state == CellState.destroyed));

    [Fact]
    public void The_launcher_vanishes_and_its_missiles_leave_along_their_noses_while_the_salvo_kicks_the_holder_back()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        // Aimed up and away, so the salvo flies clear before it is looked at.
        foreach (var player in match.Runtime.FindObjectsOfType<PlayerController>()) player.Enabled = false;
        robot.setDirection(Vector2.Normalize(new Vector2(-1f, 1f)));
        var pod = match.Give<miniMissile>(robot, WeaponKinds.miniMissile);
        while (pod.GameObject.ActiveSelf) match.Step();
        // Noses point along -Up, so the recoil is expected along +Up.
        var back = pod.Transform.Up;
        var trunk = new[] { robot.getCorps()!, robot.getVentre()!, robot.getBassin()! };
        // Sampled after the launcher has vanished but before its thrust direction is set, so the
        // difference below holds the kick and little of the robot's earlier motion.
        var before = trunk.Select(b => b.Velocity).ToArray();
        while (pod.dirTurbo == Vector2.Zero) match.Step();

        for (int i = 0; i < trunk.Length; i++)
            Assert.True(Vector2.Dot(trunk[i].Velocity - before[i], back) > 0.5f, $"{trunk[i].Name} took {trunk[i].Velocity - before[i]} from a salvo kicking along {back}");
        Assert.False(robot.getGrab(0)!.grabbed);
        // A few steps give the missiles time to pick up speed before it is measured.
        match.Step(3);
        foreach (var missile in pod.miniMiss)
        {
            Assert.True(missile!.GameObject.ActiveInHierarchy && missile.Transform.Parent == null);
            var v = missile.rb!.Velocity;
            Assert.True(v.Length() > 10f, $"a mini missile crawls at {v}");
            Assert.True(Mathf.Angle(v, -missile.Transform.Up) < 15f, $"a mini missile flies {v} with its nose along {-missile.Transform.Up}");
            Assert.Equal(GameLayers.weaponLayers[0], missile.GameObject.Layer);
        }
    }

    /// <summary>
    /// With a near floor the size of the rate is 90 less the tilt, so 90 - 30 = 60, and its sign
    /// depends on which side slopes up; a level floor gives -90. The two rows with 7 expect the
    /// rate the test sets beforehand to be left alone.
    /// </summary>
    public static TheoryData<string, float> Walls => new()
    {
        // what lies ahead of a missile looking straight down, and the turn rate it takes
        { "floor 10 below", -90f },
        { "floor 10 below sloping up to the right", -60f },
        { "floor 10 below sloping up to the left", 60f },
        { "trigger 5 below, ground far below", 7f },
        { "only the ground, 17 below", 7f },
    };

    [Theory]
    [MemberData(nameof(Walls))]
    public void The_seeker_turns_the_missile_off_a_near_wall_only_and_sees_through_triggers_and_its_own_body(string ahead, float rot)
    {
        var match = Armoury.Standing();
        // On the ground's own layer, as under a holder that is no player's robot, the seeker would meet its own body first.
        var missile = Loose(match, FlightRig.OpenAir, GameLayers.terrain);
        match.Step();
        // A marker value no wall in the table would produce: finding 7 afterwards means the seeker
        // did not touch the turn rate.
        missile.rot = 7f;
        var below = FlightRig.OpenAir - new Vector2(0f, 10f);
        // The row with only the ground has no case here, because the arena's own ground is all it
        // needs.
        switch (ahead)
        {
            case "floor 10 below": FlightRig.Wall(match, below, new Vector2(8f, 0.4f)); break;
            case "floor 10 below sloping up to the right": FlightRig.Wall(match, below, new Vector2(8f, 0.4f), 30f); break;
            case "floor 10 below sloping up to the left": FlightRig.Wall(match, below, new Vector2(8f, 0.4f), -30f); break;
            case "trigger 5 below, ground far below":
                FlightRig.Wall(match, FlightRig.OpenAir - new Vector2(0f, 5f), new Vector2(8f, 1f)).GetComponent<BoxCollider2D>()!.IsTrigger = true;
                break;
        }

        bool locked = missile.targetCheck(missile.Transform.Position, -missile.Transform.Up, MiniMissileBehavior.SeekLength);

        // A wall changes the course but is not a target, so the check reports no lock in any row.
        Assert.False(locked);
        Assert.Equal(rot, missile.rot, 0.5f);
    }

    [Fact]
    public void The_seeker_locks_onto_the_first_robot_on_its_line_and_stops_looking()
    {
        var match = Armoury.Standing();
        var near = match.Robot(0);
        var corps = near.getCorps()!;
        // Four units left of player 1's robot and on player 2's weapon layer, so the nearer robot
        // is a foe.
        var missile = Loose(match, corps.Position - new Vector2(4f, 0f), GameLayers.weaponLayers[1]);
        match.Step();
        // The step above has armed the repeating search; seeing it run here gives meaning to the
        // later check that the lock cancelled it.
        Assert.True(missile.IsInvoking(nameof(MiniMissileBehavior.checkTar)));

        // Looking right: player 1's robot stands in front of player 2's.
        Assert.True(missile.targetCheck(missile.Transform.Position, Vector2.UnitX, MiniMissileBehavior.SeekLength));

        Assert.True(missile.hasTarget);
        Assert.Same(near, missile.rbTarget!.GetComponentInParent<RobotController>());
        // Locking on also clears the turn rate, so no earlier wall avoidance carries over into the
        // homing.
        Assert.Equal(0f, missile.rot);
        Assert.False(missile.IsInvoking(nameof(MiniMissileBehavior.checkTar)));
    }

    [Fact]
    public void A_missile_that_blows_up_on_a_wall_before_it_locks_on_stops_seeking()
    {
        var match = Armoury.Standing();
        var missile = Loose(match, FlightRig.OpenAir, GameLayers.weaponLayers[0]);
        FlightRig.Wall(match, FlightRig.OpenAir - new Vector2(0f, 2f), new Vector2(4f, 0.4f));
        match.Step();
        Assert.True(missile.IsInvoking(nameof(MiniMissileBehavior.checkTar)));

        // The step limit keeps a missile that misses from hanging the run; the assertion after the
        // loop then reports it.
        for (int i = 0; i < 60 && !missile.exploded; i++) match.Step();

        Assert.True(missile.exploded, "the missile never reached the wall");
        Assert.False(missile.hasTarget);
        match.Step(2);
        // Without a name, IsInvoking covers every timed call, so the explosion must have cancelled
        // the search and all others too.
        Assert.False(missile.IsInvoking());
    }

    [Fact]
    public void A_locked_missile_turns_onto_its_target_and_blows_up_on_it_and_a_step_later_its_blast_spreads_wide_and_neutral()
    {
        var match = Armoury.Standing();
        var target = match.Robot(1);
        var corps = target.getCorps()!;
        int broken = BrokenCells(target);
        // Up and to the left of the robot, nose down: the target is off its nose by 45 degrees.
        var missile = Loose(match, corps.Position + new Vector2(-4f, 4f), GameLayers.weaponLayers[0]);
        match.Step();
        var toTarget = Vector2.Normalize(corps.Position - missile.Transform.Position);
        // Looks along the line to the robot, not along the nose, so the lock comes at once and the
        // missile must then turn 45 degrees by itself.
        Assert.True(missile.targetCheck(missile.Transform.Position, toTarget, MiniMissileBehavior.SeekLength));

        for (int i = 0; i < 60 && !missile.exploded; i++) match.Step();

        Assert.True(missile.exploded, "the missile never reached its target");
        Assert.False(missile.GameObject.ActiveSelf);
        // The blast is an object of its own that stays active while the missile is switched off,
        // so it can still be inspected.
        var blast = missile.explosion!;
        Assert.True(blast.ActiveSelf);
        Assert.True(Vector2.Distance(blast.Transform.Position, corps.Position) < 2f, $"it blew up at {blast.Transform.Position}, the target at {corps.Position}");
        // The blast does not get its final layer, tag and radius at the moment of the explosion,
        // so they are read two steps later.
        match.Step(2);
        Assert.Equal((GameLayers.neutralLayer, GameTags.explosionTag, MiniMissileBehavior.BlastRadius), (blast.Layer, blast.Tag, missile.cc!.Radius));
        Assert.True(BrokenCells(target) > broken, "the blast broke no cell");
    }
}
