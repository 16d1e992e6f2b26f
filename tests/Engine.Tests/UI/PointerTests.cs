/*
 * Checks which element receives pointer events as pointers press, move and lift. Scene places two
 * recorders, "pad" and "other", that write into one shared log, so a test can compare the order of
 * events across both. The element under the pointer at the press owns that pointer's drag and
 * release until it lifts, and most expected logs follow from this rule. Pointers are tracked
 * separately by id.
 */
using System.Numerics;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class PointerTests
{
    private static readonly Vector2 PadAt = new(100f, 100f);
    private static readonly Vector2 OtherAt = new(400f, 100f);

    private sealed class Scene
    {
        public readonly UiFixture F = new();
        public readonly List<string> Log = new();

        public Scene()
        {
            // Both elements are 100 pixels square, so an offset of up to 50 from a centre stays
            // inside. The tests choose their movements around that limit.
            foreach (var (name, at) in new[] { ("pad", PadAt), ("other", OtherAt) })
                F.Add<PointerRecorder>(name, at, new Vector2(100f, 100f)).Log = Log;
        }
    }

    [Fact]
    public void A_press_keeps_its_drag_and_release_on_the_pressed_element_after_the_pointer_leaves_it()
    {
        var s = new Scene();
        s.F.Pointer(1, PadAt, down: true);
        // Moving 30 pixels stays on the pad but passes the drag threshold, so begin and the first
        // drag come from the same sample. The release at an unchanged position adds no further
        // drag, and "other" hears nothing.
        s.F.Pointer(1, PadAt + new Vector2(30f, 0f), down: true);
        s.F.Pointer(1, OtherAt, down: true);
        s.F.Pointer(1, OtherAt, down: false);

        Assert.Equal(["pad:down#1", "pad:begin#1", "pad:drag#1", "pad:drag#1", "pad:up#1", "pad:end#1"], s.Log);
    }

    [Fact]
    public void Drag_events_carry_the_pointer_position_and_its_movement_since_the_last_frame()
    {
        var s = new Scene();
        var seen = new List<(Vector2, Vector2)>();
        var trigger = s.F.Runtime.Find("pad")!.AddComponent<EventTrigger>();
        trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.Drag, e => seen.Add((((PointerEventData)e).Position, ((PointerEventData)e).Delta))));

        s.F.Pointer(0, PadAt, down: true);
        s.F.Pointer(0, PadAt + new Vector2(20f, 5f), down: true);
        // Delta is measured from the previous sample, not from the press: (500, -50) less (20, 5)
        // gives (480, -55). The first drag is measured from the press position.
        s.F.Pointer(0, PadAt + new Vector2(500f, -50f), down: true);

        Assert.Equal([(PadAt + new Vector2(20f, 5f), new Vector2(20f, 5f)), (PadAt + new Vector2(500f, -50f), new Vector2(480f, -55f))], seen);
    }

    [Fact]
    public void A_movement_inside_the_drag_threshold_stays_a_click()
    {
        var s = new Scene();
        s.F.Pointer(0, PadAt, down: true);
        // An offset of (3, 3) is about 4.2 pixels, too little to start a drag, so the log has no
        // begin or drag.
        s.F.Pointer(0, PadAt + new Vector2(3f, 3f), down: true);
        s.F.Pointer(0, PadAt + new Vector2(3f, 3f), down: false);

        Assert.Equal(["pad:down#0", "pad:up#0", "pad:click#0"], s.Log);
    }

    [Fact]
    public void Two_touches_press_drag_and_lift_their_own_elements()
    {
        var s = new Scene();
        // Both pointers are set before a single step so that the two presses arrive in the same
        // frame.
        s.F.Input.SetPointer(1, PadAt, true);
        s.F.Input.SetPointer(2, OtherAt, true);
        s.F.Runner.Step();
        // Pointer 1 moves 150 pixels and leaves its pad, while pointer 2 moves 40 and stays inside
        // its own element. That difference decides which of them clicks.
        s.F.Input.SetPointer(1, PadAt + new Vector2(0f, 150f), true);
        s.F.Input.SetPointer(2, OtherAt + new Vector2(40f, 0f), true);
        s.F.Runner.Step();
        // Pointer 1 holds still while pointer 2 lifts, so it logs no drag in between.
        s.F.Lift(2);
        s.F.Pointer(1, PadAt + new Vector2(0f, 200f), down: true);
        s.F.Lift(1);

        // A drag that ends back over its own element still clicks it; one that ends outside does not.
        Assert.Equal(
        [
            "pad:down#1", "other:down#2",
            "pad:begin#1", "pad:drag#1", "other:begin#2", "other:drag#2",
            "other:up#2", "other:click#2", "other:end#2",
            "pad:drag#1",
            "pad:up#1", "pad:end#1",
        ], s.Log);
    }

    [Fact]
    public void A_press_on_nothing_reaches_no_element_even_when_released_over_one()
    {
        var s = new Scene();
        s.F.Pointer(0, new Vector2(700f, 500f), down: true);
        // Sliding onto the pad with the pointer already down does not hand it the press: the
        // target was settled, as none, when the press began.
        s.F.Pointer(0, PadAt, down: true);
        s.F.Pointer(0, PadAt, down: false);

        Assert.Empty(s.Log);
    }

    [Fact]
    public void An_element_that_lets_pointers_through_hands_the_press_to_the_one_beneath()
    {
        var s = new Scene();
        var cover = s.F.Add<PointerRecorder>("cover", PadAt, new Vector2(100f, 100f));
        cover.Log = s.Log;
        cover.GetComponent<Image>()!.RaycastTarget = false;

        s.F.Pointer(0, PadAt, down: true);
        // The cover becomes solid in mid-press. The release still goes to the pad that was
        // pressed, but there is no click because the cover is now the topmost hit. Only the next
        // press reaches the cover.
        cover.GetComponent<Image>()!.RaycastTarget = true;
        s.F.Pointer(0, PadAt, down: false);
        s.F.Pointer(0, PadAt, down: true);

        Assert.Equal(["pad:down#0", "pad:up#0", "cover:down#0"], s.Log);
    }
}
