/*
 * Drives a button with simulated pointer input and checks which clicks reach its callback and
 * which tint its image shows. Each test builds its own UiFixture, so nothing carries over between
 * them. Pointer samples must be fed in order, because a release counts only against the press
 * before it. The callback receives the button's name, which lets a list's Add method serve as the
 * recorder.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class ButtonTests
{
    private static readonly Vector2 At = new(200f, 200f);
    private static readonly Vector2 Outside = new(600f, 500f);

    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(true, false, true, 0)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, true, false, 0)]
    public void A_click_needs_press_and_release_inside_while_interactable(bool pressInside, bool releaseInside, bool interactable, int clicks)
    {
        var f = new UiFixture();
        var clicked = new List<string>();
        f.Button("play", At, clicked.Add).Interactable = interactable;

        f.Pointer(0, pressInside ? At : Outside, down: true);
        // The inside release lands 20 pixels from the press point, so a click needs the same
        // button beneath it, not the same position.
        f.Pointer(0, releaseInside ? At + new Vector2(20f, 0f) : Outside, down: false);

        Assert.Equal(clicks, clicked.Count);
    }

    [Fact]
    public void A_touch_lifted_over_the_button_clicks_it_through_its_caption()
    {
        var f = new UiFixture();
        var clicked = new List<string>();
        var button = f.Button("play", At, clicked.Add);
        // Anchors from zero to one with no extra size stretch the caption over the whole button,
        // so the touch meets the text first and the click must pass up to the parent.
        var caption = f.Element("caption", Vector2.Zero, Vector2.Zero, button.Transform, Vector2.Zero, Vector2.One);
        caption.GameObject.AddComponent<Text>().Value = "Play";

        f.Pointer(3, At, down: true);
        f.Lift(3);

        Assert.Equal(["play"], clicked);
    }

    [Fact]
    public void The_target_graphic_takes_the_tint_of_each_state()
    {
        var f = new UiFixture();
        var button = f.Button("play", At);
        var colors = new ColorBlock(Color.White, Color.Yellow, Color.Red, Color.Green, Color.Gray);
        button.Colors = colors;
        var image = button.GetComponent<Image>()!;
        var seen = new List<Color>();

        seen.Add(image.Tint);
        f.Pointer(0, At, down: false);
        seen.Add(image.Tint);
        f.Pointer(0, At, down: true);
        seen.Add(image.Tint);
        // Releasing outside leaves the button selected but neither hovered nor pressed, which
        // shows as green.
        f.Pointer(0, Outside, down: false);
        seen.Add(image.Tint);
        // Disabling acts without another pointer sample: the tint is read straight afterwards, and
        // the selection is gone too.
        button.Interactable = false;
        seen.Add(image.Tint);

        Assert.Equal([Color.White, Color.Yellow, Color.Red, Color.Green, Color.Gray], seen);
        Assert.Null(f.Selected);
    }
}
