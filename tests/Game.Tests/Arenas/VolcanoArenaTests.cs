/*
 * Plays a two-bot match in the volcano arena up to its first sinking block and checks that only
 * the robot on that block suffers. The test finds the block under the first robot, waits for the
 * volcano to draw one and puts its own choice in place of the draw. Pelvis heights taken
 * beforehand and the count from Lost then tell the two robots apart.
 */
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class VolcanoArenaTests
{
    [Fact]
    public void A_robot_standing_on_a_block_that_sinks_goes_down_with_it_into_the_lava_and_loses_cells_while_the_other_stands()
    {
        var match = new HeadlessMatch(players: 0, bots: 2, mode: 0, seed: 5);
        // The map number counts from one, so the arena's index in the list is raised by one.
        match.State.map = Array.IndexOf(ArenaList.All, Volcano.Template) + 1;
        match.StepSeconds(3f);
        var robots = match.Manager.robotInMatch.Cast<RobotController>().ToArray();
        // Both robots must be up at this point, or a low pelvis later would say nothing about the
        // lava.
        foreach (var robot in robots)
            Assert.True(robot.getBassin()!.Position.Y > ArenaRoom.GroundTop + 1f && robot.getCorps()!.Transform.Up.Y > 0.8f,
                $"a robot is down before the volcano wakes: pelvis {robot.getBassin()!.Position}");
        var (rider, bystander) = (robots[0], robots[1]);
        var volcano = match.Runtime.FindObjectsOfType<volcanoCont>().Single();
        // A block is under the rider when its centre is less than half a block width from the
        // pelvis. FindIndex gives -1 if none is, and the lookup further down would then throw.
        int under = Array.FindIndex(volcano.terrain!,
            b => MathF.Abs(b.Transform.Position.X - rider.getBassin()!.Position.X) < Volcano.BlockWidth / 2f);
        float riderHeight = rider.getBassin()!.Position.Y, bystanderHeight = bystander.getBassin()!.Position.Y;

        // The first step of the volcano draws a block; it draws the one under the rider.
        while (!volcano.modified) match.Step();
        // Replaced right after the draw and before another step, so the sinking acts on this
        // block.
        volcano.selectTerrain = under;
        match.StepSeconds(4f);

        var block = volcano.terrain![under];
        Assert.Equal(Volcano.SunkTop, block.Transform.Position.Y, 2);
        Assert.True(rider.getBassin()!.Position.Y < riderHeight - 1f, $"the rider stayed up at {rider.getBassin()!.Position}");
        Assert.True(Lost(match, rider) >= 5, $"the rider lost {Lost(match, rider)} cells in the lava");
        Assert.Equal(0, Lost(match, bystander));
        // With zero decimals the heights are compared as whole units, which leaves room for a
        // little sway.
        Assert.Equal(bystanderHeight, bystander.getBassin()!.Position.Y, 0);
    }

    /// <summary>
    /// A cell without an owner part compares as null and is counted for neither robot.
    /// </summary>
    private static int Lost(HeadlessMatch match, RobotController robot) =>
        match.Runtime.FindObjectsOfType<parts>().Count(cell => cell.state == CellState.destroyed && cell.ownerPart?.rc == robot);
}
