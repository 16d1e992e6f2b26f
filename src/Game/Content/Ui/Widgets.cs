using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The interface pieces every screen is made of: the canvas, plain elements, labels, captioned buttons
/// and sliders. Menu and match share them, so a selected control looks the same everywhere: a bright
/// face and a gold frame that only the selected control wears.
/// </summary>
public static class Widgets
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>The size of a screen's main buttons.</summary>
    public static readonly Vector2 ButtonSize = new(220f, 64f);

    /// <summary>The gold of titles, banners and the selection frame.</summary>
    public static readonly Color Accent = Color.FromBytes(255, 214, 90);

    /// <summary>The faces of buttons and slider tracks, by state: the pointer over one lifts it, the selected one is bright.</summary>
    public static readonly ColorBlock ControlColours = new(
        NormalColor: Color.FromBytes(70, 86, 120),
        HighlightedColor: Color.FromBytes(84, 102, 142),
        PressedColor: Color.FromBytes(52, 64, 92),
        SelectedColor: Color.FromBytes(118, 152, 228),
        DisabledColor: Color.FromBytes(70, 86, 120, 110));

    /// <summary>
    /// The tints of a switch, whose face wears the colour of its state: light enough to keep that colour
    /// readable in every state, the selected one at full strength.
    /// </summary>
    public static readonly ColorBlock SwitchColours = new(
        NormalColor: new Color(0.7f, 0.7f, 0.7f),
        HighlightedColor: new Color(0.84f, 0.84f, 0.84f),
        PressedColor: new Color(0.55f, 0.55f, 0.55f),
        SelectedColor: Color.White,
        DisabledColor: new Color(0.7f, 0.7f, 0.7f, 0.45f));

    private const float FrameWidth = 4f;
    private const float FrameGap = 3f;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Color SliderFill = Color.FromBytes(96, 196, 255);
    private static readonly Color SliderHandle = Color.FromBytes(240, 242, 248);

    /// <summary>A screen canvas of a scene, fitted to the reference resolution.</summary>
    public static Canvas ScreenCanvas(string name = "Canvas")
    {
        var root = new GameObject(name);
        root.AddComponent<RectTransform>();
        var canvas = root.AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = ReferenceResolution;
        canvas.MatchWidthOrHeight = 0.5f;
        return canvas;
    }

    /// <summary>A captioned button whose clicks run the actions in order.</summary>
    public static RectTransform MakeButton(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, params Action[] onClick)
    {
        var rect = Element(name, parent, anchor, position, size);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        button.Colors = ControlColours;
        foreach (var action in onClick) button.OnClick.AddListener(action);
        var label = Element("label", rect.Transform, Centre, Vector2.Zero, size).GameObject.AddComponent<Text>();
        label.Value = caption;
        label.FontSize = size.Y * 0.45f;
        AddSelectionFrame(rect);
        return rect;
    }

    /// <summary>A horizontal slider from 0 to 1: a track tinted by state, a blue fill up to the value and a handle at it.</summary>
    public static Slider MakeSlider(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = Element(name, parent, anchor, position, size);
        rect.GameObject.AddComponent<Image>();
        var slider = rect.GameObject.AddComponent<Slider>();
        slider.Colors = ControlColours;
        var fill = Element("fill", rect.Transform, Centre, Vector2.Zero, Vector2.Zero);
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Color = SliderFill;
        fillImage.RaycastTarget = false;
        var handle = Element("handle", rect.Transform, Centre, Vector2.Zero, new Vector2(size.Y * 0.7f, size.Y * 0.4f));
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Color = SliderHandle;
        handleImage.RaycastTarget = false;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        AddSelectionFrame(rect);
        return slider;
    }

    public static RectTransform Label(Transform parent, string name, string value, Vector2 anchor, Vector2 position, float fontSize, Color colour)
    {
        var rect = Element(name, parent, anchor, position, new Vector2(900f, fontSize * 1.3f));
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = colour;
        return rect;
    }

    /// <summary>Four gold strips just outside the control, shown while it is selected.</summary>
    private static void AddSelectionFrame(RectTransform control)
    {
        var size = control.SizeDelta;
        var frame = Element("selectionFrame", control.Transform, Centre, Vector2.Zero, size).GameObject;
        float reach = FrameGap + FrameWidth / 2f;
        var across = new Vector2(size.X + 2f * (FrameGap + FrameWidth), FrameWidth);
        var along = new Vector2(FrameWidth, size.Y + 2f * (FrameGap + FrameWidth));
        FrameStrip(frame.Transform, new Vector2(0f, size.Y / 2f + reach), across);
        FrameStrip(frame.Transform, new Vector2(0f, -size.Y / 2f - reach), across);
        FrameStrip(frame.Transform, new Vector2(-size.X / 2f - reach, 0f), along);
        FrameStrip(frame.Transform, new Vector2(size.X / 2f + reach, 0f), along);
        frame.SetActive(false);
        control.GameObject.AddComponent<SelectionFrame>().frame = frame;
    }

    private static void FrameStrip(Transform frame, Vector2 position, Vector2 size)
    {
        var strip = Element("strip", frame, Centre, position, size).GameObject.AddComponent<Image>();
        strip.Color = Accent;
        strip.RaycastTarget = false;
    }

    /// <summary>An empty element of the given size, centred on its anchor point plus the position.</summary>
    public static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
