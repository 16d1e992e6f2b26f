/*
 * Covers the registry that keeps one live instance per component type, along with plain state
 * objects, for each runtime. Manager claims its role in Awake and reads it back through Instance,
 * which goes to the registry current on the calling thread. Creating a HeadlessRunner sets up that
 * registry, so it comes first in each test.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Scene;

public sealed class SingletonsTests
{
    private sealed class Manager : Component
    {
        public static Manager? Instance => Singletons.Of<Manager>();

        protected override void Awake()
        {
            // Claim returns false when a live instance already holds the role, and the latecomer
            // then destroys its whole GameObject, not just this component.
            if (!Singletons.Current.Claim(this)) Destroy(GameObject);
        }
    }

    private sealed class Flags
    {
        public int rounds;
    }

    [Fact]
    public void The_first_instance_holds_its_role_a_later_one_leaves_and_a_destroyed_one_reads_absent()
    {
        var runner = new HeadlessRunner();
        var first = new GameObject("first").AddComponent<Manager>();
        var second = new GameObject("second").AddComponent<Manager>();
        Assert.Same(first, Manager.Instance);
        Assert.True(second.IsDestroyed);

        Component.Destroy(first.GameObject);
        // Read before any step: a holder marked as destroyed already counts as absent, though its
        // removal is still to come.
        Assert.Null(Manager.Instance);
        runner.Step();
        var third = new GameObject("third").AddComponent<Manager>();
        Assert.Same(third, Manager.Instance);
    }

    [Fact]
    public void A_replacing_instance_takes_the_role_from_a_live_one()
    {
        _ = new HeadlessRunner();
        var first = new GameObject("first").AddComponent<Manager>();
        var later = new GameObject("later").AddComponent<Manager>();
        Singletons.Current.Replace(first);
        Assert.Same(first, Manager.Instance);
        Assert.True(later.IsDestroyed);
    }

    [Fact]
    public void Runtimes_on_other_threads_never_see_each_others_instances_or_state()
    {
        var seen = new Manager?[4];
        var counts = new int[4];
        Parallel.For(0, 4, new ParallelOptions { MaxDegreeOfParallelism = 4 }, k =>
        {
            var runner = new HeadlessRunner(seed: k);
            var mine = new GameObject($"manager {k}").AddComponent<Manager>();
            for (int i = 0; i <= k; i++)
            {
                runner.Runtime.Singletons.State<Flags>().rounds++;
                runner.Step();
            }
            // Keeps the manager only if this thread's lookup finds that very one; another thread's
            // instance would leave null and fail the check below.
            seen[k] = Manager.Instance == mine ? mine : null;
            counts[k] = Singletons.Current.State<Flags>().rounds;
        });
        Assert.All(seen, Assert.NotNull);
        // Worker k adds one to its own state k + 1 times, so worker 2 ends at 3. Shared state
        // would give other numbers.
        Assert.Equal([1, 2, 3, 4], counts);
    }

    [Fact]
    public void Run_state_outlives_a_scene_load()
    {
        var runner = new HeadlessRunner();
        runner.Runtime.Scenes.Register(0, "empty", () => { });
        Singletons.Current.State<Flags>().rounds = 3;
        runner.Runtime.Scenes.LoadNow(0);
        Assert.Equal(3, Singletons.Current.State<Flags>().rounds);
        Assert.Null(Singletons.Of<Manager>());
    }
}
