/*
 * Checks the fit of a 16 by 9 view into a window and the mapping of points between the two. Window
 * y runs down from the top while view y runs up from the bottom, so the conversion flips as well
 * as shifts.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Engine.Tests.Rendering;

public sealed class LetterboxTests
{
    /// <summary>
    /// 1920 by 1200 leaves 120 spare rows, 60 to a bar. At 1000 wide the height 562.5 becomes 563
    /// and the offset 218.5 becomes 218. An empty window still yields a 1 by 1 view.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1200, 0, 60, 1920, 1080)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 218, 1000, 563)]
    [InlineData(1281, 720, 0, 0, 1280, 720)]
    [InlineData(0, 0, 0, 0, 1, 1)]
    public void The_view_is_the_largest_centred_16_by_9_rectangle(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
    }

    [Fact]
    public void Window_points_map_to_view_pixels_from_the_lower_left_and_back()
    {
        var box = Letterbox.Fit(1920, 1200);

        Assert.Equal(new Vector2(0f, 0f), box.WindowToView(new Vector2(0f, 1140f)));
        Assert.Equal(new Vector2(1920f, 1080f), box.WindowToView(new Vector2(1920f, 60f)));
        Assert.Equal(new Vector2(300f, 400f), box.WindowToView(box.ViewToWindow(new Vector2(300f, 400f))));
    }

    /// <summary>
    /// The left and top edges belong to the view; x 1920, the right edge, does not.
    /// </summary>
    [Theory]
    [InlineData(960f, 600f, true)]
    [InlineData(960f, 30f, false)]
    [InlineData(960f, 1150f, false)]
    [InlineData(0f, 60f, true)]
    [InlineData(1920f, 600f, false)]
    public void Points_on_the_bars_are_off_the_view(float x, float y, bool inside)
    {
        Assert.Equal(inside, Letterbox.Fit(1920, 1200).Contains(new Vector2(x, y)));
    }
}
