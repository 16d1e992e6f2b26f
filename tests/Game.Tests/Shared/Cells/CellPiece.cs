/*
 * Builds a single partRobot with its cells from a text picture and runs it until it is ready to
 * test. The constructor fills in unit sizes where none are given, lays the cells out row by row,
 * links the supports and then steps the runner for SetUpSeconds. Tests address a cell by its
 * index, row times columns plus column, so a hole is created as a cell too, in the empty state.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;

namespace Shatterbots.Game.Tests.Cells;

/// <summary>
/// A lone robot piece in a weightless world, no match around it: cells laid edge to edge from a
/// picture ('#' a cell, '.' a hole), each column as wide and each row as high as given.
/// </summary>
public sealed class CellPiece
{
    /// <summary>Long enough for the piece to collect, size and cover its cells (0.1 s, then 0.04 s).</summary>
    public const float SetUpSeconds = 0.2f;

    /// <summary>
    /// The first row of the picture sets the column count. Widths need an entry for each column and
    /// heights one for each row.
    /// </summary>
    public CellPiece(string[] picture, float[]? widths = null, float[]? heights = null, float mass = 30f,
        (int Cell, int Support)[]? supports = null, Action<partRobot>? author = null)
    {
        int columns = picture[0].Length, rows = picture.Length;
        widths ??= Enumerable.Repeat(1f, columns).ToArray();
        heights ??= Enumerable.Repeat(1f, rows).ToArray();
        Runner = FightRig.Weightless(seed: 5);
        Piece = Runner.Runtime.Build(() =>
        {
            var go = new GameObject("piece") { Tag = GameTags.mechaTag };
            var body = go.AddComponent<Rigidbody2D>();
            body.Mass = mass;
            var piece = go.AddComponent<partRobot>();
            piece.rb = body;
            piece.xLenght = columns;
            piece.yLenght = rows;
            // Runs after the values above are set, so a test can overwrite them, and before the
            // set-up steps.
            author?.Invoke(piece);
            var cells = new List<parts>();
            float y = 0f;
            for (int r = 0; r < rows; r++)
            {
                float x = 0f;
                for (int c = 0; c < columns; c++)
                {
                    // Rows go down the negative y axis and a position is the cell's centre: widths
                    // 1, 2 and 3 put the centres at x 0.5, 2 and 4.5.
                    cells.Add(Cell(go, new Vector2(x + widths[c] / 2f, -(y + heights[r] / 2f)), new Vector2(widths[c], heights[r]), picture[r][c]));
                    x += widths[c];
                }
                y += heights[r];
            }
            // Linked once the whole grid exists, since a support may have a higher index than the
            // cell that hangs on it.
            foreach (var (cell, support) in supports ?? []) cells[cell].connectedPart.Add(cells[support]);
            return piece;
        });
        Runner.StepSeconds(SetUpSeconds);
    }

    public HeadlessRunner Runner { get; }

    public partRobot Piece { get; }

    public IReadOnlyList<parts> Cells => Piece.bloc;

    private static parts Cell(GameObject piece, Vector2 at, Vector2 size, char letter)
    {
        var go = new GameObject($"cell{piece.Transform.ChildCount}") { Tag = GameTags.mechaTag };
        go.Transform.SetParent(piece.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = size;
        // The cell's own collider stays off; the merged boxes sit on the piece.
        go.AddComponent<BoxCollider2D>().Enabled = false;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        var cell = go.AddComponent<parts>();
        if (letter == '.') cell.state = CellState.empty;
        return cell;
    }
}
