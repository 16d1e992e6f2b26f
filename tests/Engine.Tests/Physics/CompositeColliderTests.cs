/*
 * Checks how a CompositeCollider2D merges marked child boxes into one outline. Composite turns
 * rows of text into boxes, and the tests read shape and path counts from the result. The counts
 * are read without stepping, so the outline must be up to date on demand; only the landing test
 * runs the simulation.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public class CompositeColliderTests
{
    /// <summary>A composite over one-unit boxes laid out as a picture, top row first.</summary>
    private static CompositeCollider2D Composite(PhysicsRig rig, params string[] rows)
    {
        // The objects below are created without naming a runtime, so this rig's runtime has to be
        // the current one first.
        rig.Runtime.MakeCurrent();
        var root = new GameObject("composite");
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < rows[r].Length; c++)
            {
                if (rows[r][c] != '#') continue;
                var cell = new GameObject($"cell{r}_{c}");
                cell.Transform.SetParent(root.Transform);
                // Rows are flipped because y grows upward: in a two-row picture, row 0 lands at y
                // 1 and row 1 at y 0.
                cell.Transform.LocalPosition = new Vector2(c, rows.Length - 1 - r);
                cell.AddComponent<BoxCollider2D>().UsedByComposite = true;
            }
        return root.AddComponent<CompositeCollider2D>();
    }

    /// <summary>
    /// Joined boxes lose their shared edges, so "###" has 4 corners and the L has 6. The ring is
    /// one shape with two paths, its outside and its hole. Boxes that meet only at a corner stay
    /// two shapes.
    /// </summary>
    [Theory]
    [InlineData(new[] { "###" }, 1, 1, 4)]
    [InlineData(new[] { "#.#" }, 2, 2, 4)]
    [InlineData(new[] { "###", "#.#", "###" }, 1, 2, 4)]
    [InlineData(new[] { "#.", "##" }, 1, 1, 6)]
    [InlineData(new[] { ".#", "#." }, 2, 2, 4)]
    public void The_outline_counts_regions_and_paths(string[] rows, int shapes, int paths, int cornersOfFirstPath)
    {
        var composite = Composite(new PhysicsRig(), rows);

        Assert.Equal((shapes, paths, ColliderErrorState2D.None), (composite.shapeCount, composite.pathCount, composite.errorState));
        Assert.Equal(cornersOfFirstPath, composite.GetPath(0).Length);
    }

    [Fact]
    public void With_no_marked_box_it_reports_no_shapes()
    {
        var composite = Composite(new PhysicsRig(), "...");

        Assert.Equal((0, 0, ColliderErrorState2D.NoShapes), (composite.shapeCount, composite.pathCount, composite.errorState));
    }

    [Fact]
    public void A_ball_lands_on_the_outline_and_the_marked_boxes_add_no_shapes_of_their_own()
    {
        var rig = new PhysicsRig();
        var composite = Composite(rig, "#####");
        var ball = rig.Ball(new Vector2(2f, 3f), radius: 0.25f);

        rig.Step(120);

        // The boxes are centred on y 0, so their top is at 0.5, and the ball's radius of 0.25 puts
        // its centre at 0.75.
        Assert.Equal(0.75f, ball.Position.Y, 0.05f);
        Assert.All(composite.GetComponentsInChildren<BoxCollider2D>(), box => Assert.Empty(box.Fixtures));
    }

    [Fact]
    public void Unmarking_a_box_takes_it_out_of_the_outline()
    {
        var composite = Composite(new PhysicsRig(), "###");

        // Index 1 has to be the middle box: taking out an end box would leave a single joined
        // shape.
        composite.GetComponentsInChildren<BoxCollider2D>()[1].UsedByComposite = false;

        Assert.Equal(2, composite.shapeCount);
    }
}
