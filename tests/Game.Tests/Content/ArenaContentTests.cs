/*
 * Checks the data of each listed arena without playing a match. Names gives the theories one case
 * for each key, and Placed instantiates the template of that name in a runner of its own, so the
 * cases share no scene. The tests search the placed objects, inactive ones included, for settings
 * and hazards and hold their values to limits.
 */
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Content;

public class ArenaContentTests
{
    public static TheoryData<string> Names => new(ArenaList.Keys);

    private static Engine.Scene.GameObject Placed(string arena)
    {
        var runner = new HeadlessRunner();
        // Single throws if no template or more than one has the name, so keys and template names
        // have to match one to one.
        return runner.Runtime.Instantiate(ArenaList.All.Single(a => a.Name == arena));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_arena_has_one_settings_with_a_finite_gravity_and_an_item_area_holding_every_start_point(string arena)
    {
        var settings = Assert.Single(Placed(arena).GetComponentsInChildren<mapSettings>(includeInactive: true));

        // Finiteness needs its own check: a gravity of negative infinity would pass the -5 limit
        // below.
        Assert.True(float.IsFinite(settings.gravity.X) && float.IsFinite(settings.gravity.Y), $"{arena} gravity {settings.gravity}");
        Assert.True(settings.gravity.Y <= -5f, $"{arena}: items must still sink, gravity {settings.gravity}");
        // The start points of all the sets are flattened into one run, and a point on the edge of
        // the area counts as inside.
        foreach (var start in GameManager.SpawnPoints.SelectMany(points => points))
            Assert.True(start.X >= settings.minAreaItem.X && start.X <= settings.maxAreaItem.X
                && start.Y >= settings.minAreaItem.Y && start.Y <= settings.maxAreaItem.Y, $"{arena}: start point {start} outside the item area");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_hazard_can_end_each_of_its_phases(string arena)
    {
        var root = Placed(arena);

        // Charging has to add and draining has to subtract. With a zero or a wrong sign the charge
        // would never get to the end of that phase. An arena without turrets or gravity rooms
        // passes, as the loops have nothing to visit.
        foreach (var laser in root.GetComponentsInChildren<SpaceLaser>(includeInactive: true))
            Assert.True(laser.chargeInc > 0f && laser.chargeDec < 0f, $"{arena}: a turret charges by {laser.chargeInc} and drains by {laser.chargeDec}");
        foreach (var room in root.GetComponentsInChildren<gravityRoom>(includeInactive: true))
            Assert.True(room.gravityCol.Length >= gravityRoom.ColoursNeeded, $"{arena}: a gravity room has {room.gravityCol.Length} colours");
    }

    [Fact]
    public void The_arena_list_and_the_menu_names_agree()
    {
        Assert.Equal(ArenaList.All.Length, ArenaList.Titles.Length);
        // Equal lengths do not rule out a repeated title, which would leave two arenas looking
        // alike in the menu.
        Assert.Equal(ArenaList.Titles.Length, ArenaList.Titles.Distinct().Count());
        Assert.True(ArenaList.All.Length >= 8, "eight arenas to fight in");
    }
}
