/*
 * Follows one cloud through its two behaviours: scattering when a robot flies through it, and
 * drifting inside a box. The blow changes the particle system's velocity, rate and noise and
 * switches the collider off; after a wait the cloud puts them all back. The tests read those
 * settings and the delay flag at times on either side of each change.
 */
using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Game.Arenas.Decor;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Arenas.City;

public class CloudTests
{
    private static readonly Vector2 Min = new(-5f, 20f), Max = new(5f, 24f);

    [Fact]
    public void A_cloud_blown_apart_ignores_everything_for_seven_seconds_and_forms_again_as_it_was()
    {
        var (runner, _, root) = CityRig.Street();
        var c = SkyTemplates.PlaceCloud(root, Min, Max);
        var puffs = c.clouds!;
        // Kept from before the blow, to be compared once the cloud has formed again.
        float rate = puffs.RateOverTime;
        runner.StepSeconds(3f);
        Assert.True(puffs.ParticleCount > 5);
        var robot = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(30f, -4f));
        // Stops the drift, so that the knocker is set down where the cloud still is.
        c.vel = Vector2.Zero;
        CityRig.Touch(runner, robot, c.Transform.Position);

        Assert.True(c.delay);
        // The 30 across is cut to 10, while the -4 passes unchanged.
        Assert.Equal(new ParticleVelocityOverLifetime(true, new Vector2(10f, -4f)), puffs.VelocityOverLifetime);
        Assert.Equal(0f, puffs.RateOverTime);
        Assert.True(puffs.Noise.Enabled);
        Assert.False(c.cc!.Enabled);

        // A second robot part passing within seven seconds changes nothing.
        runner.StepSeconds(3f);
        var second = CityRig.Knocker(new Vector2(0f, 500f), new Vector2(-30f, 9f));
        CityRig.Touch(runner, second, c.Transform.Position);
        Assert.Equal(new Vector2(10f, -4f), puffs.VelocityOverLifetime.Velocity);
        // About 6.5 seconds after the blow, still inside the seven.
        runner.StepSeconds(3.5f);
        Assert.True(c.delay);

        // Formed again by twelve seconds after the blow: as the content made it, and open to the next blow.
        runner.StepSeconds(6f);
        Assert.False(c.delay);
        Assert.True(c.cc.Enabled);
        Assert.False(puffs.VelocityOverLifetime.Enabled);
        Assert.False(puffs.Noise.Enabled);
        Assert.Equal(rate, puffs.RateOverTime);
        Assert.True(puffs.IsEmitting);
        // A second blow must work like the first, which shows that the collider and the flag
        // really are reset.
        c.vel = Vector2.Zero;
        CityRig.Touch(runner, robot, c.Transform.Position);
        Assert.True(c.delay);
    }

    [Fact]
    public void A_cloud_that_strays_out_of_its_box_is_turned_back_within_a_second_its_other_drift_untouched()
    {
        var (runner, _, root) = CityRig.Street();
        var c = SkyTemplates.PlaceCloud(root, Min, Max);
        runner.StepSeconds(0.6f);
        c.Transform.Position = new Vector2(Max.X + 0.1f, 22f);
        c.vel = new Vector2(0.5f, 0.1f);
        runner.StepSeconds(1f);
        // Past the right edge the speed across becomes -1, whatever it was; the 0.1 upward stays.
        Assert.Equal(new Vector2(-1f, 0.1f), c.vel);

        c.Transform.Position = new Vector2(0f, Min.Y - 0.1f);
        runner.StepSeconds(1f);
        // Below the box the upward speed becomes 0.2, and the -1 from the first turn is kept.
        Assert.Equal(new Vector2(-1f, 0.2f), c.vel);
    }
}
