/*
 * Pins down when components receive their lifecycle calls and when changes to objects and scenes
 * take effect. Recorder components append their Id and the handler's name to one static list, and
 * the tests compare that list before and after stepping a headless runner. The runner has to be
 * created before any GameObject, because objects join the runtime it sets up. Some effects show at
 * once, such as Awake, OnEnable and the destroyed flag, while others, such as Start, removal and a
 * requested scene load, wait for the next Step.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Tests.Services;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Scene;

// One test swaps the global log sink, so the class runs with the other log readers.
[Collection(LogCollection.Name)]
public sealed class LifecycleTests
{
    /// <summary>
    /// On an active object outside a template, Awake and OnEnable run inside AddComponent, before
    /// the caller can set Id, and so are recorded with an empty one. Tests that check those calls
    /// use a template or an inactive object to hold them back.
    /// </summary>
    private sealed class Recorder : Component
    {
        public static readonly List<string> Calls = new();
        public string Id = "";
        public bool ThrowInUpdate;

        protected override void Awake() => Calls.Add(Id + ".Awake");
        protected override void OnEnable() => Calls.Add(Id + ".OnEnable");
        protected override void Start() => Calls.Add(Id + ".Start");
        protected override void FixedUpdate() => Calls.Add(Id + ".FixedUpdate");
        protected override void Update()
        {
            Calls.Add(Id + ".Update");
            // Thrown after the call is recorded, so the list shows that Update was entered.
            if (ThrowInUpdate) throw new InvalidOperationException("boom");
        }
        protected override void LateUpdate() => Calls.Add(Id + ".LateUpdate");
        protected override void OnDisable() => Calls.Add(Id + ".OnDisable");
        protected override void OnDestroy() => Calls.Add(Id + ".OnDestroy");
    }

    /// <summary>
    /// Returns the shared list itself, not a copy, so a test sees later calls through the same
    /// variable. It must run before the test creates recorders, or entries left by an earlier test
    /// would stay in the comparison.
    /// </summary>
    private static List<string> Fresh()
    {
        Recorder.Calls.Clear();
        return Recorder.Calls;
    }

    [Fact]
    public void Start_is_deferred_past_the_creating_call_and_precedes_the_first_step()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var template = new Template("t", () =>
        {
            var go = new GameObject("a");
            go.AddComponent<Recorder>().Id = "a";
            return go;
        });
        // Instantiate wakes and enables the object before it returns, but Start waits for the next
        // Step, where it comes ahead of FixedUpdate.
        runner.Runtime.Instantiate(template, default);
        Assert.Equal(["a.Awake", "a.OnEnable"], calls);

        runner.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], calls);
    }

    /// <summary>
    /// If Awake ran inside AddComponent here, OnAwake would still be null and seen would stay null.
    /// Getting the value back shows that the template holds Awake until its builder has returned.
    /// </summary>
    [Fact]
    public void Builder_fields_are_set_before_awake()
    {
        var runner = new HeadlessRunner();
        string? seen = null;
        var template = new Template("t", () =>
        {
            var go = new GameObject("a");
            var probe = go.AddComponent<AwakeProbe>();
            probe.Value = "set by builder";
            probe.OnAwake = v => seen = v;
            return go;
        });
        runner.Runtime.Instantiate(template, default);
        Assert.Equal("set by builder", seen);
    }

    private sealed class AwakeProbe : Component
    {
        public string Value = "";
        public Action<string>? OnAwake;
        protected override void Awake() => OnAwake?.Invoke(Value);
    }

    [Fact]
    public void Objects_run_in_creation_order_and_components_in_added_order()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var first = new GameObject("first");
        var second = new GameObject("second");
        // The second object gets its component first, so running in order of AddComponent calls
        // would give s1 first. The expected f1, f2, s1 can only come from object creation order,
        // then component order within the object.
        second.AddComponent<Recorder>().Id = "s1";
        first.AddComponent<Recorder>().Id = "f1";
        first.AddComponent<Recorder>().Id = "f2";
        calls.Clear();
        runner.Step();
        // The leading dot matters: "f1.FixedUpdate" and "f1.LateUpdate" also end in "Update" but
        // not in ".Update".
        var updates = calls.Where(c => c.EndsWith(".Update")).ToList();
        Assert.Equal(["f1.Update", "f2.Update", "s1.Update"], updates);
    }

    [Fact]
    public void Disabled_component_is_awake_but_not_started_until_enabled()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var go = new GameObject("a");
        // Switching the object off first delays Awake until Id and Enabled are set. Activation
        // then sends Awake alone, as the component is disabled, and a whole step adds nothing.
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Id = "a";
        r.Enabled = false;
        go.SetActive(true);
        runner.Step();
        Assert.Equal(["a.Awake"], calls);

        r.Enabled = true;
        runner.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], calls);
    }

    [Fact]
    public void Inactive_parent_deactivates_children_and_sends_disable()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Recorder>().Id = "c";
        runner.Step();
        calls.Clear();

        // The child's own flag stays true and only its effective state follows the parent. The
        // step made while the parent is off records no update calls.
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        runner.Step();
        Assert.Equal(["c.OnDisable"], calls);

        parent.SetActive(true);
        // Checked without a step, so OnEnable is sent from within SetActive. Start does not come
        // again, because the component was started earlier.
        Assert.Equal(["c.OnDisable", "c.OnEnable"], calls);
    }

    [Fact]
    public void Destroy_reads_destroyed_at_once_and_removes_at_the_safe_point()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var go = new GameObject("a");
        var r = go.AddComponent<Recorder>();
        r.Id = "a";
        var child = new GameObject("child");
        child.Transform.SetParent(go.Transform);
        runner.Step();
        calls.Clear();

        // Destroy marks the object, its child and its component at once, yet sends no handler and
        // leaves the object listed. The next step sends OnDisable and then OnDestroy, with no
        // update call before them, and drops both objects.
        Component.Destroy(go);
        Assert.True(go.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.False(r.Alive());
        Assert.Contains(go, runner.Runtime.Objects);
        Assert.Empty(calls);

        runner.Step();
        Assert.Equal(["a.OnDisable", "a.OnDestroy"], calls);
        Assert.DoesNotContain(go, runner.Runtime.Objects);
        Assert.DoesNotContain(child, runner.Runtime.Objects);
    }

    [Fact]
    public void A_throwing_handler_ends_itself_not_the_frame()
    {
        var calls = Fresh();
        var runner = new HeadlessRunner();
        var lines = new List<string>();
        // The sink is global, so the old one is kept and put back in the finally block; otherwise
        // a failure here would leave later tests writing into this list.
        var sink = Log.Sink;
        Log.Sink = lines.Add;
        try
        {
            var a = new GameObject("a").AddComponent<Recorder>();
            a.Id = "a";
            a.ThrowInUpdate = true;
            new GameObject("b").AddComponent<Recorder>().Id = "b";
            runner.Step();
        }
        finally { Log.Sink = sink; }
        Assert.Contains("b.Update", calls);
        // The exception ends only a's Update: b still updates, and a itself still gets LateUpdate
        // in the same frame. The log line names the object, the component type and the message.
        Assert.Contains("a.LateUpdate", calls);
        Assert.Contains(lines, l => l.Contains("a (Recorder)") && l.Contains("boom"));
    }

    [Fact]
    public void Scene_load_replaces_objects_except_survivors()
    {
        var runner = new HeadlessRunner();
        var rt = runner.Runtime;
        rt.Scenes.Register(2, "menu", () => new GameObject("menu object"));
        rt.Scenes.Register(3, "match", () => new GameObject("match object"));
        rt.Scenes.LoadNow(2);
        var keeper = new GameObject("keeper");
        Component.DontDestroyOnLoad(keeper);

        // LoadScene only records the request, so the old scene's object can still be found until
        // the step. LoadNow, used above, switches before it returns.
        rt.Scenes.LoadScene(3);
        Assert.NotNull(rt.Find("menu object"));
        runner.Step();
        Assert.Null(rt.Find("menu object"));
        Assert.NotNull(rt.Find("match object"));
        Assert.Same(keeper, rt.Find("keeper"));
        Assert.Equal(3, rt.Scenes.ActiveSceneIndex);
    }

    [Fact]
    public void Lookups_find_by_abstract_type_in_parent_and_children_in_hierarchy_order()
    {
        _ = new HeadlessRunner();
        var root = new GameObject("root");
        var a = new GameObject("a");
        var a1 = new GameObject("a1");
        var b = new GameObject("b");
        a.Transform.SetParent(root.Transform);
        a1.Transform.SetParent(a.Transform);
        b.Transform.SetParent(root.Transform);
        // The leaf on b is added before the one on a1, yet a1 is expected first: the search
        // follows the tree, going down through a before it reaches b.
        var rb = b.AddComponent<Leaf>();
        var ra1 = a1.AddComponent<Leaf>();
        root.AddComponent<Trunk>();

        Assert.Equal([ra1, rb], root.GetComponentsInChildren<Base>().Where(x => x is Leaf));
        Assert.IsType<Trunk>(a1.GetComponentInParent<Trunk>());
        // Only a is switched off, but a1 beneath it counts as inactive too, so its leaf is found
        // only when inactive objects are asked for.
        a.SetActive(false);
        Assert.Equal([rb], root.GetComponentsInChildren<Leaf>());
        Assert.Equal([ra1, rb], root.GetComponentsInChildren<Leaf>(includeInactive: true));
    }

    private abstract class Base : Component;
    private sealed class Leaf : Base;
    private sealed class Trunk : Base;
}
