using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class OrbitalTests
{
    /// <summary>Two robots that stand still where they spawned, in the station room.</summary>
    private static HeadlessMatch IdlePair(int seed)
    {
        var match = new HeadlessMatch(players: 0, bots: 2, mode: 0, seed: seed);
        match.State.map = Array.IndexOf(ArenaList.All, Orbital.Template) + 1;
        return match;
    }

    private static void AssertStanding(RobotController robot, float startX)
    {
        var pelvis = robot.getBassin()!;
        Assert.True(robot.head, "a robot is out before the first shot");
        Assert.InRange(pelvis.Position.X, startX - 1.5f, startX + 1.5f);
        Assert.True(pelvis.Position.Y > ArenaRoom.GroundTop + 1f && robot.getCorps()!.Transform.Up.Y > 0.8f,
            $"robot at {startX} is down: pelvis {pelvis.Position}, trunk up {robot.getCorps()!.Transform.Up}");
    }

    private sealed record Shot(long ChargeSteps, bool LandedOnTarget, float TargetSpeedAlongBeam);

    /// <summary>
    /// Three seconds in, while the turret holds still to aim, it is turned onto the head of the robot at x 7,
    /// as its sweep might have left it; the robot's speed along the beam is read eight steps into the shot.
    /// </summary>
    private static Shot AimedShot(bool push)
    {
        var match = IdlePair(seed: 7);
        long placed = -1;
        SpaceLaser? laser = null;
        while (match.Steps < 150)
        {
            match.Step();
            if (laser == null && (laser = match.Runtime.FindObjectsOfType<SpaceLaser>().SingleOrDefault()) != null) placed = match.Steps;
        }
        var robots = match.Manager.robotInMatch.Cast<RobotController>().ToArray();
        AssertStanding(robots[0], -7f);
        AssertStanding(robots[1], 7f);
        Assert.Equal(Orbital.Gravity, match.Runtime.Physics.Gravity);
        Assert.True(laser!.stateCharge);
        if (!push) laser.pushforceMax = 0f;

        var target = robots[1];
        var bodies = match.Runtime.FindObjectsOfType<Rigidbody2D>().Where(b => b.GetComponent<partRobot>()?.rc == target).ToArray();
        var head = bodies.Single(b => b.GameObject.Name == "tete");
        var beam = Vector2.Normalize(head.Position - laser.shotPoint!.Position);
        laser.Transform.Rotation = MathF.Atan2(beam.Y, beam.X) * 180f / MathF.PI + 90f;
        laser.rb!.AngularVelocity = 0f;
        while (laser.stateCharge && match.Steps - placed < 2f / laser.chargeInc) match.Step();
        long charge = match.Steps - placed;

        match.Step(8);
        float mass = bodies.Sum(b => b.Mass);
        var momentum = bodies.Aggregate(Vector2.Zero, (sum, b) => sum + b.Velocity * b.Mass);
        return new Shot(charge, bodies.Contains(laser.rbColl), Vector2.Dot(momentum / mass, beam));
    }

    [Fact]
    public void Two_idle_robots_stand_under_the_low_gravity_and_the_turret_fires_within_its_charge_time_shoving_the_robot_it_lands_on()
    {
        var shot = AimedShot(push: true);
        var unpushed = AimedShot(push: false);

        // The charge fills from the arena's first step, plus the step the firing starts on.
        Assert.InRange(shot.ChargeSteps, 1f / Orbital.ChargeInc - 2f, 1f / Orbital.ChargeInc + 2f);
        Assert.True(shot.LandedOnTarget, "the beam missed the robot it was turned onto");
        // The same shot with the push taken out: the difference is what the beam's push alone did to the robot.
        Assert.True(shot.TargetSpeedAlongBeam - unpushed.TargetSpeedAlongBeam > 0.5f,
            $"the beam left the robot at {shot.TargetSpeedAlongBeam} along it, {unpushed.TargetSpeedAlongBeam} without its push");
    }

    [Fact]
    public void A_robot_in_the_airlock_bay_is_sucked_to_the_door_then_blown_back_out_into_the_room()
    {
        var match = new HeadlessMatch(players: 1, bots: 1, mode: 0, seed: 3);
        match.State.map = Array.IndexOf(ArenaList.All, Orbital.Template) + 1;
        match.StepSeconds(3f);
        match.Manager.contBot[0]!.Enabled = false;
        var walker = (RobotController)match.Manager.robotInMatch[0];
        var pelvis = walker.getBassin()!;

        // Walk left until well inside the airlock's reach, then let the stick go.
        walker.setDirection(-Vector2.UnitX);
        while (pelvis.Position.X > -15.5f && match.Steps < 400) match.Step();
        walker.setDirection(Vector2.Zero);
        float deepest = pelvis.Position.X;
        for (int i = 0; i < 100; i++)
        {
            match.Step();
            deepest = MathF.Min(deepest, pelvis.Position.X);
        }
        match.StepSeconds(1.5f);

        Assert.True(deepest < -19f, $"the pull never drew the robot into the bay: deepest x {deepest}");
        Assert.True(pelvis.Position.X > -12f, $"the blow left the robot at {pelvis.Position}");
        Assert.True(walker.head);
    }
}
