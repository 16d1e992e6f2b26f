/*
 * Tests a block made of grid cells that share merged box colliders. Block builds the grid and Ball
 * fires a body at it; the runner then steps until the contact has happened. The tests read back
 * the cell states and the boxes, which must again cover just the cells that are left. Setup that
 * does not describe a full grid must switch the block off.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.Breakables;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Arenas;

[Collection(LogCollection.Name)]
public class BreakableBlockTests
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so no blocks or balls carry over
    /// from one to the next.
    /// </summary>
    private readonly HeadlessRunner _runner = FightRig.Weightless(5);

    /// <summary>A static block of one-unit cells, three columns by two rows, centred on the origin; row 0 on top.</summary>
    private breakBloc Block(int columns = 3, int rows = 2, int? cellCount = null)
    {
        _runner.Runtime.MakeCurrent();
        var go = new GameObject("block");
        var block = go.AddComponent<breakBloc>();
        block.xLenght = columns;
        block.yLenght = rows;
        var cells = new List<blocPart>();
        // A cell count other than columns times rows builds a faulty grid on purpose. With zero
        // columns the count is zero too, so the loop body, which divides by columns, is never
        // entered.
        for (int i = 0; i < (cellCount ?? columns * rows); i++)
        {
            var cell = new GameObject($"cell{i}");
            cell.Transform.SetParent(go.Transform);
            // Cells run left to right and then down. In a 3 by 2 grid, cell 4 is column 1 of row 1
            // and sits at (0, -0.5); i / columns is an integer division and gives the row.
            cell.Transform.LocalPosition = new Vector2(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns);
            cell.AddComponent<SpriteRenderer>();
            cells.Add(cell.AddComponent<blocPart>());
        }
        block.bloc = cells.ToArray();
        return block;
    }

    private void Ball(Vector2 at, Vector2 velocity)
    {
        _runner.Runtime.MakeCurrent();
        var go = new GameObject("ball");
        go.Transform.Position = at;
        go.AddComponent<CircleCollider2D>().Radius = 0.2f;
        go.AddComponent<Rigidbody2D>().Velocity = velocity;
    }

    private static (Vector2 Size, Vector2 Offset)[] Boxes(breakBloc block) =>
        block.cl.Select(b => (b.Size, b.Offset)).ToArray();

    [Fact]
    public void A_whole_block_is_one_box_and_a_hit_on_a_cell_breaks_it_and_merges_the_rest_again()
    {
        var block = Block();
        _runner.Step(1);
        Assert.Equal([(new Vector2(3f, 2f), Vector2.Zero)], Boxes(block));
        Assert.All(block.bloc, c => Assert.Equal(blocPart.TakenColour, c.sp!.Color));

        Ball(new Vector2(0f, -3f), new Vector2(0f, 10f));
        _runner.Step(30);

        Assert.Equal(4, block.lastHitCell);
        Assert.Equal(CellState.destroyed, block.bloc[4].state);
        Assert.Equal(blocPart.DestroyedColour, block.bloc[4].sp!.Color);
        // Cells 0 and 3 form the left column, 1 and 2 the rest of the top row, and 5 stands alone
        // at the lower right. The comparison is ordered, so a different merge order fails even if
        // it covers the same cells.
        Assert.Equal(
            [(new Vector2(1f, 2f), new Vector2(-1f, 0f)), (new Vector2(2f, 1f), new Vector2(0.5f, 0.5f)), (new Vector2(1f, 1f), new Vector2(1f, -0.5f))],
            Boxes(block));
    }

    [Fact]
    public void Two_contacts_within_a_hundredth_of_a_second_break_one_cell()
    {
        var block = Block();
        _runner.Step(1);

        // Both balls start at the same distance and speed, so they reach cells 3 and 5 together,
        // and only one of the two may break.
        Ball(new Vector2(-1f, -3f), new Vector2(0f, 10f));
        Ball(new Vector2(1f, -3f), new Vector2(0f, 10f));
        _runner.Step(30);

        Assert.Single(block.bloc, c => c.state == CellState.destroyed);
    }

    /// <summary>
    /// The first case is one cell short of six. In the second the count does match the grid, 0 by
    /// 2, but an empty grid must be refused as well.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 5)]
    [InlineData(0, 2, 0)]
    public void A_block_whose_cells_do_not_fill_its_grid_is_left_out_with_a_line(int columns, int rows, int cells)
    {
        using var log = new LogCapture();
        var block = Block(columns, rows, cells);

        _runner.Step(1);

        Assert.Empty(block.cl);
        Assert.False(block.Enabled);
        Assert.True(log.Has("the block takes no part"));
    }
}
