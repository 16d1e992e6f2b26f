/*
 * Builds the on-screen joysticks on a canvas that scales with the screen. Build makes the event
 * system and the canvas, then calls Joystick once per corner, and Joystick nests its parts through
 * Element. The returned background images are in player order, 1 to 4, so a caller can index them
 * by slot. Each joystick component sits on the same object as its returned image.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match.Joysticks;

namespace Shatterbots.Game.Content;

/// <summary>The match's screen canvas: an event system and the four players' on-screen joysticks, one per corner.</summary>
public static class MatchHud
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>Authored joystick size in canvas units, and how far its centre sits from its corner.</summary>
    public const float JoystickSize = 200f;
    /// <summary>
    /// Applied along each axis, not diagonally: with a half-size of 100, an inset of 150 leaves 50
    /// units between the joystick and both screen edges.
    /// </summary>
    public const float CornerInset = 150f;

    /// <summary>Start size (before the match) and play size, against the authored size.</summary>
    public const float StartSizeRatio = 0.75f;
    public const float PlaySizeRatio = 1f;

    private static readonly Color Base = new(0f, 0f, 0f, 0.35f);

    public static Image[] Build()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.ScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        canvas.ReferenceResolution = ReferenceResolution;
        // Halfway between following the width and following the height, so neither alone sets the
        // scale when the screen's shape differs from 16:9.
        canvas.MatchWidthOrHeight = 0.5f;
        return
        [
            Joystick<joystick1>(canvas, new(0f, 0f), fixedInPlace: false),
            Joystick<joystick2>(canvas, new(1f, 0f), fixedInPlace: false),
            // Player 3's corner is on the left but a dragged joystick 3 would wander into the right half.
            Joystick<joystick3>(canvas, new(0f, 1f), fixedInPlace: true),
            Joystick<joystick4>(canvas, new(1f, 1f), fixedInPlace: false),
        ];
    }

    private static Image Joystick<T>(Canvas canvas, Vector2 corner, bool fixedInPlace) where T : OnScreenJoystick, new()
    {
        // Points from the corner into the screen. The bottom right corner (1, 0) gives (-1, 1), so
        // the centre lands at (-150, 150) from it.
        var inward = new Vector2(corner.X == 0f ? 1f : -1f, corner.Y == 0f ? 1f : -1f);
        var background = Element(typeof(T).Name, canvas.Transform, corner, inward * CornerInset, new Vector2(JoystickSize));
        var image = background.GameObject.AddComponent<Image>();
        image.Sprite = Sprite.Circle;
        image.Color = Base;
        var ring = Element("ring", background.Transform, new(0.5f, 0.5f), Vector2.Zero, new Vector2(JoystickSize * 0.8f)).GameObject.AddComponent<Image>();
        ring.Sprite = Sprite.Circle;
        ring.Color = new Color(1f, 1f, 1f, 0.25f);
        // The ring and the handle ignore pointers, so a touch on them reaches the background,
        // which carries the joystick component.
        ring.RaycastTarget = false;
        var handle = Element("handle", background.Transform, new(0.5f, 0.5f), Vector2.Zero, new Vector2(JoystickSize * 0.45f)).GameObject.AddComponent<Image>();
        handle.Sprite = Sprite.Circle;
        handle.RaycastTarget = false;
        var joystick = background.GameObject.AddComponent<T>();
        joystick.ratioNewSize = PlaySizeRatio;
        joystick.ratioNewSize2 = StartSizeRatio;
        joystick.joystickStaysInFixedPosition = fixedInPlace;
        return image;
    }

    private static RectTransform Element(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, keepWorldPose: false);
        var rect = go.AddComponent<RectTransform>();
        // With both anchors on one point the rectangle does not stretch with its parent: SizeDelta
        // is its full size, and AnchoredPosition is the offset of its centred pivot from that
        // point.
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }
}
