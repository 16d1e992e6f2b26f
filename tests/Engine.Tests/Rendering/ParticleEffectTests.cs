using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Rendering;

public sealed class ParticleEffectTests
{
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
        runner.StepSeconds(0.3f);
        Assert.False(effect.IsEmitting);
        Assert.True(effect.GameObject.ActiveSelf);
        Assert.InRange(effect.ParticleCount, 1, 11);

        runner.StepSeconds(0.25f);
        Assert.False(effect.GameObject.ActiveSelf);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsVisible);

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
        Assert.True(stream.ParticleCount is >= 9 and <= 11);
        stream.Stop();
        runner.StepSeconds(0.3f);

        Assert.True(burst.GameObject.ActiveSelf);
        Assert.False(burst.IsAlive);
        Assert.False(stream.GameObject.ActiveSelf);
    }
}
