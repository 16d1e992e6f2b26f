using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Bench;

/// <summary>
/// Twenty seeded rounds of four bots at difficulty 1 in the first arena, each up to three minutes: how
/// long rounds last, whether anything leaves the arena, how fast pelvises get, and how many of the
/// cells that break are broken by loose debris.
/// </summary>
public sealed class RoundsBenchmark : IBenchmark
{
    private const int Rounds = 20;
    private const float MaxRoundSeconds = 180f;

    public string Name => "rounds";

    public string Description => $"{Rounds} seeded rounds of four bots at difficulty 1 in the first arena, up to {MaxRoundSeconds} s each";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        var rounds = new Round[Rounds];
        Parallel.For(0, Rounds, k => rounds[k] = Play(seed: 1000 + k));
        var lengths = rounds.Where(r => r.Decided).Select(r => r.Seconds).OrderBy(s => s).ToArray();
        double breaks = rounds.Sum(r => r.Breaks);
        return
        [
            ("n", Rounds),
            ("decided", lengths.Length),
            ("median_s", Quantile(lengths, 0.5)),
            ("p10_s", Quantile(lengths, 0.1)),
            ("p90_s", Quantile(lengths, 0.9)),
            ("escaped", rounds.Count(r => r.Escaped)),
            ("max_pelvis_speed", rounds.Max(r => r.MaxPelvisSpeed)),
            ("debris_break_share", breaks == 0 ? 0 : rounds.Sum(r => r.DebrisBreaks) / breaks),
        ];
    }

    private static double Quantile(double[] sorted, double q) => sorted.Length == 0 ? double.NaN : sorted[(int)Math.Round(q * (sorted.Length - 1))];

    private sealed record Round(bool Decided, double Seconds, bool Escaped, double MaxPelvisSpeed, int Breaks, int DebrisBreaks);

    private static Round Play(int seed)
    {
        var match = new HeadlessMatch(players: 0, bots: 4, mode: 1, seed: seed, difficulty: 1, beforeLoad: HangarOnly);
        match.Step();
        var robots = match.Runtime.FindObjectsOfType<RobotController>();
        var tally = new BreakTally();
        foreach (var piece in match.Runtime.FindObjectsOfType<partRobot>()) tally.Watch(piece);
        bool escaped = false;
        double maxPelvis = 0;
        int frames = (int)(MaxRoundSeconds / match.Runner.FrameDelta);
        for (int i = 0; i < frames && !match.Decided; i++)
        {
            match.Step();
            foreach (var robot in robots) maxPelvis = Math.Max(maxPelvis, robot.bassin!.Velocity.Length());
            if (i % 5 == 0) escaped |= ArenaWatch.Count(match.Runtime) != (0, 0);
        }
        return new Round(match.Decided, match.Steps * match.Runtime.Time.FixedDeltaTime, escaped, maxPelvis, tally.Breaks, tally.DebrisBreaks);
    }

    private static void HangarOnly(Runtime runtime) =>
        runtime.Scenes.SceneLoaded += _ => runtime.Singletons.Get<GameManager>()!.map = [Hangar.Template.Name];

    /// <summary>Counts the cells each piece loses and which kind of contact broke them.</summary>
    private sealed class BreakTally
    {
        public int Breaks;
        public int DebrisBreaks;

        public void Watch(partRobot piece)
        {
            var counter = piece.GameObject.AddComponent<BlowRecorder>();
            counter.Tally = this;
            foreach (var cell in piece.GetComponentsInChildren<parts>()) cell.destroyedPart += () => counter.Pending++;
        }
    }

    /// <summary>
    /// Runs after the piece's own contact handler (it was added later), so the cells that handler just
    /// broke are the ones this contact caused; loose debris is a body tagged as debris, the ground has none.
    /// </summary>
    private sealed class BlowRecorder : Component
    {
        public BreakTally Tally = null!;
        public int Pending;

        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            if (Pending == 0) return;
            Tally.Breaks += Pending;
            if (collision.Rigidbody != null && collision.GameObject.CompareTag(GameTags.debrisTag)) Tally.DebrisBreaks += Pending;
            Pending = 0;
        }
    }
}
