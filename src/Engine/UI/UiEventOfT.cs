namespace Shatterbots.Engine.UI;

/// <summary>A control's event with one argument (a slider's new value, an event trigger's event data).</summary>
public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot()) listener(value);
    }
}
