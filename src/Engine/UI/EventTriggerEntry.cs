namespace Shatterbots.Engine.UI;

/// <summary>One entry of an event trigger: the event it answers and the callbacks it runs with the event's data.</summary>
public sealed class EventTriggerEntry
{
    public EventTriggerEntry(EventTriggerType eventId) => EventId = eventId;

    public EventTriggerEntry(EventTriggerType eventId, Action<BaseEventData> callback) : this(eventId) => Callback.AddListener(callback);

    public EventTriggerType EventId { get; set; }

    public UiEvent<BaseEventData> Callback { get; } = new();
}
