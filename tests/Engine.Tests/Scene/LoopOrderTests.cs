/*
 * Scene sets up four started components on three objects, and its Run method makes one change from
 * inside a chosen component's Update. It returns the Ids logged in that frame and in the plain
 * frame after it, as two strings. The rule under test is that the pass goes by object order, then
 * component order: a started component switched on ahead of the running one still gets its turn,
 * one already passed waits for the next frame, and one switched off drops out at once. The last
 * test checks the same bookkeeping through the loop's counts.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Scene;

/// <summary>What a change made in the middle of the Update pass does to the rest of that pass and to the next.</summary>
public sealed class LoopOrderTests
{
    private sealed class Step : Component
    {
        public List<string> Log = null!;
        public string Id = "";
        /// <summary>
        /// Runs after the Id is logged, so a component that switches itself off still appears in
        /// that frame's text.
        /// </summary>
        public Action? During;

        protected override void Update()
        {
            Log.Add(Id);
            During?.Invoke();
        }
    }

    /// <summary>Objects A, B, C made in that order; A gets a second component after C exists, so a2 still runs before b.</summary>
    private sealed class Scene
    {
        /// <summary>
        /// Field initializers run before the constructor body, so the runtime exists by the time
        /// the constructor creates its objects.
        /// </summary>
        public readonly HeadlessRunner Runner = new();
        public readonly List<string> Log = new();
        public readonly Dictionary<string, GameObject> Objects = new();
        public readonly Dictionary<string, Step> Steps = new();

        public Scene()
        {
            foreach (var name in new[] { "A", "B", "C" }) Objects[name] = new GameObject(name);
            Add("A", "a");
            Add("B", "b");
            Add("C", "c");
            Add("A", "a2");
            // This step starts the four components, so that a later Enabled = true brings back a
            // started component rather than a new one. Its log entries are cleared to keep them
            // out of the results.
            Runner.Step();
            Log.Clear();
        }

        /// <summary>
        /// Log and Id can be set after AddComponent because Update runs only in a later pass, even
        /// when this is called in the middle of one. The object name must already be in Objects, or
        /// the lookup throws.
        /// </summary>
        public Step Add(string objectName, string id)
        {
            var step = Objects[objectName].AddComponent<Step>();
            step.Log = Log;
            step.Id = id;
            Steps[id] = step;
            return step;
        }

        /// <summary>Runs one frame with the change made from inside one component's Update, then a plain frame.</summary>
        public (string During, string After) Run(string by, Action change)
        {
            Steps[by].During = () =>
            {
                // Cleared before the change runs, so it happens once and the second frame shows
                // only its lasting effect.
                Steps[by].During = null;
                change();
            };
            Runner.Step();
            var during = string.Join(' ', Log);
            Log.Clear();
            Runner.Step();
            return (during, string.Join(' ', Log));
        }
    }

    /// <summary>
    /// In "b enables a" the pass has already gone by a, giving "a2 b c", then "a a2 b c". In "b
    /// enables c" c is still ahead and runs in the same pass. A component created during the pass,
    /// such as d, waits for the next frame even though its place is ahead, because it has not been
    /// started.
    /// </summary>
    [Theory]
    [InlineData("b enables c", "a a2 b c", "a a2 b c")]
    [InlineData("b enables a", "a2 b c", "a a2 b c")]
    [InlineData("a disables b", "a a2 c", "a a2 c")]
    [InlineData("a switches B off", "a a2 c", "a a2 c")]
    [InlineData("a destroys B", "a a2 c", "a a2 c")]
    [InlineData("a switches its own object off", "a b c", "b c")]
    [InlineData("b disables and enables c", "a a2 b c", "a a2 b c")]
    [InlineData("c switches A on", "b c", "a a2 b c")]
    [InlineData("b enables a2 and c", "a b c", "a a2 b c")]
    [InlineData("a adds d to C", "a a2 b c", "a a2 b c d")]
    [InlineData("c makes D", "a a2 b c", "a a2 b c d")]
    public void A_change_mid_pass_reaches_the_components_after_the_running_one(string change, string during, string after)
    {
        var scene = new Scene();
        var steps = scene.Steps;
        var objects = scene.Objects;
        switch (change)
        {
            case "b enables c":
                steps["c"].Enabled = false;
                Assert.Equal((during, after), scene.Run("b", () => steps["c"].Enabled = true));
                break;
            case "b enables a":
                steps["a"].Enabled = false;
                Assert.Equal((during, after), scene.Run("b", () => steps["a"].Enabled = true));
                break;
            case "a disables b":
                Assert.Equal((during, after), scene.Run("a", () => steps["b"].Enabled = false));
                break;
            case "a switches B off":
                Assert.Equal((during, after), scene.Run("a", () => objects["B"].SetActive(false)));
                break;
            case "a destroys B":
                Assert.Equal((during, after), scene.Run("a", () => Component.Destroy(objects["B"])));
                break;
            case "a switches its own object off":
                // a2 sits on the same object, so it is dropped before its turn, while a has
                // already been logged: "a b c", then "b c".
                Assert.Equal((during, after), scene.Run("a", () => objects["A"].SetActive(false)));
                break;
            case "b disables and enables c":
                Assert.Equal((during, after), scene.Run("b", () =>
                {
                    steps["c"].Enabled = false;
                    steps["c"].Enabled = true;
                }));
                break;
            case "c switches A on":
                objects["A"].SetActive(false);
                Assert.Equal((during, after), scene.Run("c", () => objects["A"].SetActive(true)));
                break;
            case "b enables a2 and c":
                steps["a2"].Enabled = false;
                steps["c"].Enabled = false;
                Assert.Equal((during, after), scene.Run("b", () =>
                {
                    // The later component is enabled first, so the two are put back out of order:
                    // c must still run in this pass, and a2, already passed, must return to its
                    // place between a and b in the next.
                    steps["c"].Enabled = true;
                    steps["a2"].Enabled = true;
                }));
                break;
            case "a adds d to C":
                Assert.Equal((during, after), scene.Run("a", () => scene.Add("C", "d")));
                break;
            case "c makes D":
                Assert.Equal((during, after), scene.Run("c", () =>
                {
                    scene.Objects["D"] = new GameObject("D");
                    scene.Add("D", "d");
                }));
                break;
            default:
                // A mistyped case name fails here instead of passing without any check.
                throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    [Fact]
    public void Only_started_enabled_components_on_active_objects_stay_listed()
    {
        var scene = new Scene();
        var loop = scene.Runner.Runtime.Loop;
        Assert.Equal(4, loop.Update.Count);

        scene.Objects["B"].SetActive(false);
        scene.Steps["c"].Enabled = false;
        scene.Runner.Step();
        // With B off and c disabled, only a and a2 remain. FixedUpdate counts 0 because Step
        // overrides Update alone, so a component is listed only for the handlers it has.
        Assert.Equal(2, loop.Update.Count);
        Assert.Equal(0, loop.FixedUpdate.Count);

        scene.Objects["B"].SetActive(true);
        scene.Runner.Step();
        Assert.Equal(3, loop.Update.Count);
        // The log is not cleared between the two steps: the first adds "a a2" and the second "a a2
        // b".
        Assert.Equal("a a2 a a2 b", string.Join(' ', scene.Log));
    }
}
