/*
 * Sets up a particle component that throws its whole count at once and does not repeat, then
 * returns it for the caller to adjust.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>A one-off spray of sparks in every direction, as contacts and blows throw them.</summary>
public static class SparkBurst
{
    public static ParticleEffect Add(GameObject go, int count, float size, Color colour, int sortingOrder)
    {
        var effect = go.AddComponent<ParticleEffect>();
        effect.Loop = false;
        effect.Duration = 0.1f;
        // With no steady rate, the single burst at time 0 is the only source of particles, so
        // count is the total.
        effect.RateOverTime = 0f;
        effect.Bursts.Add(new ParticleBurst(0f, count));
        effect.SpreadAngle = 360f;
        effect.StartSize = FloatRange.Constant(size);
        effect.StartColor = colour;
        effect.SortingOrder = sortingOrder;
        return effect;
    }
}
