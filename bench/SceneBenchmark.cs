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
        var (mean, p99, alloc) = Measure.Steps(100, Frames, runner.Step);
        return [("frame_ms_mean", mean), ("frame_ms_p99", p99), ("alloc_bytes_per_frame", alloc)];
    }

    private sealed class Spinner : Component
    {
        private float _speed;

        protected override void FixedUpdate() => _speed += 1f;

        protected override void Update() => Transform.LocalRotation += _speed * Time.deltaTime;
    }
}
