namespace Shatterbots.Engine.UI;

/// <summary>A control's event without an argument (a button's click).</summary>
public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Snapshot()) listener();
    }
}
