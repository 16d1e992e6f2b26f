/*
 * Checks which components hear a contact hook and in what order. The Taker classes each override
 * some of the hooks and write "id.hook" to one list shared by the test, so its order is the
 * delivery order. FootedBody keeps the collider and the body on separate objects, which gives
 * every contact two objects to report to. Add must set up each taker before the first step.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

/// <summary>Components that each take some of the contact hooks, and the order the hooks reach them in.</summary>
public sealed class HookDeliveryTests
{
    private abstract class Taker : Component
    {
        /// <summary>
        /// Null until Add assigns it, so a taker attached in another way would fail on its first
        /// hook.
        /// </summary>
        public List<string> Log = null!;
        public string Id = "";

        protected void Write(string hook) => Log.Add($"{Id}.{hook}");
    }

    private sealed class EnterTaker : Taker
    {
        protected override void OnCollisionEnter2D(Collision2D collision) => Write("Enter");
    }

    private sealed class ExitTaker : Taker
    {
        protected override void OnCollisionExit2D(Collision2D collision) => Write("Exit");
    }

    /// <summary>
    /// No collider here is a trigger, so a TriggerEnter line would break the exact comparisons.
    /// </summary>
    private sealed class EveryTaker : Taker
    {
        protected override void OnCollisionEnter2D(Collision2D collision) => Write("Enter");
        protected override void OnCollisionStay2D(Collision2D collision) => Write("Stay");
        protected override void OnCollisionExit2D(Collision2D collision) => Write("Exit");
        protected override void OnTriggerEnter2D(Collider2D other) => Write("TriggerEnter");
    }

    private static T Add<T>(GameObject go, List<string> log, string id, bool enabled = true) where T : Taker, new()
    {
        var taker = go.AddComponent<T>();
        taker.Log = log;
        taker.Id = id;
        taker.Enabled = enabled;
        return taker;
    }

    /// <summary>A body on a root object above the ground, its only collider on a child "foot".</summary>
    private static (PhysicsRig Rig, Rigidbody2D Body, GameObject Foot) FootedBody()
    {
        var rig = new PhysicsRig();
        rig.Ground();
        var root = new GameObject("robot");
        root.Transform.Position = new Vector2(0f, 1f);
        var body = root.AddComponent<Rigidbody2D>();
        var foot = new GameObject("foot");
        foot.Transform.SetParent(root.Transform, keepWorldPose: false);
        foot.AddComponent<CircleCollider2D>();
        return (rig, body, foot);
    }

    [Fact]
    public void Each_hook_reaches_the_components_that_take_it_in_order_on_the_collider_object_then_the_body_object()
    {
        var (rig, body, foot) = FootedBody();
        var log = new List<string>();
        // Added before the others but expected last at the exit, which shows that the collider's
        // object is served before the body's, whatever the order of adding.
        Add<ExitTaker>(body.GameObject, log, "rootExit");
        Add<EnterTaker>(foot, log, "enter");
        Add<EveryTaker>(foot, log, "every");
        Add<ExitTaker>(foot, log, "exit", enabled: false);
        Add<EnterTaker>(foot, log, "lateEnter");

        // Stops on the step that lands, so the log holds only that step's enters, in the order the
        // takers were added to the foot.
        for (int i = 0; i < 100 && log.Count == 0; i++) rig.Step();
        Assert.Equal(["enter.Enter", "every.Enter", "lateEnter.Enter"], log);

        log.Clear();
        // A single step gives a single stay, and only the EveryTaker overrides that hook.
        rig.Step();
        Assert.Equal(["every.Stay"], log);

        log.Clear();
        body.Position = new Vector2(0f, 10f);
        rig.Step();
        // The disabled "exit" taker is still served, in its place after "every", while the two
        // EnterTakers stay silent.
        Assert.Equal(["every.Exit", "exit.Exit", "rootExit.Exit"], log);
    }

    [Fact]
    public void A_body_object_that_takes_a_hook_hears_it_when_the_collider_object_takes_none()
    {
        var (rig, body, foot) = FootedBody();
        var log = new List<string>();
        Add<EnterTaker>(body.GameObject, log, "root");
        // The foot has a taker, but not for enter. The enter must go on to the body's object, and
        // "foot" stays silent because the body never leaves the ground.
        Add<ExitTaker>(foot, log, "foot");

        rig.Step(60);

        Assert.Equal(["root.Enter"], log);
    }
}
