namespace Shatterbots.Engine.UI;

/// <summary>The listener list behind a control's event, called in the order listeners were added.</summary>
public abstract class UiEventBase<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = new();

    public void AddListener(TListener listener) => _listeners.Add(listener);

    public void RemoveListener(TListener listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>The listeners present now, so one added or removed during a call waits for the next.</summary>
    protected TListener[] Snapshot() => _listeners.ToArray();
}
