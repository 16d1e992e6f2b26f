/*
 * Checks how a slider turns pointer positions and arrow keys into values, how it reports changes,
 * and how its fill follows. Scene builds one slider with a fill and logs each reported value in
 * Heard. Tests aim the pointer with Along, which converts a fraction of the track into a screen
 * point, and then compare the log and the fill's width.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class SliderTests
{
    // A 200 by 20 slider centred at (400, 300): its track runs from x 300 to x 500.
    private sealed class Scene
    {
        public readonly UiFixture F = new();
        public readonly Slider Slider;
        public readonly RectTransform Fill;
        public readonly List<float> Heard = new();

        public Scene(float min = 0f, float max = 10f, bool whole = false, SliderDirection direction = SliderDirection.LeftToRight)
        {
            Slider = F.Add<Slider>("volume", new Vector2(400f, 300f), new Vector2(200f, 20f));
            Fill = F.Element("fill", Vector2.Zero, Vector2.Zero, Slider.Transform);
            Slider.FillRect = Fill;
            Slider.Direction = direction;
            Slider.MinValue = min;
            Slider.MaxValue = max;
            Slider.WholeNumbers = whole;
            // Listening starts last, so value changes caused by the setup above are not logged.
            Slider.OnValueChanged.AddListener(Heard.Add);
        }

        /// <summary>
        /// Fractions outside 0 to 1 are allowed and give points beyond the ends of the track.
        /// </summary>
        public Vector2 Along(float fraction) => new(300f + 200f * fraction, 300f);
    }

    /// <summary>
    /// The value is min plus fraction times range: -1 + 0.75 * 2 = 0.5. RightToLeft counts from the
    /// other end, so 0.25 gives 7.5. Whole numbers round to the nearest, so 2.6 becomes 3 and 2.4
    /// becomes 2.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 0f, 10f, 0.25f, 2.5f)]
    [InlineData(SliderDirection.LeftToRight, true, 0f, 10f, 0.26f, 3f)]
    [InlineData(SliderDirection.LeftToRight, true, 0f, 10f, 0.24f, 2f)]
    [InlineData(SliderDirection.RightToLeft, false, 0f, 10f, 0.25f, 7.5f)]
    [InlineData(SliderDirection.LeftToRight, false, -1f, 1f, 0.75f, 0.5f)]
    public void A_press_sets_the_value_under_the_pointer(SliderDirection direction, bool whole, float min, float max, float fraction, float value)
    {
        var s = new Scene(min, max, whole, direction);

        s.F.Pointer(1, s.Along(fraction), down: true);

        Assert.Equal(value, s.Slider.Value, 4);
        // A single expected entry also shows that one press reports only once.
        Assert.Equal([value], s.Heard.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_drag_follows_at_once_clamps_past_the_end_and_reports_whole_changes_only()
    {
        var s = new Scene(whole: true);

        s.F.Pointer(0, s.Along(0.5f), down: true);
        // One unit is 20 pixels here, so 2 pixels make 5.1, which rounds back to 5 and reports
        // nothing.
        s.F.Pointer(0, s.Along(0.5f) + new Vector2(2f, 0f), down: true);
        // At 0.62 the value 6.2 rounds to 6, and being 80 pixels above the track makes no
        // difference to a horizontal slider.
        s.F.Pointer(0, s.Along(0.62f) + new Vector2(0f, 80f), down: true);
        s.F.Pointer(0, s.Along(1.5f), down: true);
        s.F.Pointer(0, s.Along(1.5f), down: false);
        // With the pointer up, moving along the track leaves the value at 10 and the fill at its
        // full 200 pixels.
        s.F.Pointer(0, s.Along(0.1f), down: false);

        Assert.Equal([5f, 6f, 10f], s.Heard);
        Assert.Equal(200f, s.Fill.ScreenRect.Width, 3);
    }

    [Fact]
    public void Arrow_keys_step_the_selected_slider_along_its_axis()
    {
        var s = new Scene(whole: true);
        // Sets the start value without adding 9 to the log.
        s.Slider.SetValueWithoutNotify(9f);
        s.Slider.Select();

        s.F.Press(Key.Right);
        // Already at the maximum of 10, this press changes nothing and so is not reported. The
        // step back to 9 leaves the fill at nine tenths of 200 pixels.
        s.F.Press(Key.Right);
        s.F.Press(Key.Left);

        Assert.Equal([10f, 9f], s.Heard);
        Assert.Equal(180f, s.Fill.ScreenRect.Width, 3);
    }

    [Fact]
    public void A_slider_that_is_not_interactable_ignores_the_pointer()
    {
        var s = new Scene();
        s.Slider.Interactable = false;

        s.F.Pointer(0, s.Along(0.8f), down: true);
        // The second sample tries a drag as well as the press, and neither may move the value from
        // 0.
        s.F.Pointer(0, s.Along(0.9f), down: true);

        Assert.Empty(s.Heard);
        Assert.Equal(0f, s.Slider.Value);
    }
}
