/*
 * Checks calls armed by method name with Invoke and InvokeRepeating, their cancelling, and delayed
 * Destroy. A test arms calls on a Caller or Named component, lets HeadlessRunner play frames of
 * 0.02 s, and compares what the component recorded with the deadlines. The calls follow scaled
 * game time, so a time scale of 0 holds them back without removing them.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Timing;

public sealed class TimedCallTests
{
    private sealed class Caller : Component
    {
        public readonly List<float> Fired = new();
        public bool CancelInside;

        /// <summary>
        /// Reached only through the string "Tick", so a rename here must be made in the strings
        /// too.
        /// </summary>
        private void Tick()
        {
            Fired.Add(Time.time);
            // Cancels the call while it is being carried out; a repeating call must then not be
            // armed again.
            if (CancelInside) CancelInvoke("Tick");
        }
    }

    /// <summary>
    /// Ways to interfere with a call after it is armed. Disabling the component or deactivating its
    /// object does not hold back the call; destroying the object removes it.
    /// </summary>
    public enum Disturbance { None, CancelFromInside, DisableComponent, DeactivateObject, DestroyObject, TimeScaleZero, CancelAll }

    // Frames of 0.02 s for 1 s; a call armed at 0.1 with period 0.2 (or once).
    [Theory]
    [InlineData(false, Disturbance.None, 1)]
    [InlineData(true, Disturbance.None, 5)]
    [InlineData(true, Disturbance.CancelFromInside, 1)]
    [InlineData(true, Disturbance.DisableComponent, 5)]
    [InlineData(true, Disturbance.DeactivateObject, 5)]
    [InlineData(false, Disturbance.DisableComponent, 1)]
    [InlineData(true, Disturbance.DestroyObject, 0)]
    [InlineData(false, Disturbance.DestroyObject, 0)]
    [InlineData(true, Disturbance.TimeScaleZero, 0)]
    [InlineData(true, Disturbance.CancelAll, 0)]
    public void Timed_calls_fire_as_armed(bool repeating, Disturbance disturbance, int expectedCalls)
    {
        var runner = new HeadlessRunner();
        var go = new GameObject("caller");
        var caller = go.AddComponent<Caller>();
        if (repeating) caller.InvokeRepeating("Tick", 0.1f, 0.2f);
        else caller.Invoke("Tick", 0.1f);
        Assert.True(caller.IsInvoking("Tick"));

        switch (disturbance)
        {
            case Disturbance.CancelFromInside: caller.CancelInside = true; break;
            case Disturbance.DisableComponent: caller.Enabled = false; break;
            case Disturbance.DeactivateObject: go.SetActive(false); break;
            case Disturbance.DestroyObject: Component.Destroy(go); break;
            case Disturbance.TimeScaleZero: runner.Runtime.Time.TimeScale = 0; break;
            case Disturbance.CancelAll: caller.CancelInvoke(); break;
        }
        // Fifty frames make 1 s. The repeating call is due at 0.1, 0.3, 0.5, 0.7 and 0.9, hence 5
        // calls, and the single one at 0.1.
        runner.Step(50);

        Assert.Equal(expectedCalls, caller.Fired.Count);
        // The or patterns all belong to the one is test, so repeating applies to each of them. A
        // call held back by time scale 0 has not fired but still counts as pending.
        bool stillPending = repeating && disturbance is Disturbance.None or Disturbance.DisableComponent or Disturbance.DeactivateObject or Disturbance.TimeScaleZero;
        Assert.Equal(stillPending, caller.IsInvoking("Tick"));
    }

    [Fact]
    public void Calls_run_in_deadline_order_with_ties_in_arming_order()
    {
        var runner = new HeadlessRunner();
        var order = new List<string>();
        var a = new GameObject("a").AddComponent<Named>();
        var b = new GameObject("b").AddComponent<Named>();
        a.Log = b.Log = order;
        // b is armed before a for the same moment, so b.Second comes first although a was created
        // first. Early is armed last but has the nearest deadline.
        b.Invoke("Second", 0.1f);
        a.Invoke("First", 0.1f);
        a.Invoke("Early", 0.05f);
        runner.Step(10);
        Assert.Equal(["a.Early", "b.Second", "a.First"], order);
    }

    [Fact]
    public void Several_calls_of_one_name_may_be_pending_and_repeats_catch_up_in_a_long_frame()
    {
        var runner = new HeadlessRunner();
        var caller = new GameObject("c").AddComponent<Caller>();
        caller.Invoke("Tick", 0.02f);
        caller.Invoke("Tick", 0.04f);
        // Three frames reach 0.06 s, past both deadlines; the second Invoke did not replace the
        // first.
        runner.Step(3);
        Assert.Equal(2, caller.Fired.Count);

        var repeater = new GameObject("r").AddComponent<Caller>();
        repeater.InvokeRepeating("Tick", 0f, 0.02f);
        runner.StepFrame(0.06);
        // One frame of 0.06 s covers the deadlines 0, 0.02, 0.04 and 0.06, and each gets its own
        // call.
        Assert.Equal(4, repeater.Fired.Count);
    }

    [Fact]
    public void Spent_and_cancelled_calls_stay_dead_while_new_calls_and_delayed_destroys_take_their_place()
    {
        var runner = new HeadlessRunner();
        var order = new List<string>();
        var a = new GameObject("a").AddComponent<Named>();
        var doomed = new GameObject("doomed");
        a.Log = order;
        // First is cancelled before its time. It must not run, nor may its removal disturb the
        // calls armed after it, including Second with the same deadline.
        a.Invoke("First", 0.05f);
        a.CancelInvoke("First");
        a.Invoke("Second", 0.05f);
        Component.Destroy(doomed, 0.09f);
        a.Invoke("Early", 0.01f);
        // At 0.06 s Early and Second have run, while the delayed destroy at 0.09 is still waiting.
        runner.Step(3);
        a.Again = 2;
        // Chain is armed after other calls are spent and arms itself again while running. With
        // Again at 2 it runs three times in all.
        a.Invoke("Chain", 0f);
        runner.Step(10);

        Assert.Equal(["a.Early", "a.Second", "a.Chain", "a.Chain", "a.Chain"], order);
        Assert.True(doomed.IsDestroyed);
        Assert.False(a.IsInvoking());
        // Nothing may linger once every call has run or been cancelled and the delayed destroy is
        // done.
        Assert.Equal(0, runner.Runtime.TimedCalls.PendingCount);
    }

    private sealed class Named : Component
    {
        /// <summary>
        /// A test can put one shared list here, so that calls on several components end up in a
        /// single order.
        /// </summary>
        public List<string> Log = new();
        public int Again;
        /// <summary>
        /// Name gives the name of the game object, so an entry reads like a.First.
        /// </summary>
        private void First() => Log.Add(Name + ".First");
        private void Second() => Log.Add(Name + ".Second");
        private void Early() => Log.Add(Name + ".Early");

        private void Chain()
        {
            Log.Add(Name + ".Chain");
            // The test reads Again before lowering it: 2 and 1 arm another run, 0 does not. Left
            // at its default, Chain runs once.
            if (Again-- > 0) Invoke(nameof(Chain), 0.02f);
        }
    }
}
