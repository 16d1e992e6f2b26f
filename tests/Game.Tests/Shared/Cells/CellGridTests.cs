/*
 * Checks how a piece covers its live cells with merged box colliders, both at set-up and after a
 * cell breaks. CellPiece builds the piece from a picture and steps it until the boxes exist; the
 * tests then read piece.cl, the list of boxes, and each cell's bc, the box that covers it. A break
 * destroys that box at once and raises RE_UPDATE_COLLIDER, and the next step covers the cells that
 * are left.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Cells;

public sealed class CellGridTests
{
    /// <summary>A merged box: its size, its offset on the piece and the cells it covers.</summary>
    public sealed record Box(float W, float H, float X, float Y, int[] Cells);

    /// <summary>
    /// Cells are numbered row by row. In the first case the column centres 0.5, 2, 4.5 and 8
    /// average 3.75, and the row centres -0.5, -2 and -4.5 average -7/3. With unequal sizes the
    /// offset is therefore not the middle of the covered area, which would be 5, -3.
    /// </summary>
    public static TheoryData<string[], float[], float[], float[]?, Box[]> Grids => new()
    {
        // Columns 1, 2, 3, 4 wide and rows 1, 2, 3 high: one box, offset at the mean of the twelve centres.
        { ["####", "####", "####"], [1f, 2f, 3f, 4f], [1f, 2f, 3f], null, [new Box(10f, 6f, 3.75f, -7f / 3f, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11])] },
        // A hole at cell 1: down first from cell 0, the hole refuses column 1; then cell 2 down; cell 4 alone.
        { ["#.#", "###"], [1f, 2f, 3f], [1f, 2f], null, [new Box(1f, 3f, 0.5f, -1.25f, [0, 3]), new Box(3f, 3f, 4.5f, -1.25f, [2, 5]), new Box(2f, 2f, 2f, -2f, [4])] },
        // Authored column widths and row heights stand over the cells' scales.
        { ["##"], [1f, 1f], [1f], [5f, 5f, 7f], [new Box(10f, 7f, 1f, -0.5f, [0, 1])] },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Live_cells_are_covered_by_boxes_of_summed_column_widths_and_row_heights(string[] picture, float[] widths, float[] heights, float[]? authored, Box[] expected)
    {
        // The authored array holds the column widths first and then the row heights: 5 and 5, then
        // 7, for two columns and one row.
        var piece = new CellPiece(picture, widths, heights, author: authored == null ? null : p =>
        {
            p._boxXSize = authored[..picture[0].Length];
            p._boxYSize = authored[picture[0].Length..];
        }).Piece;

        Assert.Equal(expected.Length, piece.cl.Count);
        for (int b = 0; b < expected.Length; b++)
        {
            var box = piece.cl[b];
            Assert.Same(piece.GameObject, box.GameObject);
            AssertNear(new Vector2(expected[b].W, expected[b].H), box.Size);
            AssertNear(new Vector2(expected[b].X, expected[b].Y), box.Offset);
            // Compares the full list of cells that point at this box, so a cell too many fails as
            // well as one too few.
            Assert.Equal(expected[b].Cells, Enumerable.Range(0, piece.bloc.Count).Where(i => piece.bloc[i].bc == box));
        }
        Assert.Equal(piece.Transform.Children.Select(t => t.GameObject.GetComponent<parts>()), piece.bloc);
        Assert.All(piece.bloc.Where(c => c.state != CellState.empty), c => Assert.Equal(CellState.taken, c.state));
    }

    [Fact]
    public void A_break_re_covers_the_rest_of_its_box_at_the_next_physics_step_and_leaves_the_other_boxes()
    {
        var fixture = new CellPiece(["#.#", "###"], [1f, 2f, 3f], [1f, 2f]);
        var piece = fixture.Piece;
        var cells = piece.bloc;
        // Kept from before the break, so that the end of the test can tell an untouched box from a
        // new one of equal size.
        var (broken, right, lone) = (cells[3].bc!, cells[2].bc!, cells[4].bc!);

        cells[3].destroyPart(Vector2.Zero, null);
        Assert.True(broken.IsDestroyed);
        Assert.Equal(CellState.destroyed, cells[3].state);
        Assert.Equal(CellState.taken, cells[0].state);   // freed only when the piece rebuilds
        Assert.True(piece.RE_UPDATE_COLLIDER);

        fixture.Runner.Step();
        Assert.False(piece.RE_UPDATE_COLLIDER);
        // Cell 0 shared its box with the broken cell 3; alone it gets a 1 by 1 box at its own
        // centre.
        var rebuilt = cells[0].bc!;
        Assert.Equal(CellState.taken, cells[0].state);
        Assert.False(rebuilt.IsDestroyed);
        Assert.Contains(rebuilt, piece.cl);
        AssertNear(new Vector2(1f, 1f), rebuilt.Size);
        AssertNear(new Vector2(0.5f, -0.5f), rebuilt.Offset);
        Assert.All(new[] { right, lone }, b => Assert.False(b.IsDestroyed));
        Assert.Same(right, cells[2].bc);
        Assert.Same(right, cells[5].bc);
        Assert.Same(lone, cells[4].bc);
        Assert.Equal(3, piece.GameObject.Components.OfType<BoxCollider2D>().Count(b => !b.IsDestroyed));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
