/*
 * Checks the list of draw items a UI produces: which graphics appear, in what order, and with what
 * rectangle, colour, picture area and rotation. Each test arranges elements in a fresh UiFixture,
 * then calls Draw, which asks the running UI to fill an empty list. Expected rectangles are in
 * screen pixels, while elements are laid out in canvas units, so the two differ wherever the
 * canvas scale is not one.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class DrawListTests
{
    /// <summary>
    /// Fills a new list on each call, so a test can draw twice without entries piling up from the
    /// first time.
    /// </summary>
    private static List<UiDrawItem> Draw(UiFixture f)
    {
        var items = new List<UiDrawItem>();
        f.Runtime.Ui.FillDrawList(items);
        return items;
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_their_graphics_in_hierarchy_order_skipping_hidden_ones()
    {
        var f = new UiFixture();
        var panel = f.Add<Button>("panel", new Vector2(400f, 300f), new Vector2(200f, 100f)).Transform;
        f.Element("caption", Vector2.Zero, Vector2.Zero, panel, Vector2.Zero, Vector2.One).GameObject.AddComponent<Text>().Value = "Fight";
        // A text with no value, an image with a clear colour and an inactive object are three
        // separate reasons for an element to leave no entry.
        f.Element("empty caption", Vector2.Zero, Vector2.Zero, panel).GameObject.AddComponent<Text>();
        f.Element("clear", new Vector2(10f, 10f), new Vector2(5f, 5f)).GameObject.AddComponent<Image>().Color = Color.Clear;
        f.Element("hidden", new Vector2(10f, 10f), new Vector2(5f, 5f)).GameObject.AddComponent<Image>().GameObject.SetActive(false);
        var overlay = f.Runtime.Build(() => new GameObject("overlay").AddComponent<Canvas>());
        overlay.SortingOrder = 1;
        var banner = f.Element("banner", new Vector2(10f, 10f), new Vector2(5f, 5f), overlay.Transform).GameObject.AddComponent<Image>();
        // Raising the fixture's own canvas above the overlay's order of 1 puts the banner first,
        // although its canvas was created last. Equal orders would not show that sorting takes
        // place.
        f.Canvas.SortingOrder = 2;

        Assert.Equal(["banner", "panel", "caption"], Draw(f).Select(i => i.Source.GameObject.Name));
        Assert.Same(banner, Draw(f)[0].Source);
    }

    [Fact]
    public void Entries_are_in_screen_pixels_with_the_state_tint_and_the_font_scaled_by_the_canvas()
    {
        // Twice the 800 by 600 reference size gives a scale of 2. The button centred at (400, 300)
        // with size 200 by 100 therefore covers 400 by 200 pixels from (600, 500), and the 24-unit
        // font becomes 48.
        var f = new UiFixture(1600, 1200);
        var button = f.Add<Button>("play", new Vector2(400f, 300f), new Vector2(200f, 100f));
        button.GetComponent<Image>()!.Color = new Color(0.5f, 1f, 1f);
        button.Colors = ColorBlock.Default with { HighlightedColor = new Color(1f, 0.5f, 1f) };
        button.GetComponent<Image>()!.Sprite = Sprite.Circle;
        var caption = f.Element("caption", Vector2.Zero, Vector2.Zero, button.Transform, Vector2.Zero, Vector2.One).GameObject.AddComponent<Text>();
        caption.Value = "Play";
        caption.FontSize = 24f;
        caption.Alignment = TextAnchor.UpperLeft;
        // Hovering over the centre brings in the highlight tint, which multiplies the image's own
        // colour channel by channel: (0.5, 1, 1) times (1, 0.5, 1) gives (0.5, 0.5, 1).
        f.Pointer(0, new Vector2(800f, 600f), down: false);

        var items = Draw(f);

        Assert.Equal(UiDrawKind.Image, items[0].Kind);
        Assert.Equal(new Rect(600f, 500f, 400f, 200f), items[0].Rect);
        Assert.Equal(new Color(0.5f, 0.5f, 1f), items[0].Color);
        Assert.Same(Sprite.Circle, items[0].Sprite);
        Assert.Equal((UiDrawKind.Text, "Play", 48f, TextAnchor.UpperLeft), (items[1].Kind, items[1].Text, items[1].FontSize, items[1].Alignment));
        Assert.Equal(items[0].Rect, items[1].Rect);
    }

    /// <summary>
    /// The kept part stays against the side the fill starts from. RightToLeft at 0.25 keeps 50 of
    /// 200 units, so x moves to 100 + 150 = 250 and the picture area starts at 0.75. Whole ignores
    /// the amount.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Whole, 0.25f, 100f, 200f, 200f, 100f, 0f, 0f, 1f, 1f)]
    [InlineData(ImageFill.LeftToRight, 0.25f, 100f, 200f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(ImageFill.RightToLeft, 0.25f, 250f, 200f, 50f, 100f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(ImageFill.BottomToTop, 0.5f, 100f, 200f, 200f, 50f, 0f, 0f, 1f, 0.5f)]
    [InlineData(ImageFill.TopToBottom, 0.5f, 100f, 250f, 200f, 50f, 0f, 0.5f, 1f, 0.5f)]
    public void A_fill_crops_the_rectangle_and_the_picture_alike(ImageFill fill, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        var f = new UiFixture();
        var image = f.Element("bar", new Vector2(100f, 200f), new Vector2(200f, 100f), pivot: Vector2.Zero).GameObject.AddComponent<Image>();
        image.Fill = fill;
        image.FillAmount = amount;

        var item = Assert.Single(Draw(f));

        Assert.Equal(new Rect(x, y, w, h), item.Rect);
        Assert.Equal(new Rect(u, v, uw, vh), item.UvRect);
    }

    [Fact]
    public void A_rotated_element_draws_about_its_own_centre()
    {
        var f = new UiFixture();
        var rect = f.Element("tilted", new Vector2(100f, 100f), new Vector2(40f, 20f), pivot: Vector2.Zero);
        rect.GameObject.AddComponent<Image>();
        rect.Transform.LocalRotation = 90f;

        var item = Assert.Single(Draw(f));

        Assert.Equal(90f, item.Rotation);
        // The pivot is the lower-left corner at (100, 100), so the centre starts at an offset of
        // (20, 10). A quarter turn carries that to (-10, 20), hence (90, 120). The size stays
        // unrotated because the item carries its rotation separately.
        Assert.Equal(new Vector2(90f, 120f), item.Rect.Center);
        Assert.Equal(new Vector2(40f, 20f), item.Rect.Size);
    }
}
