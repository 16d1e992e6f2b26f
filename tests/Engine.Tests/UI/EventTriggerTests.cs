/*
 * Checks that an EventTrigger runs its entries for the right events, in the right order, and copes
 * with entries changing while it is in use. The nested Scene places one trigger on a pad and
 * records every event type it fires; Run then plays a named script of pointer or key input against
 * it. The ordering test compares the whole record with the expected sequence, so an extra event
 * fails it just as a missing one does. The other tests reuse the Scene but edit the entries or add
 * a second handler.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class EventTriggerTests
{
    private static readonly Vector2 At = new(200f, 200f);

    public enum Script { Tap, DragAway, SelectAndSubmit, SelectAndCancel }

    private sealed class Scene
    {
        public readonly UiFixture F = new();
        public readonly EventTrigger Trigger;
        public readonly List<EventTriggerType> Fired = new();

        public Scene()
        {
            Trigger = F.Add<EventTrigger>("pad", At, new Vector2(100f, 100f));
            // The loop variable is new for each pass, so every entry records its own type rather
            // than the last one.
            foreach (var type in Enum.GetValues<EventTriggerType>())
                Trigger.Triggers.Add(new EventTriggerEntry(type, _ => Fired.Add(type)));
        }

        public void Run(Script script)
        {
            switch (script)
            {
                case Script.Tap:
                    F.Pointer(1, At, down: true);
                    F.Lift(1);
                    break;
                case Script.DragAway:
                    F.Pointer(1, At, down: true);
                    // One jump of 300 pixels leaves the 100-pixel pad and starts a drag together,
                    // so exit, begin and the first drag follow from this single sample. The lift
                    // then happens outside, which gives no click and no second exit.
                    F.Pointer(1, At + new Vector2(300f, 0f), down: true);
                    F.Lift(1);
                    break;
                case Script.SelectAndSubmit:
                    F.Events.SetSelectedGameObject(Trigger.GameObject);
                    F.Press(Key.Enter);
                    break;
                case Script.SelectAndCancel:
                    F.Events.SetSelectedGameObject(Trigger.GameObject);
                    F.Press(Key.Escape);
                    // Cancel leaves the pad selected, so the arrow key still reaches it as a Move.
                    F.Press(Key.Down);
                    break;
            }
        }
    }

    /// <summary>
    /// A lifted touch no longer hovers over anything, which is why Tap ends with PointerExit after
    /// the click.
    /// </summary>
    public static TheoryData<Script, EventTriggerType[]> Cases => new()
    {
        { Script.Tap, [EventTriggerType.PointerEnter, EventTriggerType.PointerDown, EventTriggerType.PointerUp, EventTriggerType.PointerClick, EventTriggerType.PointerExit] },
        {
            Script.DragAway,
            [
                EventTriggerType.PointerEnter, EventTriggerType.PointerDown, EventTriggerType.PointerExit,
                EventTriggerType.BeginDrag, EventTriggerType.Drag, EventTriggerType.PointerUp, EventTriggerType.EndDrag,
            ]
        },
        { Script.SelectAndSubmit, [EventTriggerType.Select, EventTriggerType.Submit] },
        { Script.SelectAndCancel, [EventTriggerType.Select, EventTriggerType.Cancel, EventTriggerType.Move] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Entries_fire_for_their_events_in_order(Script script, EventTriggerType[] expected)
    {
        var s = new Scene();

        s.Run(script);

        Assert.Equal(expected, s.Fired);
    }

    [Fact]
    public void Entries_added_and_removed_at_run_time_take_effect_from_the_next_event()
    {
        var s = new Scene();
        // Removes the recording entries made by Scene, leaving only the ones added below to
        // answer.
        s.Trigger.Triggers.Clear();
        var log = new List<string>();
        var edit = new EventTriggerEntry(EventTriggerType.PointerDown, _ => log.Add("edit"));
        s.Trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.PointerDown, _ =>
        {
            log.Add("down");
            // This changes the entry list while the trigger is working through it. The Contains
            // check keeps the second press from adding the same entry again, which would log
            // "edit" twice later on.
            if (!s.Trigger.Triggers.Contains(edit)) s.Trigger.Triggers.Add(edit);
        }));

        s.F.Pointer(1, At, down: true);
        s.F.Lift(1);
        s.F.Pointer(1, At, down: true);
        s.F.Lift(1);
        s.Trigger.Triggers.Remove(edit);
        s.F.Pointer(1, At, down: true);

        // The entry added during the first press answers from the second press on, and no longer once removed.
        Assert.Equal(["down", "down", "edit", "down"], log);
    }

    [Fact]
    public void A_disabled_handler_beside_the_trigger_misses_events_the_trigger_still_gets()
    {
        var s = new Scene();
        var recorder = s.Trigger.GameObject.AddComponent<PointerRecorder>();
        recorder.Enabled = false;

        s.F.Pointer(1, At, down: true);
        // The pad took the press through its trigger while the recorder was off. Enabled before
        // the lift, the recorder gets the release and click of a press it never saw, since
        // handlers are checked when each event is delivered.
        recorder.Enabled = true;
        s.F.Lift(1);

        Assert.Equal(["pad:up#1", "pad:click#1"], recorder.Log);
        Assert.Contains(EventTriggerType.PointerDown, s.Fired);
    }
}
