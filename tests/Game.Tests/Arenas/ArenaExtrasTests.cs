/*
 * Covers two arena extras, each on a runtime of its own: a tester that turns four corner flags
 * into a number and a diamond mesh, and a script that may swap a line's background gradient. The
 * first is checked exactly over three frames. The second depends on chance, so it is run over many
 * seeds and only the share of outcomes is checked.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.Terrain;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>
/// Classes in one xunit collection do not run in parallel, so another class of this collection
/// cannot write lines into the log while it is being captured here.
/// </summary>
[Collection(LogCollection.Name)]
public sealed class ArenaExtrasTests
{
    [Theory]
    [InlineData(false, false, false, false, 0)]
    [InlineData(false, false, false, true, 8)]   // the top-left corner alone
    [InlineData(true, false, true, false, 5)]
    [InlineData(true, true, true, true, 15)]
    public void The_square_tester_draws_its_diamond_and_logs_its_configuration_every_frame(bool topRight, bool botRight, bool botLeft, bool topLeft, int configuration)
    {
        using var log = new LogCapture();
        var runner = new HeadlessRunner();
        var go = new GameObject("square");
        var filter = go.AddComponent<MeshFilter>();
        go.AddComponent<MeshRenderer>();
        var tester = go.AddComponent<SquareTester>();
        tester.filter = filter;
        tester.gridScale = 2f;
        (tester.topRightState, tester.botRightState, tester.botLeftState, tester.topbotLeftState) = (topRight, botRight, botLeft, topLeft);

        runner.Step(3);

        Assert.Equal(configuration, tester.getConfiguration());
        // Three steps must give exactly three lines. Only the end of each line is matched, so
        // whatever precedes the prefix does not matter.
        Assert.Equal(3, log.Lines.Count(l => l.EndsWith(SquareTester.ConfigurationLogPrefix + configuration)));
        // A grid scale of 2 puts the corners one unit from the centre, listed from the top through
        // the right. The two triangles share the edge from corner 0 to corner 2.
        Assert.Equal([new(0f, 1f), new(1f, 0f), new(0f, -1f), new(-1f, 0f)], filter.Mesh!.Vertices);
        Assert.Equal([0, 1, 2, 0, 2, 3], filter.Mesh.Triangles);
    }

    [Fact]
    public void The_ruined_arena_keeps_its_background_gradient_in_about_half_of_the_matches()
    {
        var content = Gradient.Between(Color.Black, Color.White);
        var second = Gradient.Between(Color.Red, Color.Blue);
        const int matches = 200;
        int kept = 0;
        for (int seed = 0; seed < matches; seed++)
        {
            var runner = new HeadlessRunner(seed);
            var go = new GameObject("background");
            var line = go.AddComponent<LineRenderer>();
            line.ColorGradient = content;
            var ruin = go.AddComponent<RuinMapCode>();
            ruin.bg = line;
            ruin.bgType = second;
            runner.Step();
            // Checked for each seed, so that a third gradient could not pass unnoticed as a match
            // that was merely not kept.
            Assert.True(line.ColorGradient == content || line.ColorGradient == second);
            if (line.ColorGradient == content) kept++;
        }
        // Allows 80 to 120 kept out of 200. For an even choice the standard deviation is about 7,
        // so the band reaches nearly three deviations either side of 100.
        Assert.InRange(kept, matches * 0.4, matches * 0.6);
    }
}
