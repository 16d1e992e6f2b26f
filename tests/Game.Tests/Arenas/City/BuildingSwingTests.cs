/*
 * Plays one headless match from the drop to the blow. The first robot takes hold of a small tower
 * with its grab arm, the stick swings it, and the second robot must lose a cell. Both robots and
 * the tower live in the match's one runtime, so the order matters: settle, place the tower, grab,
 * swing.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Arenas.City;

[Collection(LogCollection.Name)]
public sealed class BuildingSwingTests
{
    private static readonly string[] Tower = ["####", "#oo#", "####", "#oo#", "####", "#oo#", "####"];

    [Fact]
    public void A_robot_grabs_a_building_swings_it_into_another_robot_and_breaks_its_cells()
    {
        // A standing bot on the easiest setting: its cells give way to any blow that counts.
        var match = new HeadlessMatch(players: 1, bots: 1, mode: 0, difficulty: 0);
        match.StepSeconds(3f);
        var swinger = (RobotController)match.Manager.robotInMatch[0];
        var struck = (RobotController)match.Manager.robotInMatch[1];
        var building = match.Runtime.Build(() =>
            CityBuildings.Build(new Engine.Scene.GameObject("city"), "tower", new Vector2(-4.6f, ArenaRoom.GroundTop + 0.01f), Tower, BuildingRig.Grey));
        match.StepSeconds(0.5f);

        var grab = swinger.grab[0]!;
        // Cancels the pending scanGrab calls, so that the grab comes from the traceLaser calls
        // below.
        grab.CancelInvoke(nameof(grabAbility.scanGrab));
        match.Runtime.Platform.Input.SetKey(Key.D, true);
        match.Step();
        // The trace starts 1.5 units left of the tower's body and 1 above it, aimed right; the
        // loop stops at the first try that holds.
        var side = building.rb!.Position + new Vector2(-1.5f, 1f);
        for (int i = 0; i < 3 && !grab.grabbed; i++) grab.traceLaser(side, Vector2.UnitX, 3f);
        Assert.True(grab.grabbed);
        Assert.Same(building, grab.grabBuilding);
        Assert.Equal(GameLayers.weaponLayers[0], building.GameObject.Layer);
        Assert.Equal(buildingPart.HeldMass, building.rb.Mass);

        // Taken once, before the swing: a cell that comes off stays in the array and is counted as
        // no longer connected.
        var cells = struck.GetComponentsInChildren<parts>();
        int standing = cells.Count(c => c.connected);
        for (int frame = 0; frame < 400 && cells.Count(c => c.connected) == standing; frame++)
        {
            // Stick up and down by turns: the arm swings the building over and back.
            bool up = frame / 15 % 2 == 0;
            // Frames 0 to 14 hold W, 15 to 29 hold S, and so on: one key is down at a time.
            match.Runtime.Platform.Input.SetKey(Key.W, up);
            match.Runtime.Platform.Input.SetKey(Key.S, !up);
            match.Step();
        }

        Assert.True(cells.Count(c => c.connected) < standing, "the struck robot lost no cell");
        // The blow went off as a held building's does: its burst shoves the struck robot.
        Assert.True(building.hitEffect!.GameObject.ActiveSelf);
        Assert.True(grab.grabbed);
    }
}
