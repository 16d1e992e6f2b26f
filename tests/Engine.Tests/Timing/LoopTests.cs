/*
 * Checks how frame time turns into fixed steps, and how the random source draws. HeadlessRunner
 * stands in for the game loop: Step runs frames of 0.02 s, and StepFrame runs one frame of a given
 * length. Counter is a component that records how often the loop calls it.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Timing;

public sealed class LoopTests
{
    private sealed class Counter : Component
    {
        public int Fixed;
        public int Updates;
        public float LastFixedDelta;
        protected override void FixedUpdate()
        {
            Fixed++;
            // During FixedUpdate, Time.deltaTime is expected to give the fixed step and not the
            // frame delta.
            LastFixedDelta = Time.deltaTime;
        }
        protected override void Update() => Updates++;
    }

    // Fixed step 0.02: the frame delta is clamped to three steps, and at most five run per frame.
    [Theory]
    [InlineData(0.02, 1f, 1)]
    [InlineData(0.01, 1f, 0)]
    [InlineData(0.05, 1f, 2)]
    [InlineData(0.5, 1f, 3)]
    [InlineData(10.0, 1f, 3)]
    [InlineData(0.06, 2f, 5)]
    [InlineData(0.06, 0f, 0)]
    public void Steps_in_one_frame(double frameDelta, float timeScale, int expectedSteps)
    {
        var runner = new HeadlessRunner();
        var counter = new GameObject("c").AddComponent<Counter>();
        runner.Runtime.Time.TimeScale = timeScale;
        // The clamp comes before the time scale. A frame of 0.5 s is cut to 0.06 and gives 3
        // steps, whereas 0.06 at scale 2 becomes 0.12, which would be 6 steps but stops at the
        // limit of 5.
        runner.StepFrame(frameDelta);
        Assert.Equal(expectedSteps, counter.Fixed);
        // Update runs once per frame, even when no fixed step is due.
        Assert.Equal(1, counter.Updates);
    }

    [Fact]
    public void A_stopped_clock_still_runs_frame_updates_and_fixed_time_reads_the_step()
    {
        var runner = new HeadlessRunner();
        var counter = new GameObject("c").AddComponent<Counter>();
        runner.Step(10);
        Assert.Equal(10, counter.Fixed);
        Assert.Equal(0.02f, counter.LastFixedDelta);

        runner.Runtime.Time.TimeScale = 0;
        runner.Step(10);
        // Fixed steps stay at 10 while the ten frames at scale 0 bring the updates to 20.
        Assert.Equal(10, counter.Fixed);
        Assert.Equal(20, counter.Updates);
    }

    [Fact]
    public void The_random_source_is_seedable_with_half_open_integer_ranges()
    {
        var a = new Rng(7);
        var b = new Rng(7);
        var draws = Enumerable.Range(0, 200).Select(_ => a.Range(0, 3)).ToList();
        Assert.Equal(draws, Enumerable.Range(0, 200).Select(_ => b.Range(0, 3)));
        // The upper bound of an integer range is left out: Range(0, 3) yields 0, 1 and 2.
        Assert.Equal([0, 1, 2], draws.Distinct().Order());
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(a.Range(-1f, 1f), -1f, 1f));
        // An empty range returns its bound and does not throw.
        Assert.Equal(5, a.Range(5, 5));
    }
}
