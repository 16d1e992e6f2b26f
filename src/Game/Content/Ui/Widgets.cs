using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Content;

/// <summary>The interface pieces every screen is made of: the canvas, plain elements, labels and captioned buttons.</summary>
public static class Widgets
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>The size of a screen's main buttons.</summary>
    public static readonly Vector2 ButtonSize = new(220f, 64f);

    private static readonly Color ButtonFace = Color.FromBytes(70, 86, 120);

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
        rect.GameObject.AddComponent<Image>().Color = ButtonFace;
        var button = rect.GameObject.AddComponent<Button>();
        foreach (var action in onClick) button.OnClick.AddListener(action);
        var label = Element("label", rect.Transform, new(0.5f, 0.5f), Vector2.Zero, size).GameObject.AddComponent<Text>();
        label.Value = caption;
        label.FontSize = size.Y * 0.45f;
        return rect;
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
