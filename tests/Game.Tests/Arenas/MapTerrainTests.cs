/*
 * Checks the terrain editor: snapping to the grid, adding, deleting and dragging outline points,
 * and the labels and marker that follow them. Most tests build a TerrainEditorRig from an outline,
 * send it pointer input and read the spline back. A press and release is a click or a drag
 * depending on how far it moved, and a click deletes a nearby point or else adds one to a side.
 * Clicks that would spoil the outline must leave it unchanged and log one line.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Terrain;

namespace Shatterbots.Game.Tests.Arenas;

[Collection(LogCollection.Name)]
public sealed class MapTerrainTests
{
    private static readonly Vector2[] Square = [new(-5f, -5f), new(5f, -5f), new(5f, 5f), new(-5f, 5f)];

    // A slab whose top runs from (-10, 0) to (10, 0) through a point in the middle.
    private static readonly Vector2[] Slab = [new(-10f, -2f), new(10f, -2f), new(10f, 0f), new(0f, 0f), new(-10f, 0f)];

    /// <summary>
    /// The grid step is 0.2. Rounding halves away from zero would turn 0.5 into 0.6 and 0.1 into
    /// 0.2. An ordinary case is 1.13, which is 5.65 steps and goes to 6, or 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.4f)]   // 2.5 steps round to the even 2
    [InlineData(0.3f, 0.4f)]   // 1.5 steps round to 2
    [InlineData(0.1f, 0f)]
    [InlineData(-0.1f, 0f)]
    [InlineData(-0.5f, -0.4f)]
    [InlineData(1.13f, 1.2f)]
    public void Points_snap_to_the_grid_with_halves_going_to_the_even_step(float coordinate, float snapped)
    {
        // Y gets the negated coordinate, so each row tries both signs.
        var p = mapTerrain.SnapToGrid(new Vector2(coordinate, -coordinate));
        Assert.Equal(snapped, p.X, 5);
        Assert.Equal(-snapped, p.Y, 5);
    }

    /// <summary>
    /// The place is the index the new point takes, and later points move up by one. In the first
    /// row 0.13 is 0.65 steps and snaps to 0.2, while 6.07 is 30.35 steps and snaps to 6.
    /// </summary>
    [Theory]
    [InlineData(0.13f, 6.07f, 3, 0.2f, 6f)]   // above the top side, between points 2 and 3
    [InlineData(-6.13f, 0.53f, 0, -6.2f, 0.6f)] // left of the side that closes the loop: goes first
    [InlineData(0.05f, -5.93f, 1, 0f, -6f)]     // below the bottom side
    public void A_click_on_empty_ground_adds_a_snapped_point_on_the_nearest_side_and_labels_every_point(
        float x, float y, int place, float snappedX, float snappedY)
    {
        var rig = new TerrainEditorRig(Square);

        rig.Click(new Vector2(x, y));

        Assert.Equal(5, rig.Spline.PointCount);
        var added = rig.Spline.GetPosition(place);
        Assert.Equal(snappedX, added.X, 4);
        Assert.Equal(snappedY, added.Y, 4);
        var labels = rig.Editor.texPoint;
        Assert.Equal(5, labels.Length);
        // The base label itself serves point 0, so it must not be treated as a spare template.
        Assert.Same(rig.Editor.textPointBase, labels[0]);
        for (int i = 0; i < labels.Length; i++)
        {
            Assert.Equal(50, labels[i].SortingOrder);
            Assert.Equal(rig.Spline.GetPosition(i) + new Vector2(0f, 0.1f), labels[i].Transform.LocalPosition);
            Assert.StartsWith($"{i} ", labels[i].Text);
        }
    }

    /// <summary>
    /// A point counts as near when the squared distance is below the camera size divided by 13.
    /// Size 13 gives a radius of 1, and size 6.5 gives the root of 0.5, about 0.707, so the reach
    /// shrinks as the view zooms in.
    /// </summary>
    [Theory]
    [InlineData(13f, 0.99f, true)]
    [InlineData(13f, 1.01f, false)]
    [InlineData(6.5f, 0.70f, true)]   // the squared distance, 0.49, is below 6.5 / 13
    [InlineData(6.5f, 0.72f, false)]
    public void A_click_near_a_point_deletes_it_and_one_farther_off_adds_a_point(float cameraSize, float distance, bool near)
    {
        var rig = new TerrainEditorRig(Slab, cameraSize);
        var middle = rig.Spline.GetPosition(3);
        // Up and to the right of the middle point, where the side toward (10, 0) takes a new point.
        var at = middle + distance * new Vector2(0.5f, MathF.Sqrt(3f) / 2f);

        rig.Click(at);

        // The slab has five points: a deletion leaves 4 and an addition makes 6.
        Assert.Equal(near ? 4 : 6, rig.Spline.PointCount);
        Assert.Equal(near, !rig.Points.Contains(middle));
    }

    [Theory]
    [InlineData(0.3f, true)]    // 0.09 px² of movement: a click
    [InlineData(0.33f, false)]  // 0.1089 px²: a drag that ends where it began
    public void A_press_and_release_that_barely_moves_deletes_the_point_and_one_that_moves_more_keeps_it(float pixels, bool deleted)
    {
        var rig = new TerrainEditorRig(Slab);
        // The limit between click and drag is in screen pixels, so this test works from the
        // point's screen position.
        var screen = rig.Camera.WorldToScreenPoint(rig.Spline.GetPosition(3));

        rig.Pointer(screen, down: true);
        rig.Pointer(screen + new Vector2(pixels, 0f), down: false);

        Assert.Equal(deleted ? 4 : 5, rig.Spline.PointCount);
    }

    [Fact]
    public void A_drag_moves_the_point_on_the_grid_with_its_label_and_a_box_dropped_after_lands_on_the_raised_ground()
    {
        var rig = new TerrainEditorRig(Slab);

        rig.Press(new Vector2(10f, 0f));
        rig.MoveTo(new Vector2(10.05f, 1f));
        // The pointer ends at (10.05, 2.03), which is 50.25 and 10.15 steps, so the point snaps to
        // (10, 2).
        rig.MoveTo(new Vector2(10.05f, 2.03f));
        rig.Release(new Vector2(10.05f, 2.03f));
        Assert.Equal(new Vector2(10f, 2f), rig.Spline.GetPosition(2));
        Assert.Equal(5, rig.Spline.PointCount);
        Assert.Equal("2 (10, 2)", rig.Editor.texPoint[2].Text);

        // The top now climbs from (0, 0) to (10, 2): a box on it at x = 5 sits a unit up.
        var box = new GameObject("box");
        box.Transform.Position = new Vector2(5f, 6f);
        box.AddComponent<BoxCollider2D>();
        var body = box.AddComponent<Rigidbody2D>();
        rig.Runner.Step(150);
        // The height formula below holds only on the slope between x = 0 and x = 10, so the box
        // must still be there.
        Assert.InRange(body.Position.X, 1f, 9f);
        // The slope is 2 / 10 = 0.2, so the ground is at 0.2x. The centre of a unit box resting
        // flat is 0.5 away along the normal, which is 0.5 / cos(atan 0.2), about 0.51, measured
        // straight up. At x = 5 that gives about 1.51.
        Assert.Equal(0.2f * body.Position.X + 0.5f / MathF.Cos(MathF.Atan(0.2f)), body.Position.Y, 1);
    }

    [Fact]
    public void Moving_the_pointer_over_a_point_shows_the_marker_on_it()
    {
        var rig = new TerrainEditorRig(Slab);

        // The pointer is about 0.36 from the point at the origin, and the marker sits on the
        // point, not under the pointer.
        rig.Pointer(rig.Camera.WorldToScreenPoint(new Vector2(0.3f, 0.2f)), down: false);
        Assert.True(rig.Marker.ActiveSelf);
        Assert.Equal(Vector2.Zero, rig.Marker.Transform.Position);

        rig.Pointer(rig.Camera.WorldToScreenPoint(new Vector2(5f, 3f)), down: false);
        Assert.False(rig.Marker.ActiveSelf);
    }

    [Fact]
    public void Points_added_from_code_land_on_the_grid_in_the_terrain_own_space()
    {
        var rig = new TerrainEditorRig(Square, position: new Vector2(2f, 1f), scale: new Vector2(2f, 2f));

        // This call takes a world position: (2, 13.14) less the offset (2, 1), divided by the
        // scale 2, is (0, 6.07) and snaps to (0, 6). The next call takes its position in the
        // terrain's own space, so its numbers snap as they are.
        rig.Editor.setPointProcedural(new Vector2(2f, 1f + 2f * 6.07f));
        rig.Editor.addPointProcedural(new Vector2(-6.13f, 0.53f));

        Assert.Equal([new(-6.2f, 0.6f), new(-5f, -5f), new(5f, -5f), new(5f, 5f), new(0f, 6f), new(-5f, 5f)], rig.Points, new Near());
        Assert.True(rig.Marker.ActiveSelf);
        // The marker is placed in world space: local (0, 6) times 2 plus (2, 1) is (2, 13). Adding
        // the second point does not move it.
        Assert.Equal(new Vector2(2f, 13f), rig.Marker.Transform.Position);
        Assert.Equal(6, rig.Editor.texPoint.Length);
    }

    [Fact]
    public void A_click_where_no_side_can_take_a_point_adds_none_and_says_so()
    {
        using var log = new LogCapture();
        var rig = new TerrainEditorRig(Square);

        // Each side is 10 long, but has at least one end about 13.3 from (8, 8), so none can take
        // the point.
        rig.Click(new Vector2(8f, 8f));

        Assert.Equal(Square, rig.Points);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_click_in_the_air_over_short_sides_adds_no_point_that_would_cross_the_ground()
    {
        using var log = new LogCapture();
        // Only the long bottom side is longer than the click's distance to its ends: a point there would spike through the top.
        Vector2[] bumps = [new(-4f, 0f), new(-4f, -3f), new(4f, -3f), new(4f, 0f), new(2f, 0.5f), new(0f, 0f), new(-2f, 0.5f)];
        var rig = new TerrainEditorRig(bumps);

        // The click is about 6.7 from both ends of the bottom side, which is 8 long, so a test of
        // length alone would accept it.
        rig.Click(new Vector2(0f, 2.4f));

        Assert.Equal(bumps, rig.Points);
        Assert.True(rig.Shape.IsFilled);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_click_on_a_point_of_a_triangle_keeps_it_and_says_so()
    {
        using var log = new LogCapture();
        Vector2[] triangle = [new(-4f, 0f), new(4f, 0f), new(0f, 4f)];
        var rig = new TerrainEditorRig(triangle);

        rig.Click(new Vector2(0f, 4f));

        // Three points are the fewest that enclose an area, so a deletion here would leave no
        // ground.
        Assert.Equal(triangle, rig.Points);
        Assert.Single(log.Lines);
    }

    /// <summary>
    /// Snapped coordinates pass through float scaling, so points are compared within a small
    /// distance instead of exactly.
    /// </summary>
    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Two vectors that count as equal may have different bits, so one constant hash is what
        /// keeps equal items on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
