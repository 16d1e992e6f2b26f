using Shatterbots.Engine.Maths;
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
        EffectTrail.Add(go, duration: 0.6f, rate: 30f, spread: 360f, speed: 0.4f, lifetime: 0.45f, size: 0.14f, endSize: 0.3f,
            Color.FromBytes(150, 146, 140, 170), sortingOrder: -2);
        go.SetActive(false);
        return go;
    });
}
