/*
 * Plays one match of four bots on the construction site and checks it at three moments: girders
 * joined after 1 second, the crane's trolley moved after 5, a brick cell destroyed after 21. The
 * checks share that match, so each one depends on the time stepped before it.
 */
using Shatterbots.Game.Arenas.Breakables;
using Shatterbots.Game.Arenas.Decor;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class ConstructionSiteTests
{
    [Fact]
    public void The_scaffolds_weld_and_stand_the_bricks_crumble_under_a_fight_and_the_hook_travels_under_its_trolley()
    {
        var match = new HeadlessMatch(players: 0, bots: 4, seed: 3);
        // A map number is the template's index plus one, so the first arena in the list is map 1.
        // It is chosen before the first step.
        match.State.map = Array.IndexOf(ArenaList.All, ConstructionSite.Template) + 1;
        match.StepSeconds(1f);
        var bars = match.Runtime.FindObjectsOfType<breakPlateform>();
        Assert.Equal(8, bars.Length);
        Assert.True(bars.Count(b => b.connected) >= 4, "the girders did not weld into frames");
        Assert.All(bars, b => Assert.True(b.Transform.Position.Y > ArenaRoom.GroundTop, "a girder fell through the ground"));
        var trolley = match.Runtime.FindObjectsOfType<moveLoop>().Single().Transform;
        var hook = trolley.Parent!.Find("craneHook")!;
        float trolleyStart = trolley.Position.X;

        match.StepSeconds(4f);
        Assert.True(MathF.Abs(trolley.Position.X - trolleyStart) > 1f, "the trolley stood still");
        Assert.InRange(trolley.Position.Y - hook.Position.Y, 4f, 6f);

        match.StepSeconds(16f);
        var bricks = match.Runtime.FindObjectsOfType<breakBloc>().SelectMany(b => b.bloc).ToArray();
        Assert.Contains(bricks, c => c.state == CellState.destroyed);
    }
}
