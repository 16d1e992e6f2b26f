/*
 * Checks what a robot loses as its cells break, from weaker walking and flying to defeat, and how
 * a defeat ends the round and is credited. Round() starts a match and lets the robots settle,
 * Cells() picks cells by their blueprint letter, and Break() destroys them through the same
 * destroyPart call throughout. Some tests call the robot's own loss methods instead, to count how
 * many losses it takes. Win counts, the camera and GameManager.endGame are reached through static
 * members, so they are read after the match is built.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>Robots losing parts in a running match, cell by cell as blows would break them.</summary>
public class DefeatTests
{
    /// <summary>A match past its start-up, the robots on their feet.</summary>
    private static (HeadlessMatch Match, RobotController[] Robots) Round(int players, int bots = 0)
    {
        var match = new HeadlessMatch(players, bots, mode: 0);
        match.StepSeconds(2.2f);
        return (match, match.Manager.robotInMatch.Cast<RobotController>().ToArray());
    }

    /// <summary>The cells of a piece drawn with the given letter in the blueprint.</summary>
    private static List<parts> Cells(RobotController robot, string piece, char letter)
    {
        var picture = RobotBlueprint.Get(piece).Picture;
        var owner = robot.GameObject.Transform.Find(piece)!.GameObject.GetComponent<partRobot>()!;
        return owner.bloc.Where(cell =>
        {
            // A cell's name is the piece name, one separator, then row and column: for "tete", the
            // text from index 5 on, such as "2_3", means row 2, column 3 of the picture.
            var rc = cell.Name[(piece.Length + 1)..].Split('_');
            return picture[int.Parse(rc[0])][int.Parse(rc[1])] == letter;
        }).ToList();
    }

    private static void Break(IEnumerable<parts> cells)
    {
        // Copying first fixes the set of cells, so a break that changes the piece cannot disturb
        // the loop.
        foreach (var cell in cells.ToArray()) cell.destroyPart(Vector2.UnitY, null);
    }

    private static void BreakHead(RobotController robot) => Break(Cells(robot, "tete", 'H'));

    [Fact]
    public void Breaking_a_robots_head_ends_the_round_and_credits_the_other_player_once()
    {
        var (match, robots) = Round(players: 2);
        var wins = victoryCount.instance!;
        BreakHead(robots[1]);

        Assert.False(robots[1].head);
        Assert.False(robots[1].Enabled);
        Assert.True(GameManager.endGame);
        // Breaking the whole head destroys several cells in one go, yet the win must be counted
        // once.
        Assert.Equal((1, 0), (wins.victoryPl1, wins.victoryPl2));

        // The survivor falling after the end, and more cells of the beaten robot, credit nobody.
        BreakHead(robots[0]);
        Break(Cells(robots[1], "bassin", 'P'));
        match.StepSeconds(0.6f);
        Assert.Equal((1, 0), (wins.victoryPl1, wins.victoryPl2));
        Assert.True(match.Manager.replayBtn!.ActiveSelf);
        // The pilot flies out in the beaten robot's head colour.
        var pilot = Assert.Single(match.Runtime.Objects, o => o.Name == "pilot" && !o.IsDestroyed);
        Assert.NotNull(pilot.GetComponent<Shatterbots.Game.Arenas.City.pilot>());
        Assert.Equal(robots[1].rl!.getRobotColor()!.Tete, pilot.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void With_three_robots_the_first_defeat_removes_one_and_the_second_ends_the_round()
    {
        var (match, robots) = Round(players: 1, bots: 2);
        var view = cam.Instance!;
        var wins = victoryCount.instance!;

        BreakHead(robots[0]);
        match.StepSeconds(0.7f);
        Assert.False(GameManager.endGame);
        // With two robots still standing the round goes on: the beaten one leaves the match list
        // and the camera, and no win is given yet.
        Assert.Equal([robots[1], robots[2]], match.Manager.robotInMatch);
        Assert.DoesNotContain(robots[0], view.rcCam);
        Assert.False(match.Manager.replayBtn!.ActiveSelf);
        Assert.Equal(0, wins.victoryPl1 + wins.victoryPl2 + wins.victoryPl3);

        BreakHead(robots[2]);
        Assert.True(GameManager.endGame);
        Assert.True(view.endGame);
        // The win goes to slot 2, the only robot left unbeaten.
        Assert.Equal((0, 1, 0), (wins.victoryPl1, wins.victoryPl2, wins.victoryPl3));
        match.StepSeconds(0.7f);
        // After the end the camera follows the beaten robot alone, not the winner.
        Assert.Equal([robots[2]], view.rcCam);
        Assert.True(match.Manager.replayBtn.ActiveSelf);
    }

    public static TheoryData<string, int> DefeatingHooks => new()
    {
        // hook, calls that defeat the robot
        { nameof(RobotController.lostHead), 1 },
        { nameof(RobotController.destroySit), 1 },
        { nameof(RobotController.lostBassin), 12 },
        { nameof(RobotController.lostCabinePLace), 8 },
    };

    [Theory]
    [MemberData(nameof(DefeatingHooks))]
    public void Each_defeating_part_takes_its_number_of_losses(string hook, int callsToDefeat)
    {
        var (_, robots) = Round(players: 2);
        var loss = typeof(RobotController).GetMethod(hook)!;
        // Runs one call short of the limit: for 12 the robot must survive 11 losses and fall on
        // the next; for 1 the loop does not run.
        for (int i = 1; i < callsToDefeat; i++) loss.Invoke(robots[0], null);
        Assert.True(robots[0].head);
        loss.Invoke(robots[0], null);
        Assert.False(robots[0].head);
    }

    [Fact]
    public void The_seat_and_the_eighth_cockpit_cell_are_bound_to_the_defeat()
    {
        var (_, robots) = Round(players: 2);
        // Seven broken cockpit cells are one short of the eight that defeat a robot. The seat is
        // tried on the other robot, so these losses cannot add to it.
        Break(Cells(robots[0], "corps", 'C').Take(7));
        Assert.True(robots[0].head);
        Break(Cells(robots[1], "corps", 'S'));
        Assert.False(robots[1].head);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void Lost_foot_cells_lower_the_walking_force_and_the_last_one_costs_arm_two_its_steering(int lost, bool lame)
    {
        var (_, robots) = Round(players: 2);
        var robot = robots[0];
        float force = robot.force, balance = robot.equilforce;
        // Foot 1's cells come first, so small counts fall on one foot and 12 takes both feet
        // whole.
        Break(Cells(robot, "pied1", 'F').Concat(Cells(robot, "pied2", 'F')).Take(lost));

        // Each cell costs 0.25 of force, so 6 lost cells cost 1.5 and all 12 cost 3; both feet
        // must carry the new value as well.
        Assert.Equal(force - 0.25f * lost, robot.force, 4);
        Assert.All(robot.foot, f => Assert.Equal(robot.force, f!.groundForce, 4));
        Assert.Equal(12 - lost, robot.numPied);
        // These four change together, and only when the last foot cell goes: after 6 losses they
        // still hold their starting values.
        Assert.Equal(lame, robot.main2Mobility);
        Assert.Equal(!lame, robot.hjBras2!.UseLimits);
        Assert.Equal(lame ? 0.2f : RobotBlueprint.TrunkArmour.Ground, robot.bassinPart!.solRes);
        Assert.Equal(lame ? 5f : balance, robot.equilforce);
    }

    [Fact]
    public void A_lost_leg_cell_turns_the_walk_to_the_short_gait_for_good()
    {
        var (match, robots) = Round(players: 2);
        var walk = (groundBot)robots[0].stateScript[0]!;
        Assert.Equal(0, walk.walkType);
        // The leg is damaged before the key goes down, so the whole second of walking happens with
        // the cell missing.
        Break(Cells(robots[0], "jambe2", 'L').Take(1));
        match.Runtime.Platform.Input.SetKey(Engine.Input.Key.D, true);
        match.StepSeconds(1f);
        Assert.Equal(1, walk.walkType);
        Assert.Equal(60, walk.timeCycle);
    }

    /// <summary>
    /// The value is cut to a whole number and held between 10 and 50: 5 becomes 10, 23.7 becomes 23
    /// and 80 becomes 50.
    /// </summary>
    [Theory]
    [InlineData(5f, 10)]
    [InlineData(23.7f, 23)]
    [InlineData(80f, 50)]
    public void A_stun_lasts_ten_to_fifty_steps(float value, int steps)
    {
        var (match, robots) = Round(players: 2);
        robots[0].stunEffect(value);
        Assert.Equal(steps, robots[0].stun);
        // The stun drops by one a step, so one step short of the full time exactly 1 is left.
        match.Step(steps - 1);
        Assert.Equal(1, robots[0].stun);
        match.Step();
        Assert.Equal(0, robots[0].stun);
    }

    [Fact]
    public void Lost_propulsor_cells_cut_thrust_and_tank_to_nothing_and_hide_each_jet_with_its_last_cell()
    {
        var (_, robots) = Round(players: 2);
        var robot = robots[0];
        float tank = robot.maxFuel;
        var left = Cells(robot, "propulsor1", 'J');
        Break(left);
        // Each lost cell takes 9 from the tank, which stops at zero instead of going negative.
        Assert.Equal((0, Math.Max(0f, tank - 9f * left.Count)), (robot.propulsor1, robot.maxFuel));
        Assert.False(robot.propulsor[0]!.GameObject.ActiveSelf);
        Assert.False(robot.fuelBar[0]!.GameObject.ActiveSelf);
        Assert.False(robot.fuelBarBack[0]!.GameObject.ActiveSelf);
        Assert.True(robot.propulsor[1]!.GameObject.ActiveSelf);

        Break(Cells(robot, "propulsor2", 'J'));
        Assert.Equal((0f, 0f), (robot.maxFuel, robot.flySpeed));
        // Indices just below and just past the valid range must be ignored without an exception.
        robot.disablePropulsor(-1);
        robot.disablePropulsor(robot.propulsor.Length);
    }

    [Fact]
    public void A_robot_beaten_in_flight_falls_with_full_gravity_and_its_jets_out()
    {
        var (match, robots) = Round(players: 2);
        var robot = robots[0];
        match.Runtime.Platform.Input.SetKey(Engine.Input.Key.W, true);
        match.StepSeconds(1.5f);
        // Confirms the flight behaviour is on before the head breaks; otherwise the checks below
        // could pass for a robot that never left the ground.
        Assert.True(robot.stateScript[1]!.Enabled, "the robot took off");
        BreakHead(robot);
        Assert.All(robot.rl!.rb, body => Assert.Equal(1f, body.GravityScale));
        Assert.All(robot.pr, jet => Assert.False(jet!.ActiveSelf));
        Assert.All(robot.stateScript, behaviour => Assert.False(behaviour!.Enabled));
    }
}
