/*
 * Builds the demo's control panel in code and wires it to the engine's time scale and to one audio
 * source. Build makes the canvas first, then parents the panel and its controls under it through
 * Element, which places each rectangle from its parent's lower left corner. After that the
 * controls work through listeners: the button flips Time.timeScale and its caption, and the slider
 * writes the source's volume.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.UI;

namespace Shatterbots.Desktop.Demo;

/// <summary>The demo's controls: a slow-motion button over a music slider, at the lower left.</summary>
public static class DemoInterface
{
    private const float SlowMotion = 0.3f;
    private static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    private static readonly Color Panel = Color.FromHex("15171b").WithAlpha(0.75f);
    private static readonly Color Accent = Color.FromHex("f2a516");

    /// <summary>Builds the panel; the button starts selected for keys and pads, the slider drives the music source.</summary>
    public static void Build(AudioSource music)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = ReferenceResolution;
        canvas.MatchWidthOrHeight = 0.5f;

        var panel = Element("Panel", canvas.Transform, new Vector2(40f, 40f), new Vector2(420f, 230f), Vector2.Zero);
        panel.GameObject.AddComponent<Image>().Color = Panel;

        // Positions are relative to the panel: 130 + 80 leaves 20 units below its top at 230, and
        // 20 + 380 leaves 20 at its right edge.
        var button = Element("Slow motion", panel.Transform, new Vector2(20f, 130f), new Vector2(380f, 80f), Vector2.Zero);
        button.GameObject.AddComponent<Image>().Color = Accent;
        var press = button.GameObject.AddComponent<Button>();
        var caption = Label(Stretched("Caption", button.Transform), "Slow motion: off", 36f, TextAnchor.MiddleCenter);
        caption.Color = Color.FromHex("15171b");
        press.OnClick.AddListener(() =>
        {
            // The time scale itself is the switch's state, so no separate flag can drift from it.
            // Any value other than exactly 1 counts as slow, and the next press returns it to 1.
            bool slow = Time.timeScale == 1f;
            Time.timeScale = slow ? SlowMotion : 1f;
            caption.Value = slow ? "Slow motion: on" : "Slow motion: off";
        });

        Label(Element("Music", panel.Transform, new Vector2(20f, 50f), new Vector2(110f, 40f), Vector2.Zero), "Music", 30f, TextAnchor.MiddleLeft);
        var track = Element("Music volume", panel.Transform, new Vector2(140f, 50f), new Vector2(260f, 40f), Vector2.Zero);
        track.GameObject.AddComponent<Image>().Color = Color.FromHex("3c4048");
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Element("Fill", track.Transform, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        // Anchors from (0, 0) to (0, 1) stretch the fill over the track's height and give it no
        // width of its own; the slider receives this rectangle below.
        fill.AnchorMax = new Vector2(0f, 1f);
        fill.Pivot = Vector2.Zero;
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Color = Color.FromHex("5ee0d2");
        // The fill and handle ignore the pointer, so hits reach the track, which carries the
        // slider.
        fillImage.RaycastTarget = false;
        var handle = Element("Handle", track.Transform, Vector2.Zero, new Vector2(24f, 56f), Vector2.Zero);
        handle.AnchorMax = new Vector2(0f, 1f);
        // Once the anchors stretch vertically, the height here is added to the track's: 40 + 16
        // gives the 56 that Element was first given as a plain size.
        handle.SizeDelta = new Vector2(24f, 16f);
        var handleImage = handle.GameObject.AddComponent<Image>();
        handleImage.Sprite = Sprite.Capsule;
        handleImage.RaycastTarget = false;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        // Set before the listener is added, so the slider takes the source's volume without
        // writing it back.
        slider.Value = music.Volume;
        slider.OnValueChanged.AddListener(volume => music.Volume = volume);

        var events = new GameObject("EventSystem").AddComponent<EventSystem>();
        events.FirstSelectedGameObject = button.GameObject;
    }

    private static RectTransform Element(string name, Transform parent, Vector2 position, Vector2 size, Vector2 anchor)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        // Equal anchors make SizeDelta the plain size; a caller that later spreads them turns it
        // into a difference from the parent's size.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    // Covers its parent whole.
    private static RectTransform Stretched(string name, Transform parent)
    {
        // Zero size with anchors at opposite corners means no difference from the parent, so the
        // rectangle follows its size.
        var rect = Element(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    private static Text Label(RectTransform rect, string value, float size, TextAnchor alignment)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        return text;
    }
}
