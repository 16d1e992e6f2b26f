using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>A pool of spark bursts started at contact points, at most one start per 0.04 s.</summary>
public sealed class particleManager : Component
{
    public static particleManager? instance => Singletons.Of<particleManager>();

    public Template? spark;
    public readonly List<ParticleEffect> ps = new();
    public int numParticle = 8;
    public bool particlesReady;

    private readonly ObjectPool _idle = new();

    /// <summary>A later pool takes over from an earlier one rather than leaving.</summary>
    protected override void Awake() => Singletons.Current.Replace(this);

    protected override void Start()
    {
        if (spark == null) return;
        for (int i = 0; i < numParticle; i++)
        {
            var effect = _idle.Add(spark, Transform).GetComponent<ParticleEffect>();
            if (effect != null) ps.Add(effect);
        }
        particlesReady = true;
    }

    /// <summary>Starts one burst, faster and longer for stronger hits; does nothing when all are busy or just used.</summary>
    public void hitpsActivateAtPos(Vector2 position, float strength)
    {
        if (strength < 5f || !particlesReady) return;
        // A burst goes back to the pool by switching itself off when its sparks die.
        if (_idle.RentIdle(position)?.GetComponent<ParticleEffect>() is not { } effect) return;
        float s = Mathf.Clamp(strength, 0f, 10f);
        if (s > 7f) s *= 0.7f;
        effect.StartSpeed = FloatRange.Constant(s);
        effect.StartLifetime = FloatRange.Constant(s / 40f);
        particlesReady = false;
        Invoke(nameof(rearmParticles), 0.04f);
    }

    public void rearmParticles() => particlesReady = true;
}
