/*
 * Sets up a one-shot particle stream on an object the caller supplies, and returns the component
 * so that the caller can adjust it further.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>A short stream of particles that shrink as they fade; it stops by itself and switches its object off.</summary>
public static class EffectTrail
{
    public static ParticleEffect Add(GameObject go, float duration, float rate, float spread, float speed, float lifetime, float size,
        float endSize, Color colour, int sortingOrder)
    {
        var effect = go.AddComponent<ParticleEffect>();
        effect.Loop = false;
        effect.Duration = duration;
        // Particles come at a steady rate rather than in a burst, so rate times duration gives the
        // count: 30 a second for 0.6 seconds is about 18.
        effect.RateOverTime = rate;
        effect.SpreadAngle = spread;
        effect.StartSpeed = FloatRange.Constant(speed);
        effect.StartLifetime = FloatRange.Constant(lifetime);
        effect.StartSize = FloatRange.Constant(size);
        // The curve starts at 1, so endSize is a fraction of size, not a size in its own right.
        effect.SizeOverLifetime = new LinearCurve(1f, endSize);
        effect.StartColor = colour;
        effect.SortingOrder = sortingOrder;
        effect.DeactivateWhenDone = true;
        return effect;
    }
}
