using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Decor;

namespace Shatterbots.Game.Content;

/// <summary>The scene's pool of debris puffs, the trail of dust a robot's broken-off cell drags behind it.</summary>
public static class DebrisPuffs
{
    /// <summary>More than a big blow breaks at once: the rest of a burst breaks bare.</summary>
    public const int PoolSize = 24;

    public static prefabManag Build()
    {
        var pool = new GameObject("prefabManag").AddComponent<prefabManag>();
        pool.prefabDebris = [Puff];
        pool.debris = new GameObject?[PoolSize];
        return pool;
    }

    /// <summary>A short trail of grey dust; it switches itself off when the dust has settled, back to the pool.</summary>
    public static readonly Template Puff = new("debrisPuff", () =>
    {
        var go = new GameObject("debrisPuff");
        var effect = go.AddComponent<ParticleEffect>();
        effect.Loop = false;
        effect.Duration = 0.6f;
        effect.RateOverTime = 30f;
        effect.SpreadAngle = 360f;
        effect.StartSpeed = FloatRange.Constant(0.4f);
        effect.StartLifetime = FloatRange.Constant(0.45f);
        effect.StartSize = FloatRange.Constant(0.14f);
        effect.StartColor = Color.FromBytes(150, 146, 140, 170);
        effect.SizeOverLifetime = new LinearCurve(1f, 0.3f);
        effect.SortingOrder = -2;
        effect.DeactivateWhenDone = true;
        go.SetActive(false);
        return go;
    });
}
