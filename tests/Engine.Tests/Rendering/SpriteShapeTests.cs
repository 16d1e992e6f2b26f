/*
 * Checks a terrain shape whose closed spline feeds both a triangle fill and an edge collider.
 * Terrain builds the object in a rig's runtime, and the tests then edit its spline and look at
 * three results: whether the edit was accepted, which triangles fill the outline, and where a ball
 * dropped by the physics rig comes to rest. Cross and Area work out the expected area apart from
 * the code under test. The class belongs to the log collection because two of its tests count
 * captured log lines.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tests.Physics;
using Shatterbots.Engine.Tests.Services;

namespace Shatterbots.Engine.Tests.Rendering;

[Collection(LogCollection.Name)]
public sealed class SpriteShapeTests
{
    // A slab 20 wide whose top, y = 0, is the side that closes the loop (last point back to the first).
    private static readonly Vector2[] Slab = [new(-10f, 0f), new(-10f, -2f), new(10f, -2f), new(10f, 0f)];

    /// <summary>
    /// Makes the rig's runtime current before creating anything, since the new GameObject is given
    /// no runtime. The collider is added before the controller and the points are set last, so both
    /// components are present when the outline arrives.
    /// </summary>
    private static SpriteShapeController Terrain(PhysicsRig rig, params Vector2[] points)
    {
        rig.Runtime.MakeCurrent();
        var go = new GameObject("terrain");
        go.AddComponent<EdgeCollider2D>();
        var shape = go.AddComponent<SpriteShapeController>();
        shape.Spline.SetPoints(points);
        return shape;
    }

    /// <summary>
    /// The indexes fit the three-point loop the test builds: an insert may use 0 to 3, so 4 is past
    /// the end, while a remove or move may use 0 to 2. Removing any point would leave two, too few
    /// for a loop.
    /// </summary>
    public static TheoryData<string, Func<Spline, bool>> Refusals => new()
    {
        { "insert before the start", s => s.InsertPointAt(-1, Vector2.One) },
        { "insert past the end", s => s.InsertPointAt(4, Vector2.One) },
        { "insert a point that is not finite", s => s.InsertPointAt(1, new Vector2(float.NaN, 0f)) },
        { "remove down to two points", s => s.RemovePointAt(0) },
        { "remove past the end", s => s.RemovePointAt(3) },
        { "move a point that is not there", s => s.SetPosition(-1, Vector2.One) },
        { "set two points", s => s.SetPoints([Vector2.Zero, Vector2.One]) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void An_edit_that_would_break_the_loop_is_refused_with_a_log_line_and_changes_nothing(string edit, Func<Spline, bool> apply)
    {
        using var log = new LogCapture();
        var spline = new Spline();
        spline.SetPoints([new(0f, 0f), new(1f, 0f), new(0f, 1f)]);
        // A copied snapshot, so a change made in place would show up. The Changed handler is
        // attached after the setup, which keeps the first SetPoints out of the flag.
        var before = spline.Points.ToArray();
        bool changed = false;
        spline.Changed += () => changed = true;

        Assert.False(apply(spline), edit);

        Assert.Equal(before, spline.Points);
        Assert.False(changed);
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// The expected areas are 7 for the U (3 by 3 less a notch of 1 by 2), 6 for the comb and 1.44
    /// for the square. The comb runs clockwise, so its signed area is -6.
    /// </summary>
    public static TheoryData<string, Vector2[]> Outlines => new()
    {
        { "a U, counter-clockwise", [new(0f, 0f), new(3f, 0f), new(3f, 3f), new(2f, 3f), new(2f, 1f), new(1f, 1f), new(1f, 3f), new(0f, 3f)] },
        { "a comb, clockwise", [new(0f, 0f), new(0f, 2f), new(1f, 1f), new(2f, 2f), new(3f, 1f), new(4f, 2f), new(4f, 0f)] },
        { "a square with points along its sides and one twice", [new(0f, 0f), new(0.4f, 0f), new(0.4f, 0f), new(1.2f, 0f), new(1.2f, 1.2f), new(0f, 1.2f), new(0f, 0.6f)] },
    };

    [Theory]
    [MemberData(nameof(Outlines))]
    public void A_concave_outline_is_filled_by_triangles_that_cover_exactly_its_area(string outline, Vector2[] points)
    {
        var rig = new PhysicsRig();
        var shape = Terrain(rig, points);

        var triangles = shape.FillTriangles;
        Assert.True(shape.IsFilled, outline);
        Assert.Equal(0, triangles.Count % 3);
        float covered = 0f;
        for (int i = 0; i < triangles.Count; i += 3)
        {
            // The cross product of two sides from one corner is twice the signed area, positive
            // when counter-clockwise: (0,0), (3,0), (3,3) gives 3 * 3 - 0 * 3 = 9, an area of 4.5.
            float twice = Cross(points[triangles[i + 1]] - points[triangles[i]], points[triangles[i + 2]] - points[triangles[i]]);
            Assert.True(twice > 0f, "every triangle is wound counter-clockwise");
            covered += twice / 2f;
        }
        Assert.Equal(MathF.Abs(Area(points)), covered, 4);
    }

    [Fact]
    public void An_edit_that_makes_the_outline_cross_itself_keeps_the_points_logs_once_and_an_edit_that_untangles_it_fills_again()
    {
        using var log = new LogCapture();
        var rig = new PhysicsRig();
        var shape = Terrain(rig, new(0f, 0f), new(2f, 0f), new(2f, 2f), new(0f, 2f));

        // The side from (0,0) to (2,3) now meets the top side y = 2 at x = 1.33, and after the
        // next edit at x = 1.47. Two crossing edits and two steps must still give one log line.
        shape.Spline.SetPosition(1, new Vector2(2f, 3f));   // a bow tie
        shape.Spline.SetPosition(1, new Vector2(2.2f, 3f)); // still one
        rig.Step(2);

        Assert.False(shape.IsFilled);
        Assert.Equal(4, shape.Spline.PointCount);
        Assert.Single(log.Lines);

        shape.Spline.SetPosition(1, new Vector2(2f, 0f));
        Assert.True(shape.IsFilled);
    }

    /// <summary>
    /// A resting ball's centre sits 0.5 above the surface, so 3.5 means the raised top at y = 3 and
    /// 0.5 means the collider still has the old top at y = 0. Points 0 and 3 are the two ends of
    /// the top, so both have to move.
    /// </summary>
    [Theory]
    [InlineData(true, 3.5f)]
    [InlineData(false, 0.5f)]
    public void A_ball_dropped_after_an_edit_lands_on_the_new_top_while_the_collider_follows_the_spline(bool follows, float restingHeight)
    {
        var rig = new PhysicsRig();
        var shape = Terrain(rig, Slab);
        shape.AutoUpdateCollider = follows;

        shape.Spline.SetPosition(0, new Vector2(-10f, 3f));
        shape.Spline.SetPosition(3, new Vector2(10f, 3f));
        var ball = rig.Ball(new Vector2(0f, 8f));
        rig.Step(150);

        Assert.Equal(restingHeight, ball.Position.Y, 1);
    }

    [Fact]
    public void A_ball_at_rest_falls_to_the_ground_lowered_under_it()
    {
        var rig = new PhysicsRig();
        var shape = Terrain(rig, Slab);
        var ball = rig.Ball(new Vector2(0f, 2f));
        rig.Step(100);
        Assert.Equal(0.5f, ball.Position.Y, 1);

        // Index 4 equals the point count, so this appends after (10,0), and the next insert
        // appends again. The closing top then dips to a flat floor at y = -1 between x = 3 and x =
        // -3, and the ball settles at -1 + 0.5.
        shape.Spline.InsertPointAt(4, new Vector2(3f, -1f));
        shape.Spline.InsertPointAt(5, new Vector2(-3f, -1f));
        rig.Step(100);

        Assert.Equal(-0.5f, ball.Position.Y, 1);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Sums the cross products of neighbouring points and halves the total; the modulo pairs the
    /// last point with the first. Slab gives 20 + 40 + 20 + 0 = 80, an area of 40, and a clockwise
    /// outline comes out negative.
    /// </summary>
    private static float Area(Vector2[] points)
    {
        float twice = 0f;
        for (int i = 0; i < points.Length; i++) twice += Cross(points[i], points[(i + 1) % points.Length]);
        return twice / 2f;
    }
}
