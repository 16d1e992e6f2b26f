using Shatterbots.Engine.Physics;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Four robots standing still lose 100 arm cells in one go (25 each): how long the step of the break
/// takes, and the steps of the second that follows while the debris flies.
/// </summary>
public sealed class BurstBenchmark : IBenchmark
{
    private const int CellsPerRobot = 25;
    private const int SecondInSteps = 50;

    /// <summary>Bursts measured, each on a fresh match: the worst break step counts, and the p99 of all the seconds after.</summary>
    private const int Bursts = 5;

    public string Name => "burst";

    public string Description => $"{4 * CellsPerRobot} cells of four standing robots broken at once; the break step and the next second";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        PhysicsWorld? world = null;
        long LibraryBytes() => world?.LibraryAllocatedBytes ?? 0;
        var breaks = new Measure(LibraryBytes);
        var after = new Measure(LibraryBytes);
        Measure.WarmUp(() => Play(new Measure(LibraryBytes), new Measure(LibraryBytes), w => world = w), passes: 8);
        for (int burst = 0; burst < Bursts; burst++) Play(breaks, after, w => world = w);
        return
        [
            ("bursts", Bursts),
            ("cells", 4 * CellsPerRobot),
            ("break_step_ms", breaks.Figures().First(f => f.Key == "step_ms_max").Value),
            .. after.Figures().Select(f => ("after_" + f.Key, f.Value)),
        ];
    }

    /// <summary>One burst on a fresh match: its break step measured into one window, the second after into the other.</summary>
    private static void Play(Measure breaks, Measure after, Action<PhysicsWorld> stepping)
    {
        var match = new HeadlessMatch(players: 4, bots: 0, seed: 3);
        match.StepSeconds(3f);
        stepping(match.Runtime.Physics);
        var cells = new List<parts>();
        foreach (var robot in match.Manager.robotInMatch.Cast<RobotController>())
            cells.AddRange(ArmCells(robot).Take(CellsPerRobot));

        breaks.Step(() =>
        {
            foreach (var cell in cells) cell.destroyPart(cell.ownerPart!.vel, null);
            match.Step();
        });
        for (int i = 0; i < SecondInSteps; i++) after.Step(() => match.Step());
    }

    /// <summary>Both arms' cells, shoulder to wrist: losing them weakens a robot but never beats it.</summary>
    private static IEnumerable<parts> ArmCells(RobotController robot) =>
        new[] { "epaule1", "epaule2", "avantBras1", "avantBras2" }
            .SelectMany(name => robot.Transform.Find(name)!.GameObject.GetComponentsInChildren<parts>())
            .Where(c => c.connected && c.state != Game.Shared.CellState.empty);
}
