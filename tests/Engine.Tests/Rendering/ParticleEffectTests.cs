/*
 * Runs particle effects headlessly and checks their life cycle, their motion modules and the space
 * they are simulated in. Two builders supply the effects: a short one-off burst that dies out, and
 * a puff of motionless particles that outlives the tests, so that any movement comes from the
 * module under test. Settings are made before stepping, and particle data is read between steps.
 * Seeds are fixed where lifetimes or noise must repeat.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
    /// <summary>
    /// Twelve particles are born at time 0 and none follow, because the rate is 0. Emission ends
    /// after 0.1 s, while the particles last between 0.2 and 0.5 s, which leaves a period with
    /// nothing emitted but some still alive.
    /// </summary>
    private static ParticleEffect Burst(HeadlessRunner runner, bool deactivate) => runner.Runtime.Build(() =>
    {
        var effect = new GameObject("sparks").AddComponent<ParticleEffect>();
        effect.Loop = false;
        effect.Duration = 0.1f;
        effect.RateOverTime = 0f;
        effect.Bursts.Add(new ParticleBurst(0f, 12));
        effect.StartLifetime = new FloatRange(0.2f, 0.5f);
        effect.GravityModifier = 1f;
        effect.DeactivateWhenDone = deactivate;
        return effect;
    });

    [Fact]
    public void A_finished_burst_deactivates_its_object_after_the_last_particle_dies_and_plays_again_when_reactivated()
    {
        var runner = new HeadlessRunner(seed: 3);
        var effect = Burst(runner, deactivate: true);

        runner.Step();
        Assert.Equal(12, effect.ParticleCount);
        // The effect is now 0.32 s old: past its duration, with some lifetimes over and others
        // still running. It must stay active for the survivors.
        runner.StepSeconds(0.3f);
        Assert.False(effect.IsEmitting);
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.InRange(effect.ParticleCount, 1, 11);

        // At 0.57 s even the longest lifetime, 0.5 s, is over, so the object switches itself off.
        runner.StepSeconds(0.25f);
        Assert.False(effect.GameObject.ActiveSelf);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsVisible);

        // Reactivating starts the effect afresh, so the burst at time 0 fires again in full.
        effect.GameObject.SetActive(true);
        runner.Step();
        Assert.Equal(12, effect.ParticleCount);
    }

    [Fact]
    public void Without_the_setting_a_finished_effect_stays_active_and_a_stopped_loop_ends_the_same_way()
    {
        var runner = new HeadlessRunner();
        var burst = Burst(runner, deactivate: false);
        var stream = runner.Runtime.Build(() =>
        {
            var effect = new GameObject("stream").AddComponent<ParticleEffect>();
            effect.RateOverTime = 50f;
            effect.StartLifetime = FloatRange.Constant(0.2f);
            effect.DeactivateWhenDone = true;
            return effect;
        });
        runner.StepSeconds(1f);
        // 50 particles a second living 0.2 s make 10 alive at a time, give or take one at the
        // edges of a step.
        Assert.True(stream.ParticleCount is >= 9 and <= 11);
        stream.Stop();
        // Stopping ends emission but not the living particles; 0.3 s outlasts their 0.2 s, after
        // which the stream deactivates like a finished burst.
        runner.StepSeconds(0.3f);

        Assert.True(burst.GameObject.ActiveSelf);
        Assert.False(burst.IsAlive);
        Assert.False(stream.GameObject.ActiveSelf);
    }

    /// <summary>Still particles that live long, born at the object's position, none emitted after the first.</summary>
    private static ParticleEffect Still(HeadlessRunner runner, int count, ParticleSimulationSpace space = ParticleSimulationSpace.World) =>
        runner.Runtime.Build(() =>
        {
            var effect = new GameObject("puff").AddComponent<ParticleEffect>();
            effect.RateOverTime = 0f;
            effect.StartSpeed = FloatRange.Constant(0f);
            effect.StartLifetime = FloatRange.Constant(10f);
            effect.SimulationSpace = space;
            // With a rate of 0, this explicit call is where the particles come from.
            effect.Emit(count);
            return effect;
        });

    [Fact]
    public void Velocity_over_lifetime_moves_every_particle_while_on_and_leaves_its_own_velocity_alone()
    {
        var runner = new HeadlessRunner(seed: 5);
        var effect = Still(runner, 3);
        effect.VelocityOverLifetime = new ParticleVelocityOverLifetime(true, new Vector2(10f, -4f));
        // Half a second at (10, -4) moves the particles by (5, -2).
        runner.StepSeconds(0.5f);
        foreach (var p in effect.Particles)
        {
            Assert.Equal(5f, p.Position.X, 3);
            Assert.Equal(-2f, p.Position.Y, 3);
            // The module shifts positions without adding to the particle's own velocity, which is
            // why switching it off below stops the motion at once.
            Assert.Equal(Vector2.Zero, p.Velocity);
        }

        effect.VelocityOverLifetime = effect.VelocityOverLifetime with { Enabled = false };
        runner.StepSeconds(0.5f);
        Assert.All(effect.Particles.ToArray(), p => Assert.Equal(5f, p.Position.X, 3));
    }

    [Fact]
    public void Noise_scatters_still_particles_smoothly_and_the_same_way_on_every_run()
    {
        // Makes a fresh runner with the same seed on every call and returns how far the particles
        // drifted, so that two calls can be compared.
        float[] Run()
        {
            var runner = new HeadlessRunner(seed: 9);
            var effect = runner.Runtime.Build(() =>
            {
                // Starts with no particles because the radius must be set before emitting;
                // otherwise all 40 would be born on one point.
                var e = Still(runner, 0);
                e.EmitRadius = 3f;
                e.Emit(40);
                return e;
            });
            // Birth positions are taken before noise is switched on. They are later paired with
            // the particles by index, which works because none die within the test: they live 10
            // s.
            var born = effect.Particles.ToArray().Select(p => p.Position).ToArray();
            effect.Noise = new ParticleNoise(true, Strength: 2f, Frequency: 0.5f);
            runner.Step();
            // One step moves a particle by at most the strength's share of it.
            Assert.All(effect.Particles.ToArray().Zip(born), pair => Assert.InRange(Vector2.Distance(pair.First.Position, pair.Second), 0f, 2f * 0.02f + 1e-4f));
            runner.StepSeconds(1f);
            return effect.Particles.ToArray().Zip(born, (p, b) => Vector2.Distance(p.Position, b)).ToArray();
        }

        var moved = Run();
        // Compared exactly, with no tolerance: the same seed must give identical drift.
        Assert.Equal(moved, Run());
        Assert.True(moved.Count(d => d > 0.2f) > 30);
        // More than ten different distances rule out noise that pushes the whole cloud by the same
        // amount.
        Assert.True(moved.Select(d => MathF.Round(d, 2)).Distinct().Count() > 10);
    }

    [Fact]
    public void Local_particles_ride_along_with_their_object_and_world_ones_stay_behind()
    {
        var runner = new HeadlessRunner();
        var local = Still(runner, 1, ParticleSimulationSpace.Local);
        var world = Still(runner, 1);
        // Both effects run a step at the origin first, so the particles exist before their objects
        // are moved.
        runner.Step();
        local.Transform.Position = world.Transform.Position = new Vector2(4f, 1f);
        runner.Step();
        // PositionOf gives the world position in either space, so the local particle shows its
        // object's new place and the world one its birthplace.
        Assert.Equal(new Vector2(4f, 1f), local.PositionOf(local.Particles[0]));
        Assert.Equal(Vector2.Zero, world.PositionOf(world.Particles[0]));
    }
}
