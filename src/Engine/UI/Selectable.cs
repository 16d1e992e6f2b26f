/*
 * Turns pointer, selection and move events into a control's visible state and into steps between
 * controls. The pointer and selection handlers record what happened in flags, then call Evaluate,
 * which derives one state from them and writes its colour to the target graphic. Enabling adds the
 * control to the UiSystem's list and disabling removes it; that list is what FindSelectable
 * searches. A move passes from OnMove through one of the four direction methods to FindAlong,
 * which takes the explicit neighbour or searches by geometry.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// A control the event system can select, navigate to and press. It tints its target graphic by state:
/// disabled when not interactable, else pressed, selected, highlighted (pointer over it) or normal,
/// in that priority. Pressing it selects it unless its navigation is None.
/// </summary>
public class Selectable : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler, IUiMoveHandler
{
    private bool _interactable = true;
    private bool _pointerInside;
    private bool _pointerDown;
    /// <summary>
    /// A local copy of the event system's selection, kept by OnSelect and OnDeselect and read
    /// afresh in OnEnable.
    /// </summary>
    private bool _hasSelection;
    private Graphic? _targetGraphic;
    private ColorBlock _colors = ColorBlock.Default;

    /// <summary>When false the control ignores presses and submits, shows its disabled tint and drops the selection.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            var events = Ui.CurrentEventSystem;
            // The field already holds false here, so an Evaluate run while the selection is
            // dropped yields the disabled tint.
            if (!value && events != null && events.CurrentSelectedGameObject == GameObject) events.SetSelectedGameObject(null);
            Evaluate();
        }
    }

    /// <summary>The graphic the state tints; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => _targetGraphic;
        set
        {
            // Evaluate writes only to the current target, so the outgoing graphic would otherwise
            // keep the last state's tint.
            if (_targetGraphic != null && _targetGraphic != value) _targetGraphic.Tint = Color.White;
            _targetGraphic = value;
            Evaluate();
        }
    }

    public ColorBlock Colors
    {
        get => _colors;
        set { _colors = value; Evaluate(); }
    }

    public Navigation Navigation { get; set; } = Navigation.Default;

    public SelectionState CurrentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            // Both flags are needed: sliding off a held control ends the pressed look, and sliding
            // back restores it, because leaving does not clear _pointerDown.
            if (_pointerDown && _pointerInside) return SelectionState.Pressed;
            if (_hasSelection) return SelectionState.Selected;
            return _pointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    public RectTransform? RectTransform => GetComponent<RectTransform>();

    private protected UiSystem Ui => GameObject.Runtime.Ui;

    public bool IsInteractable() => _interactable;

    /// <summary>Makes this the event system's selected object.</summary>
    public void Select() => Ui.CurrentEventSystem?.SetSelectedGameObject(GameObject);

    /// <summary>
    /// The direction is in the control's own space. An override may return null to keep an axis for
    /// itself, as Slider does.
    /// </summary>
    public virtual Selectable? FindSelectableOnLeft() => FindAlong(NavigationMode.Horizontal, Navigation.SelectOnLeft, -Vector2.UnitX);

    public virtual Selectable? FindSelectableOnRight() => FindAlong(NavigationMode.Horizontal, Navigation.SelectOnRight, Vector2.UnitX);

    public virtual Selectable? FindSelectableOnUp() => FindAlong(NavigationMode.Vertical, Navigation.SelectOnUp, Vector2.UnitY);

    public virtual Selectable? FindSelectableOnDown() => FindAlong(NavigationMode.Vertical, Navigation.SelectOnDown, -Vector2.UnitY);

    /// <summary>
    /// The best interactable selectable in a world direction, measured from this rectangle's edge:
    /// the score favours what lies straight ahead and near (projection over squared distance).
    /// </summary>
    public Selectable? FindSelectable(Vector2 direction)
    {
        direction = Mathf.Normalized(direction);
        // The world direction is turned into local space to pick the edge point, which is then
        // taken back to world space.
        var from = Transform.TransformPoint(PointOnEdge(Mathf.Rotate(direction, -Transform.Rotation)));
        Selectable? best = null;
        float bestScore = float.NegativeInfinity;
        foreach (var candidate in Ui.Selectables)
        {
            if (candidate == this || !candidate.IsInteractable() || candidate.Navigation.Mode == NavigationMode.None) continue;
            var center = candidate.Transform.TransformPoint(candidate.RectTransform?.Rect.Center ?? Vector2.Zero);
            var toCandidate = center - from;
            float along = Vector2.Dot(direction, toCandidate);
            // Skips what lies behind or exactly sideways, and also a centre equal to the start
            // point, which would make the division below zero by zero.
            if (along <= 0f) continue;
            // A centre 100 units straight ahead scores 100 / 10000 = 0.01; one 50 ahead and 50
            // aside scores 50 / 5000 = 0.01 too. On such a tie the strict comparison keeps the one
            // enabled earlier.
            float score = along / toCandidate.LengthSquared();
            if (score > bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable() && Navigation.Mode != NavigationMode.None) eventData.EventSystem.SetSelectedGameObject(GameObject, eventData);
        // Set even when not interactable, so a control enabled for interaction during the hold
        // shows as pressed.
        _pointerDown = true;
        Evaluate();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        Evaluate();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        Evaluate();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        Evaluate();
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        _hasSelection = true;
        Evaluate();
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _hasSelection = false;
        Evaluate();
    }

    public virtual void OnMove(AxisEventData eventData)
    {
        var next = eventData.MoveDir switch
        {
            MoveDirection.Left => FindSelectableOnLeft(),
            MoveDirection.Right => FindSelectableOnRight(),
            MoveDirection.Up => FindSelectableOnUp(),
            MoveDirection.Down => FindSelectableOnDown(),
            _ => null,
        };
        // The check matters for explicit neighbours, which FindAlong returns untested; searched
        // ones come from the list of enabled controls.
        if (next != null && next.IsActiveAndEnabled) eventData.SelectedObject = next.GameObject;
    }

    protected override void Awake() => _targetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable()
    {
        Ui.Register(this);
        // The object may have been selected while this component was disabled, and OnDisable
        // cleared the flag, so it is read from the event system; without one it is false.
        _hasSelection = Ui.CurrentEventSystem?.CurrentSelectedGameObject == GameObject;
        Evaluate();
    }

    protected override void OnDisable()
    {
        Ui.Unregister(this);
        // Forgets the press and hover, so a later enable does not start from a stale state.
        _pointerInside = _pointerDown = _hasSelection = false;
        if (_targetGraphic != null) _targetGraphic.Tint = Color.White;
    }

    private Selectable? FindAlong(NavigationMode axis, Selectable? explicitTarget, Vector2 localDirection)
    {
        // An explicit neighbour is final: when it is null there is no fallback to the search.
        if (Navigation.Mode == NavigationMode.Explicit) return explicitTarget;
        return (Navigation.Mode & axis) != 0 ? FindSelectable(Mathf.Rotate(localDirection, Transform.Rotation)) : null;
    }

    private Vector2 PointOnEdge(Vector2 localDirection)
    {
        var rect = RectTransform?.Rect ?? default;
        float longest = MathF.Max(MathF.Abs(localDirection.X), MathF.Abs(localDirection.Y));
        // Scales the longer component to 1 so the point lands on the rectangle's border. For a 200
        // by 100 rectangle, (0.6, 0.8) becomes (0.75, 1), an offset of (75, 50) from the centre,
        // on the top edge. A zero direction gives the centre.
        if (longest > 0f) localDirection /= longest;
        return rect.Center + rect.Size * localDirection * 0.5f;
    }

    private protected void Evaluate()
    {
        // Flags may change while disabled without touching the graphic; OnEnable evaluates again.
        if (_targetGraphic != null && IsActiveAndEnabled) _targetGraphic.Tint = _colors.For(CurrentSelectionState);
    }
}
