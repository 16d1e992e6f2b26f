using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.UI;

/// <summary>
/// A selectable value between MinValue and MaxValue, clamped (then rounded to even under WholeNumbers).
/// OnValueChanged hears every change but SetValueWithoutNotify. A press or drag sets the value from the
/// pointer along the slider's axis, at once, without the drag threshold; a move along the axis steps it
/// (by 1 for whole numbers, else a tenth of the range), other moves navigate. The fill and handle
/// rectangles follow the value through their anchors.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private SliderDirection _direction;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public UiEvent<float> OnValueChanged { get; } = new();

    public float MinValue
    {
        get => _minValue;
        set { _minValue = value; Refresh(); }
    }

    public float MaxValue
    {
        get => _maxValue;
        set { _maxValue = value; Refresh(); }
    }

    public bool WholeNumbers
    {
        get => _wholeNumbers;
        set { _wholeNumbers = value; Refresh(); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range; 0 when the range is empty.</summary>
    public float NormalizedValue
    {
        get => Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => Value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public SliderDirection Direction
    {
        get => _direction;
        set { _direction = value; UpdateVisuals(); }
    }

    /// <summary>Stretched from the start of the axis to the value.</summary>
    public RectTransform? FillRect
    {
        get => _fillRect;
        set { _fillRect = value; UpdateVisuals(); }
    }

    /// <summary>Anchored at the value along the axis.</summary>
    public RectTransform? HandleRect
    {
        get => _handleRect;
        set { _handleRect = value; UpdateVisuals(); }
    }

    private bool Horizontal => _direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool Reversed => _direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private float StepSize => _wholeNumbers ? 1f : (_maxValue - _minValue) * 0.1f;

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!MayDrag) return;
        eventData.UseDragThreshold = false;
        UpdateDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (MayDrag) UpdateDrag(eventData);
    }

    public override void OnMove(AxisEventData eventData)
    {
        if (!MayDrag)
        {
            base.OnMove(eventData);
            return;
        }
        float sign = Reversed ? -1f : 1f;
        switch (eventData.MoveDir)
        {
            case MoveDirection.Left when Horizontal && FindSelectableOnLeft() == null: Value -= sign * StepSize; break;
            case MoveDirection.Right when Horizontal && FindSelectableOnRight() == null: Value += sign * StepSize; break;
            case MoveDirection.Down when !Horizontal && FindSelectableOnDown() == null: Value -= sign * StepSize; break;
            case MoveDirection.Up when !Horizontal && FindSelectableOnUp() == null: Value += sign * StepSize; break;
            default: base.OnMove(eventData); break;
        }
    }

    // Under automatic navigation the slider's own axis adjusts the value rather than leaving it.
    public override Selectable? FindSelectableOnLeft() => OwnAxis(true) ? null : base.FindSelectableOnLeft();

    public override Selectable? FindSelectableOnRight() => OwnAxis(true) ? null : base.FindSelectableOnRight();

    public override Selectable? FindSelectableOnUp() => OwnAxis(false) ? null : base.FindSelectableOnUp();

    public override Selectable? FindSelectableOnDown() => OwnAxis(false) ? null : base.FindSelectableOnDown();

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private bool MayDrag => IsActiveAndEnabled && IsInteractable();

    private bool OwnAxis(bool horizontal) => Navigation.Mode == NavigationMode.Automatic && Horizontal == horizontal;

    private void Refresh()
    {
        Set(_value, notify: true);
        UpdateVisuals();
    }

    private void Set(float input, bool notify)
    {
        if (float.IsNaN(input))
        {
            Log.Warning(ToString(), "ignored a slider value that is not a number");
            return;
        }
        float value = Mathf.Clamp(input, _minValue, _maxValue);
        if (_wholeNumbers) value = MathF.Round(value);
        if (value == _value) return;
        _value = value;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateDrag(PointerEventData eventData)
    {
        var area = (_handleRect ?? _fillRect)?.Parent ?? RectTransform;
        if (area == null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.Position, out var local)) return;
        var rect = area.Rect;
        float length = Horizontal ? rect.Width : rect.Height;
        if (length <= 0f) return;
        float along = Mathf.Clamp01(((Horizontal ? local.X - rect.X : local.Y - rect.Y)) / length);
        NormalizedValue = Reversed ? 1f - along : along;
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        float at = Reversed ? 1f - n : n;
        if (_fillRect != null)
        {
            _fillRect.AnchorMin = Reversed ? OnAxis(Vector2.Zero, at) : Vector2.Zero;
            _fillRect.AnchorMax = Reversed ? Vector2.One : OnAxis(Vector2.One, at);
        }
        if (_handleRect != null)
        {
            _handleRect.AnchorMin = OnAxis(Vector2.Zero, at);
            _handleRect.AnchorMax = OnAxis(Vector2.One, at);
        }
    }

    private Vector2 OnAxis(Vector2 v, float value) => Horizontal ? v with { X = value } : v with { Y = value };
}
