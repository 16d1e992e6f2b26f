using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Match.Joysticks;

/// <summary>
/// A touch joystick on the match's screen canvas: the finger's place on the background becomes an
/// input of length at most 0.25, the handle shows it, and a joystick that is not fixed follows a
/// finger pulled past the clamp, inside its own half of the screen. The four players' joysticks
/// differ only in their corner and that half.
/// </summary>
public abstract class OnScreenJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Longest input a joystick gives; the controller scales it back to a unit direction.</summary>
    public const float MaxInput = 0.25f;

    public float ratioNewSize = 1f;
    public Vector2 playSize;
    public float ratioNewSize2 = 1f;
    public Vector2 startSize;
    public bool joystickStaysInFixedPosition;
    public int joystickHandleDistance = 4;
    public Image? backgroundImage;
    public Image? handleImage;
    public Vector3 inputVector;
    public Vector3 rawInput;
    public Vector3[] corners = new Vector3[4];
    public Vector2 cornerPosition;
    public bool IsTouching;
    /// <summary>
    /// The centre at rest, in canvas units from the joystick's corner: kept against the corner rather
    /// than in pixels, so a resized window or a switch to full screen does not leave it behind.
    /// </summary>
    public Vector2 memoCenterJoystick;
    public Vector2 centreOffset;

    private RectTransform? _background;
    private RectTransform? _handle;

    /// <summary>The corner the joystick is anchored to.</summary>
    protected abstract Vector2 Corner { get; }

    /// <summary>Whether a dragged background stays in the left half of the screen (else the right half).</summary>
    protected abstract bool LeftHalf { get; }

    protected override void Awake()
    {
        backgroundImage = GetComponent<Image>();
        handleImage = Transform.ChildCount > 1 ? Transform.GetChild(1).GameObject.GetComponent<Image>() : null;
        if (backgroundImage == null)
        {
            Log.Error(Name, "the joystick has no background image");
            return;
        }
        if (handleImage == null)
        {
            Log.Error(Name, "the joystick has no handle image");
            backgroundImage = null;
            return;
        }
        _background = backgroundImage.RectTransform;
        _handle = handleImage.RectTransform;
        if (_background == null || _handle == null) return;

        var world = new Vector2[4];
        _background.GetWorldCorners(world);
        for (int i = 0; i < 4; i++) corners[i] = new Vector3(world[i], 0f);
        cornerPosition = world[3];
        _background.Pivot = new Vector2(1f, 0f);
        _background.AnchorMin = _background.AnchorMax = Corner;
        Transform.Position = cornerPosition;
        resetPos();
        playSize = _background.SizeDelta * ratioNewSize;
        startSize = _background.SizeDelta * ratioNewSize2;
    }

    /// <summary>The current input, (0, 0, 0) at rest.</summary>
    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0f);

    /// <summary>Takes the background's centre as the new centre after the joystick was moved.</summary>
    public void resetPos()
    {
        if (_background == null) return;
        memoCenterJoystick = _background.AnchoredPosition + _background.Rect.Center;
    }

    public void setStartSize() => Size(startSize, 4);

    public void resize() => Size(playSize, 2);

    /// <summary>Resizes around the remembered centre: the pivot sits half a size right of and below it.</summary>
    private void Size(Vector2 size, int handleDistance)
    {
        if (_background == null) return;
        _background.SizeDelta = size;
        centreOffset = new Vector2(0.5f, -0.5f) * size.X;
        _background.AnchoredPosition = memoCenterJoystick + centreOffset;
        joystickHandleDistance = handleDistance;
    }

    public void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public void OnDrag(PointerEventData eventData)
    {
        IsTouching = true;
        if (_background == null || _handle == null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(_background, eventData.Position, out var local)) return;
        var size = _background.SizeDelta;
        if (size.X == 0f || size.Y == 0f) return;
        var uv = local / size;
        var input = new Vector2(2f * uv.X + 1f, 2f * uv.Y - 1f);
        rawInput = new Vector3(input, 0f);
        if (input.LengthSquared() > MaxInput * MaxInput)
            input = input.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(input) * MaxInput;
        inputVector = new Vector3(input, 0f);
        _handle.AnchoredPosition = new Vector2(input.X * size.X / joystickHandleDistance, input.Y * size.Y / joystickHandleDistance);
        if (!joystickStaysInFixedPosition && new Vector2(rawInput.X, rawInput.Y).LengthSquared() > input.LengthSquared()) Follow(eventData.Delta, size);
    }

    /// <summary>Moves the background by the finger's movement, inside its half of the screen.</summary>
    private void Follow(Vector2 delta, Vector2 size)
    {
        var screen = Runtime.Current.Platform.Screen;
        // Sizes are in canvas units, positions in pixels: scale the size by the canvas as it is now.
        var sizePx = size * (Transform.Parent?.LocalScale ?? Vector2.One);
        int half = screen.Width / 2;
        float minX = LeftHalf ? sizePx.X : sizePx.X + half;
        float maxX = LeftHalf ? half : screen.Width;
        var q = Transform.Position;
        float x = Mathf.Clamp(q.X + delta.X, minX, maxX);
        float y = Mathf.Clamp(q.Y + delta.Y, 0f, screen.Height - sizePx.Y);
        Transform.Position = new Vector2(x, y);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        inputVector = Vector3.Zero;
        if (_handle != null) _handle.AnchoredPosition = Vector2.Zero;
        IsTouching = false;
    }
}
