/*
 * Checks the support graph of the buildings in each arena. A cell's connectedPart holds the cells
 * it hangs on, and following those links from any cell must lead to the building's bottom row. The
 * theory walks over the buildings of a placed arena and ReachesBottom does the search for one
 * cell. An arena without buildings passes.
 */
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.City;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Content;

public sealed class CityContentTests
{
    /// <summary>What a step can afford of cells that may all be moving at once.</summary>
    private const int MostCells = 500;

    public static TheoryData<string> Names => new(ArenaList.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_building_cell_hangs_on_others_than_itself_and_through_them_reaches_the_bottom_row(string arena)
    {
        var root = new HeadlessRunner().Runtime.Instantiate(ArenaList.All.Single(a => a.Name == arena));
        var buildings = root.GetComponentsInChildren<buildingPart>();
        // The limit is for the arena as a whole, not for one building, and 500 itself is already
        // too many.
        Assert.True(buildings.Sum(b => b.parts.Length) < MostCells, $"{arena}: too many building cells");
        foreach (var building in buildings)
        {
            Assert.NotEmpty(building.parts);
            float bottom = building.parts.Min(c => c.Transform.LocalPosition.Y);
            foreach (var cell in building.parts)
            {
                // A link to itself has to be looked for here, because the search below skips cells
                // it has seen and would not notice.
                Assert.DoesNotContain(cell, cell.connectedPart);
                Assert.True(ReachesBottom(cell, bottom), $"{arena}: {building.Name}'s {cell.Name} hangs on nothing that stands");
            }
        }
    }

    /// <summary>Down its supports, a cell reaches a cell of the bottom row, the only ones that hang on nothing.</summary>
    private static bool ReachesBottom(appartement cell, float bottom)
    {
        // Supports may form a ring. Remembering visited cells ends the search there, and if the
        // ring has no other way down the answer is false.
        var seen = new HashSet<appartement>();
        var open = new Stack<appartement>([cell]);
        while (open.TryPop(out var next))
        {
            if (!seen.Add(next)) continue;
            // Both conditions count: a cell with no supports higher up is a dead end, and a cell
            // in the bottom row that has supports is followed further.
            if (next.connectedPart.Count == 0 && MathF.Abs(next.Transform.LocalPosition.Y - bottom) < 1e-3f) return true;
            foreach (var support in next.connectedPart) open.Push(support);
        }
        return false;
    }
}
