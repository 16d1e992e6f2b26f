using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Routes the platform's input to the interface each frame, after the fixed steps and before the
/// Updates: pointers first (each on its own), then a navigation move to the selected object, then
/// submit and cancel to it unless the move was used. It holds the selected object; the first enabled
/// event system of a runtime is the current one. On its first frame it selects FirstSelectedGameObject
/// when nothing is.
/// </summary>
public sealed class EventSystem : Component
{
    private readonly PointerDispatcher _pointers;
    private readonly NavigationInput _navigation = new();
    private GameObject? _selected;
    private bool _selecting;
    private bool _started;

    public EventSystem() => _pointers = new PointerDispatcher(this);

    /// <summary>The current runtime's event system, or none.</summary>
    public static EventSystem? Current => Runtime.HasCurrent ? Runtime.Current.Ui.CurrentEventSystem : null;

    /// <summary>Selected when the event system starts with nothing selected.</summary>
    public GameObject? FirstSelectedGameObject { get; set; }

    /// <summary>The selected object; a destroyed one reads as none.</summary>
    public GameObject? CurrentSelectedGameObject => _selected.Alive() ? _selected : null;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public float PixelDragThreshold { get; set; } = 10f;

    /// <summary>Seconds a held move waits before it repeats.</summary>
    public float MoveRepeatDelay { get; set; } = 0.5f;

    /// <summary>Moves per second while a held move repeats.</summary>
    public float MoveRepeatRate { get; set; } = 10f;

    /// <summary>True while a selection change is sending its deselect and select events.</summary>
    public bool AlreadySelecting => _selecting;

    /// <summary>
    /// Selects an object (none clears the selection): deselect goes to the old one, then select to the
    /// new one. Selecting the selected object sends nothing; selecting from inside a select or deselect
    /// handler is refused with a log line.
    /// </summary>
    public void SetSelectedGameObject(GameObject? selected, BaseEventData? eventData = null)
    {
        if (_selecting)
        {
            Log.Error(ToString(), $"cannot select '{selected}' while the selection is already changing");
            return;
        }
        var previous = CurrentSelectedGameObject;
        if (!selected.Alive()) selected = null;
        if (selected == previous) return;
        _selecting = true;
        try
        {
            var data = eventData ?? new BaseEventData(this);
            ExecuteEvents.Execute<IDeselectHandler>(previous, h => h.OnDeselect(data), "OnDeselect");
            _selected = selected;
            ExecuteEvents.Execute<ISelectHandler>(selected, h => h.OnSelect(data), "OnSelect");
        }
        finally { _selecting = false; }
    }

    protected override void OnEnable() => GameObject.Runtime.Ui.Register(this);

    protected override void OnDisable()
    {
        GameObject.Runtime.Ui.Unregister(this);
        _pointers.Clear();
        _navigation.Reset();
        _started = false;
    }

    internal void Process(InputState input, double unscaledTime)
    {
        if (!_started)
        {
            _started = true;
            if (CurrentSelectedGameObject == null && FirstSelectedGameObject.Alive()) SetSelectedGameObject(FirstSelectedGameObject);
        }
        _pointers.Process(input, GameObject.Runtime.Ui);
        var (move, submit, cancel) = _navigation.Read(input, unscaledTime, MoveRepeatDelay, MoveRepeatRate);
        if (SendMove(move)) return;
        if (submit) SendSubmit();
        if (cancel) SendCancel();
    }

    private void SendSubmit()
    {
        var data = new BaseEventData(this);
        ExecuteEvents.Execute<ISubmitHandler>(CurrentSelectedGameObject, h => h.OnSubmit(data), "OnSubmit");
    }

    private void SendCancel()
    {
        var data = new BaseEventData(this);
        ExecuteEvents.Execute<ICancelHandler>(CurrentSelectedGameObject, h => h.OnCancel(data), "OnCancel");
    }

    /// <summary>Sends a move to the selected object; true when a handler used it up.</summary>
    private bool SendMove(Vector2 move)
    {
        var selected = CurrentSelectedGameObject;
        return selected != null && AxisEventData.DirectionOf(move) != MoveDirection.None && SendMove(selected, move);
    }

    private bool SendMove(GameObject selected, Vector2 move)
    {
        var data = new AxisEventData(this, move);
        ExecuteEvents.Execute<IUiMoveHandler>(selected, h => h.OnMove(data), "OnMove");
        return data.Used;
    }
}
