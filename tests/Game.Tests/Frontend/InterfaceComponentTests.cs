/*
 * Small interface behaviours are run on a headless frame runner: a pulsing scale, anchoring to the
 * safe area, a scrolling picture and a fading cover. Each test builds its objects inside
 * Runtime.Build, steps frames and compares the resulting transform, anchors, UV rectangle or click
 * count with values worked out from the elapsed time or the screen size. Canvas, Element and Press
 * provide the screen, the layout and the pointer for the tests that need them.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;

namespace Shatterbots.Game.Tests.Frontend;

public sealed class InterfaceComponentTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no time, screen or input
    /// state carries over.
    /// </summary>
    private readonly HeadlessRunner _runner = new();

    private Runtime Runtime => _runner.Runtime;

    /// <summary>An 800 by 600 view with one canvas of the same size and an event system.</summary>
    private Canvas Canvas()
    {
        // The screen gets the same size as the canvas's reference resolution, so one canvas unit
        // is one pixel and pointer positions can be written in canvas units.
        Runtime.Platform.Screen.SetSize(800, 600);
        return Runtime.Build(() =>
        {
            var canvas = new GameObject("canvas").AddComponent<Canvas>();
            canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            canvas.ReferenceResolution = new Vector2(800f, 600f);
            new GameObject("events").AddComponent<EventSystem>();
            return canvas;
        });
    }

    /// <summary>An element on the canvas with an image, centred at a point from the lower-left corner.</summary>
    private static RectTransform Element(Canvas canvas, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(canvas.Transform, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        // With both anchors in the lower-left corner, the anchored position counts from that
        // corner and the size delta is the plain size.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        go.AddComponent<Image>();
        return rect;
    }

    /// <summary>
    /// A click takes a press and a release, and each gets a frame of its own; set within one frame,
    /// the press would never be seen.
    /// </summary>
    private void Press(Vector2 at)
    {
        Runtime.Platform.Input.SetPointer(0, at, true);
        _runner.Step();
        Runtime.Platform.Input.SetPointer(0, at, false);
        _runner.Step();
    }

    [Fact]
    public void The_pulse_grows_to_one_point_two_and_back_for_as_long_as_its_object_lives()
    {
        var pulsing = Runtime.Build(() =>
        {
            var go = new GameObject("fight");
            go.Transform.LocalScale = new Vector2(2f, 1f);
            go.AddComponent<uiGrow>();
            return go.Transform;
        });
        _runner.Step();

        _runner.StepSeconds(0.5f);
        Assert.Equal(new Vector2(2.4f, 1.2f), pulsing.LocalScale, Close);
        _runner.StepSeconds(0.5f);
        Assert.Equal(new Vector2(2f, 1f), pulsing.LocalScale, Close);
        // The total is now 61.25 seconds. With a period of one second that is a quarter into a
        // pulse, halfway up, so the factor is 1.1; drift over a minute would show here.
        _runner.StepSeconds(60.25f);
        Assert.Equal(new Vector2(2.2f, 1.1f), pulsing.LocalScale, Close);
    }

    /// <summary>
    /// Counts points within 0.02 of each other as equal, with one shared hash so that near values
    /// do not differ by it.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Close =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.02f, v => 0);

    /// <summary>
    /// The anchors are the safe area divided by the 800 by 600 screen: 80 / 800 = 0.1, (80 + 640) /
    /// 800 = 0.9 and 570 / 600 = 0.95. Without a safe area the rectangle spans the whole screen.
    /// </summary>
    public static TheoryData<Rect?, Vector2, Vector2> SafeAreas => new()
    {
        { null, Vector2.Zero, Vector2.One },
        { new Rect(80f, 0f, 640f, 570f), new Vector2(0.1f, 0f), new Vector2(0.9f, 0.95f) },
    };

    [Theory]
    [MemberData(nameof(SafeAreas))]
    public void The_fitter_anchors_its_rectangle_to_the_safe_area_once(Rect? safeArea, Vector2 min, Vector2 max)
    {
        var canvas = Canvas();
        Runtime.Platform.Screen.SetSafeArea(safeArea);
        var rect = Runtime.Build(() =>
        {
            var r = Element(canvas, "panel", Vector2.Zero, Vector2.Zero);
            r.GameObject.AddComponent<SafeAreaFitter>();
            return r;
        });
        // Changed after the fitter was built but before any frame runs. The anchors must still
        // match the first area, so reading it again in a later frame would fail.
        Runtime.Platform.Screen.SetSafeArea(new Rect(200f, 200f, 100f, 100f));
        _runner.Step(3);

        Assert.Equal(min, rect.AnchorMin, Close);
        Assert.Equal(max, rect.AnchorMax, Close);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.3f, -0.7f, 1f)]
    [InlineData(0.3f, -0.7f, 0f)]
    public void The_scroll_moves_the_picture_by_its_speed_in_game_time_and_stays_in_the_unit_square(float x, float y, float timeScale)
    {
        Runtime.Time.TimeScale = timeScale;
        var image = Runtime.Build(() =>
        {
            var go = new GameObject("backdrop");
            var img = go.AddComponent<Image>();
            // The size of 2 by 3 differs from the default so that a scroll which rewrites the
            // whole rectangle, and not just its offset, is caught.
            img.UvRect = new Rect(0f, 0f, 2f, 3f);
            var scroll = go.AddComponent<UI_Scroll>();
            (scroll._img, scroll._x, scroll._y) = (img, x, y);
            return img;
        });
        var seen = new List<Rect>();
        for (int i = 0; i < 480; i++)
        {
            _runner.Step();
            seen.Add(image.UvRect);
        }

        Assert.All(seen, uv => Assert.True(uv.X is >= 0f and < 1f && uv.Y is >= 0f and < 1f, $"offset {uv}"));
        Assert.All(seen, uv => Assert.Equal((2f, 3f), (uv.Width, uv.Height)));
        // Scaled by the time scale, so at 0 the expected offset stays 0 despite the speeds.
        float seconds = 480 * _runner.FrameDelta * timeScale;
        Assert.Equal(Frac(x * seconds), image.UvRect.X, 0.01f);
        Assert.Equal(Frac(y * seconds), image.UvRect.Y, 0.01f);
    }

    /// <summary>
    /// Taking the floor wraps negative values upwards too: -0.7 becomes 0.3, where cutting off the
    /// whole part would leave -0.7.
    /// </summary>
    private static float Frac(float v) => v - MathF.Floor(v);

    [Fact]
    public void A_faded_cover_lets_presses_through_to_the_controls_under_it()
    {
        var canvas = Canvas();
        int clicks = 0;
        var cover = Runtime.Build(() =>
        {
            var button = Element(canvas, "fight", new Vector2(400f, 300f), new Vector2(200f, 80f)).GameObject.AddComponent<Button>();
            button.OnClick.AddListener(() => clicks++);
            // Created after the button and covering the entire screen, so it takes the presses
            // first while it is visible.
            var fond = Element(canvas, "cover", new Vector2(400f, 300f), new Vector2(800f, 600f)).GameObject.GetComponent<Image>()!;
            fond.Color = Color.Black;
            fond.GameObject.AddComponent<UI_Opacity>().fond = fond;
            return fond;
        });
        _runner.Step();
        Press(new Vector2(400f, 300f));
        Assert.Equal(0, clicks);

        // The extra 0.1 seconds takes the clock clearly past the end of the fade. The same press
        // that was swallowed before now reaches the button.
        _runner.StepSeconds(UI_Opacity.FadeSeconds + 0.1f);
        Press(new Vector2(400f, 300f));

        Assert.Equal(new Color(0f, 0f, 0f, 0f), cover.Color);
        Assert.False(cover.RaycastTarget);
        Assert.False(cover.GameObject.ActiveSelf);
        Assert.Equal(1, clicks);
    }
}
