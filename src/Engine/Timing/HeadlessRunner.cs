using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Timing;

/// <summary>Runs a runtime with no window at a fixed frame delta: tests, benchmarks and --headless.</summary>
public sealed class HeadlessRunner
{
    private readonly ManualClock _clock;

    public HeadlessRunner(int seed = 0, float frameDelta = TimeState.DefaultFixedDeltaTime)
    {
        _clock = new ManualClock();
        FrameDelta = frameDelta;
        Runtime = new Runtime(_clock, seed);
    }

    public Runtime Runtime { get; }

    public float FrameDelta { get; set; }

    /// <summary>Advances the clock by one frame delta and runs the frame.</summary>
    public void Step()
    {
        _clock.Advance(FrameDelta);
        Runtime.Frame();
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until at least the given scaled or unscaled seconds have passed.</summary>
    public void StepSeconds(float seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameDelta - 1e-6);
        Step(frames);
    }

    /// <summary>Runs a frame of a chosen length, for stalls and long frames.</summary>
    public void StepFrame(double delta)
    {
        _clock.Advance(delta);
        Runtime.Frame();
    }
}
