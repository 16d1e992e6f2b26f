/*
 * Measures the cost of per-object callbacks by filling one headless runtime with trivial
 * components and timing its steps. Run creates the runner, then the objects, and passes the
 * runner's Step to Measure.Window, whose figures it returns.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Bench;

/// <summary>2,000 objects with a FixedUpdate and an Update each, stepped for 1,000 frames.</summary>
public sealed class SceneBenchmark : IBenchmark
{
    private const int ObjectCount = 2000;
    private const int Frames = 1000;

    public string Name => "scene";

    public string Description => $"{ObjectCount} objects with FixedUpdate and Update, {Frames} frames";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var runner = new HeadlessRunner();
        for (int i = 0; i < ObjectCount; i++) new GameObject("spinner " + i).AddComponent<Spinner>();
        return Measure.Window(runner.Runtime.Physics, 100, Frames, runner.Step).Figures();
    }

    private sealed class Spinner : Component
    {
        private float _speed;

        protected override void FixedUpdate() => _speed += 1f;

        /// <summary>
        /// _speed grows by 1 each fixed step, so the turning accelerates; deltaTime spreads it over
        /// the frame.
        /// </summary>
        protected override void Update() => Transform.LocalRotation += _speed * Time.deltaTime;
    }
}
