/*
 * Checks the layout arithmetic that turns anchors, pivot, anchored position and size in canvas
 * units into rectangles in screen pixels, and back again. Each test places an element under a
 * canvas with an 800 by 600 reference size, then compares the computed pixels with worked values.
 * At 1600 by 1200 the scale is 2, so expected pixels are twice the canvas units. Coordinates start
 * at the lower left, with y growing upwards.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class RectTransformTests
{
    /// <summary>
    /// Match blends the width and height ratios as powers, not as an average: width ratio to the
    /// power (1 - match) times height ratio to the power match. At 0.5, ratios of 2 and 1 give the
    /// square root of 2, and ratios of 0.5 and 2 cancel out to 1.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0f, 1f)]
    [InlineData(1600, 1200, 0f, 2f)]
    [InlineData(1600, 600, 0f, 2f)]
    [InlineData(1600, 600, 1f, 1f)]
    [InlineData(1600, 600, 0.5f, 1.4142135f)]
    [InlineData(400, 1200, 0.5f, 1f)]
    public void A_canvas_scales_its_reference_resolution_to_the_screen(int width, int height, float match, float scale)
    {
        var f = new UiFixture(width, height, match);

        Assert.Equal(scale, f.Canvas.ScaleFactor, 4);
        Assert.Equal(new Rect(0f, 0f, width, height), f.Canvas.RectTransform.ScreenRect);
    }

    // Anchors, pivot, anchored position and size of one element under the canvas, then its rectangle in
    // screen pixels once the screen has been resized from the reference size to the one given.
    [Theory]
    // Pinned to the top-right corner by its own top-right corner.
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 800, 600, 690f, 530f, 100f, 50f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1600, 1200, 1380f, 1060f, 200f, 100f)]
    // A flatter screen matched on width: twice the scale, half the reference height in canvas units.
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1600, 600, 1380f, 460f, 200f, 100f)]
    // Centred in the canvas, pivot at its lower-left corner.
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 800, 600, 400f, 300f, 100f, 50f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 50f, 1600, 1200, 800f, 600f, 200f, 100f)]
    // Stretched over the bottom half with a 10-unit margin at each side.
    [InlineData(0f, 0f, 1f, 0.5f, 0.5f, 0.5f, 0f, 0f, -20f, 0f, 800, 600, 10f, 0f, 780f, 300f)]
    [InlineData(0f, 0f, 1f, 0.5f, 0.5f, 0.5f, 0f, 0f, -20f, 0f, 1600, 1200, 20f, 0f, 1560f, 600f)]
    public void An_element_follows_its_anchors_and_pivot_when_the_screen_changes(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY, float posX, float posY,
        float sizeX, float sizeY, int width, int height, float x, float y, float w, float h)
    {
        var f = new UiFixture();
        var rect = f.Element("panel", new Vector2(posX, posY), new Vector2(sizeX, sizeY),
            anchorMin: new Vector2(minX, minY), anchorMax: new Vector2(maxX, maxY), pivot: new Vector2(pivotX, pivotY));

        f.Runtime.Platform.Screen.SetSize(width, height);
        // The canvas takes up the new screen size during a step. For the first case the corner at
        // (800, 600) plus (-10, -20) puts the pivot at (790, 580), and taking off the 100 by 50
        // size gives (690, 530).
        f.Runner.Step();

        AssertRect(new Rect(x, y, w, h), rect.ScreenRect);
    }

    [Fact]
    public void A_child_stretched_over_its_parent_follows_the_parent_resizing()
    {
        var f = new UiFixture(1600, 1200);
        var parent = f.Element("parent", new Vector2(200f, 100f), new Vector2(100f, 40f), pivot: Vector2.Zero);
        // With stretched anchors the size is added to the parent's, so -10 means 5 units less on
        // each side.
        var child = f.Element("child", Vector2.Zero, new Vector2(-10f, -10f), parent.Transform, Vector2.Zero, Vector2.One);

        // The parent becomes 300 by 60 and the child 290 by 50, starting at (205, 105). Doubled,
        // that is (410, 210) and 580 by 100.
        parent.SizeDelta = new Vector2(300f, 60f);

        AssertRect(new Rect(410f, 210f, 580f, 100f), child.ScreenRect);
    }

    [Fact]
    public void World_corners_run_lower_left_upper_left_upper_right_lower_right_in_screen_pixels()
    {
        var f = new UiFixture(1600, 1200);
        var rect = f.Element("pad", new Vector2(100f, 50f), new Vector2(40f, 20f));
        var corners = new Vector2[4];

        // The caller supplies the array of four. Centred at (100, 50), the element spans 80 to 120
        // and 40 to 60 in units, and the scale doubles those edges.
        rect.GetWorldCorners(corners);

        Assert.Equal([new(160f, 80f), new(160f, 120f), new(240f, 120f), new(240f, 80f)], corners);
    }

    [Fact]
    public void Moving_the_object_in_screen_pixels_becomes_its_new_anchored_position()
    {
        var f = new UiFixture(1600, 1200);
        var rect = f.Element("pad", new Vector2(100f, 50f), new Vector2(40f, 20f), anchorMin: new Vector2(1f, 0f), pivot: new Vector2(1f, 0f));

        // Position is the pivot's place in pixels. Divided by 2 it is (500, 150), and measured
        // from the anchor at the canvas's lower-right corner, x 800, it becomes (-300, 150).
        rect.Transform.Position = new Vector2(1000f, 300f);

        Assert.Equal(new Vector2(-300f, 150f), rect.AnchoredPosition);
        // Resizing works around the pivot, so the position read afterwards must not move.
        rect.SizeDelta = new Vector2(80f, 20f);
        Assert.Equal(new Vector2(1000f, 300f), rect.Transform.Position);
    }

    [Fact]
    public void A_point_on_screen_converts_into_the_rectangle_and_tests_inside()
    {
        var f = new UiFixture(1600, 1200);
        var rect = f.Element("pad", new Vector2(100f, 50f), new Vector2(40f, 20f));

        // The local point is measured from the pivot in canvas units: (220, 90) halved is (110,
        // 45), less (100, 50) gives (10, -5).
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, new Vector2(220f, 90f), out var local));
        Assert.Equal(new Vector2(10f, -5f), local);
        // The rectangle covers x 160 to 240 and y 80 to 120, so these two points lie one pixel
        // inside and one pixel outside its edges.
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(rect, new Vector2(239f, 81f)));
        Assert.False(RectTransformUtility.RectangleContainsScreenPoint(rect, new Vector2(241f, 100f)));
    }

    /// <summary>
    /// Compares each part to three decimals, so that rounding in the scaling does not fail an
    /// otherwise correct rectangle.
    /// </summary>
    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Width, actual.Width, 3);
        Assert.Equal(expected.Height, actual.Height, 3);
    }
}
