using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Fifty seeded whole matches of four bots with every built power-up on, one arena after another, on one
/// runtime that each match's replay button reloads as a player's would: error lines, bodies out of the
/// room or not finite, matches decided in time, and whether the live objects keep to a bound.
/// </summary>
public sealed class SoakBenchmark : IBenchmark
{
    private const int Matches = 50;
    private const float MaxMatchSeconds = 180f;

    /// <summary>
    /// The live objects and the physics world's bodies after this match are held against those after the
    /// last one, each counted as the next match starts, before its arena arrives: the same for every
    /// arena, so growth is what the runtime carried over. The world outlives scene loads, so a body
    /// left behind shows in its count even where no live object holds it.
    /// </summary>
    private const int EarlyMatch = 5;

    /// <summary>Frames between two looks at the bodies and the objects.</summary>
    private const int WatchEvery = 5;

    /// <summary>Longest wait for the end panel, and then for the replay's scene load, before the soak gives up.</summary>
    private const float MaxWaitSeconds = 5f;

    public string Name => "soak";

    public string Description => $"{Matches} seeded matches of four bots, every built power-up, every arena in turn, replayed on one runtime: faults, stray bodies, leaks";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var faults = ErrorLines.Capture();
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: 1, powerUps: true);
        var runtime = match.Runtime;
        int seed = 1;
        runtime.Scenes.SceneLoaded += _ => runtime.Random.Seed(seed);
        match.State.map = ArenaOf(0);
        int decided = 0, escaped = 0, nan = 0, maxObjects = 0;
        (int Objects, int Bodies) early = default, last = default;
        for (int m = 1; m <= Matches; m++)
        {
            int frames = (int)MathF.Ceiling(MaxMatchSeconds / match.Runner.FrameDelta);
            int e = 0, n = 0;
            for (int i = 0; i < frames && !match.Decided; i++)
            {
                match.Step();
                if (i % WatchEvery != 0) continue;
                var (ei, ni) = ArenaWatch.Count(runtime);
                (e, n) = (Math.Max(e, ei), Math.Max(n, ni));
                maxObjects = Math.Max(maxObjects, LiveObjects(runtime));
            }
            if (match.Decided) decided++;
            (escaped, nan) = (escaped + e, nan + n);

            seed = m + 1;
            match.State.map = ArenaOf(m);
            Replay(match);
            if (m == EarlyMatch) early = (LiveObjects(runtime), runtime.Physics.BodyCount);
            if (m == Matches) last = (LiveObjects(runtime), runtime.Physics.BodyCount);
        }
        Log.Enabled = false;
        return
        [
            ("matches", Matches),
            ("decided", decided),
            ("faults", faults.Count),
            ("nan", nan),
            ("escaped", escaped),
            ("max_objects", maxObjects),
            ($"objects{EarlyMatch}", early.Objects),
            ($"objects{Matches}", last.Objects),
            ($"bodies{EarlyMatch}", early.Bodies),
            ($"bodies{Matches}", last.Bodies),
        ];
    }

    /// <summary>The menu's arena choice (1-based) of the match at <paramref name="index"/>, cycling over the list.</summary>
    private static int ArenaOf(int index) => index % Arenas.All.Length + 1;

    private static int LiveObjects(Runtime runtime) => runtime.Objects.Count(o => !o.IsDestroyed);

    /// <summary>
    /// The replay button, as a player presses it: on the end panel once a match is decided, from the pause
    /// menu when time ran out; returns once the match scene has loaded again and started.
    /// </summary>
    private static void Replay(HeadlessMatch match)
    {
        var manager = match.Manager;
        if (match.Decided) Wait(match, () => manager.replayBtn is { ActiveSelf: true }, "the end panel");
        else manager.Pause();
        manager.btnReplay();
        // The round's end flag belongs to the run: the new match clears it as it starts.
        Wait(match, () => match.Manager != manager && !match.Decided, "the replayed match's start");
    }

    private static void Wait(HeadlessMatch match, Func<bool> done, string what)
    {
        int frames = (int)MathF.Ceiling(MaxWaitSeconds / match.Runner.FrameDelta);
        for (int i = 0; i < frames && !done(); i++) match.Step();
        if (!done()) throw new InvalidOperationException($"{what} did not come within {MaxWaitSeconds} s");
    }
}
