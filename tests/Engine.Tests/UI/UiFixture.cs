/*
 * Builds a small UI world for tests and drives it one frame at a time. The constructor sets the
 * screen size, builds the canvas and the event system inside the runtime, and runs a first frame
 * before any test code adds elements. Button goes through Add, and Add through Element, so the
 * placement defaults live in one place. The input helpers write to the shared input state and then
 * step the runner, so a test can assert straight after the call.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

/// <summary>A headless runtime with one scaling canvas (800 by 600 reference) and an event system; input is written, then a frame runs.</summary>
internal sealed class UiFixture
{
    public readonly HeadlessRunner Runner = new();
    public readonly Canvas Canvas;
    public readonly EventSystem Events;

    public UiFixture(int width = 800, int height = 600, float matchWidthOrHeight = 0f)
    {
        // Runner's field initialiser has already run here, so the runtime exists. The size is set
        // before the canvas is built, and so before the first frame in which the canvas can scale
        // to it.
        Runtime.Platform.Screen.SetSize(width, height);
        (Canvas, Events) = Runtime.Build(() =>
        {
            var canvas = new GameObject("canvas").AddComponent<Canvas>();
            canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
            canvas.ReferenceResolution = new Vector2(800f, 600f);
            canvas.MatchWidthOrHeight = matchWidthOrHeight;
            return (canvas, new GameObject("events").AddComponent<EventSystem>());
        });
        Runner.Step();
    }

    public Runtime Runtime => Runner.Runtime;

    public InputState Input => Runtime.Platform.Input;

    public GameObject? Selected => Events.CurrentSelectedGameObject;

    /// <summary>An element centred on its anchor point at the canvas's lower-left corner, unless told otherwise.</summary>
    public RectTransform Element(string name, Vector2 position, Vector2 size, Transform? parent = null,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent ?? Canvas.Transform, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        rect.AnchorMin = anchorMin ?? Vector2.Zero;
        // The upper anchor follows the lower one when only that is given, which keeps the anchor a
        // single point. With a point anchor SizeDelta is the element's full size; with a stretched
        // one it is added to the anchored span.
        rect.AnchorMax = anchorMax ?? anchorMin ?? Vector2.Zero;
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>An element with an image and one more component.</summary>
    public T Add<T>(string name, Vector2 position, Vector2 size, Transform? parent = null) where T : Component, new()
    {
        var rect = Element(name, position, size, parent);
        rect.GameObject.AddComponent<Image>();
        return rect.GameObject.AddComponent<T>();
    }

    public Button Button(string name, Vector2 position, Action<string>? clicked = null)
    {
        var button = Add<Button>(name, position, new Vector2(100f, 40f));
        if (clicked != null) button.OnClick.AddListener(() => clicked(name));
        return button;
    }

    /// <summary>
    /// Holds or moves a pointer for one frame. A click therefore takes two calls, one with down
    /// true and one with down false.
    /// </summary>
    public void Pointer(int id, Vector2 position, bool down)
    {
        Input.SetPointer(id, position, down);
        Runner.Step();
    }

    /// <summary>A touch leaving the screen.</summary>
    public void Lift(int id)
    {
        Input.RemovePointer(id);
        Runner.Step();
    }

    /// <summary>
    /// A full key stroke over two frames. Without the step in between, the release would overwrite
    /// the press before any frame had run with the key down.
    /// </summary>
    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Runner.Step();
        Input.SetKey(key, false);
        Runner.Step();
    }
}
