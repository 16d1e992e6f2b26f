using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Bench;

/// <summary>
/// Four robots standing still lose 100 arm cells in one go (25 each): how long the step after the
/// break takes, and the steps of the second that follows while the debris flies.
/// </summary>
public sealed class BurstBenchmark : IBenchmark
{
    private const int CellsPerRobot = 25;
    private const int SecondInSteps = 50;

    public string Name => "burst";

    public string Description => $"{4 * CellsPerRobot} cells of four standing robots broken at once; the break step and the next second";

    public IReadOnlyList<(string Key, double Value)> Run()
    {
        Measure.WarmUp(() => Play(), passes: 8);
        return Play();
    }

    private static IReadOnlyList<(string Key, double Value)> Play()
    {
        var match = new HeadlessMatch(players: 4, bots: 0, seed: 3);
        match.StepSeconds(3f);
        var cells = new List<parts>();
        foreach (var robot in match.Manager.robotInMatch.Cast<RobotController>())
            cells.AddRange(ArmCells(robot).Take(CellsPerRobot));

        var breakStep = new Measure(match.Runtime.Physics);
        breakStep.Step(() =>
        {
            foreach (var cell in cells) cell.destroyPart(cell.ownerPart!.vel, null);
            match.Step();
        });
        var after = Measure.Window(match.Runtime.Physics, 0, SecondInSteps, () => match.Step());
        var (_, breakMs) = breakStep.Figures().First(f => f.Key == "step_ms_mean");
        return [("cells", cells.Count), ("break_step_ms", breakMs), .. after.Figures().Select(f => ("after_" + f.Key, f.Value))];
    }

    /// <summary>Both arms' cells, shoulder to wrist: losing them weakens a robot but never beats it.</summary>
    private static IEnumerable<parts> ArmCells(RobotController robot) =>
        new[] { "epaule1", "epaule2", "avantBras1", "avantBras2" }
            .SelectMany(name => robot.Transform.Find(name)!.GameObject.GetComponentsInChildren<parts>())
            .Where(c => c.connected && c.state != Game.Shared.CellState.empty);
}
