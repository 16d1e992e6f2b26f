/*
 * Launches the pilot from its template with round numbers for growth, speed, spin and drift, and
 * compares its pose after 100 steps with values worked out by hand. A last pair of checks brackets
 * the moment it disappears.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Arenas.City;

public class PilotTests
{
    [Fact]
    public void The_pilot_flies_off_growing_by_its_curve_spinning_and_drifting_down_and_is_gone_at_ten_seconds()
    {
        var (runner, _, _) = CityRig.Street();
        var figure = runner.Runtime.Instantiate(PilotTemplate.Template, new Vector2(0f, 5f)).GetComponent<pilot>()!;
        // From 1 to 3 over ten seconds is 0.2 a second, so 1.4 after two.
        figure.size = Curve.Linear((0f, 1f), (10f, 3f));
        figure.sizeMax = 10f;
        figure.speed = 2f;
        figure.rotSpeed = 90f;
        figure.fall = new Vector2(0f, 1.5f);

        runner.Step();
        // The direction is picked by the pilot itself, so it is read after the first step and used
        // for the expected path.
        var dir = figure.dir;
        Assert.Equal(1f, dir.Length(), 4);
        runner.Step(99);
        // Two seconds: the curve at 2, the drift's lift spent down to 0 after 100 steps of 0.015.
        Assert.Equal(1.4f, figure.Transform.LocalScale.X, 3);
        Assert.Equal(figure.Transform.LocalScale.X, figure.Transform.LocalScale.Y);
        Assert.Equal(0f, figure.fall.Y, 3);
        // Ninety degrees a second for two seconds; dirRot gives the sign.
        Assert.Equal(figure.dirRot ? 180f : -180f, figure.Transform.Rotation, 2);
        // Drift lost 0.015 a step from 1.5: its mean over the 100 steps is 0.7425.
        var flown = (dir * 100f + new Vector2(0f, 74.25f)) * 0.02f * 2f;
        Assert.Equal(5f + flown.Y, figure.Transform.Position.Y, 2);
        Assert.Equal(flown.X, figure.Transform.Position.X, 2);

        // Two seconds are gone, so this reaches 9.9, just before the end, and the next wait 10.1.
        runner.StepSeconds(7.9f);
        Assert.True(figure.GameObject.ActiveSelf);
        runner.StepSeconds(0.2f);
        Assert.False(figure.GameObject.ActiveSelf);
    }
}
