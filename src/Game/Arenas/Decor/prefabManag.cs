using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>
/// The scene's one pool of debris effects. It fills a slot a physics step a little after the scene
/// starts, so the cost is spread out and nothing is made during a fight; a breaking cell borrows an
/// idle effect and the effect hands itself back by switching itself off.
/// </summary>
public sealed class prefabManag : Component
{
    /// <summary>Seconds after the pool's creation before it starts filling.</summary>
    public const float FillDelay = 0.76f;

    public static prefabManag? Instance => Singletons.Of<prefabManag>();

    public Template[] prefabDebris = [];
    public GameObject?[] debris = [];
    public int num;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this))
        {
            Destroy(GameObject);
            return;
        }
        Enabled = false;
        Invoke(nameof(startFilling), FillDelay);
    }

    public void startFilling()
    {
        if (prefabDebris.Length == 0 || debris.Length == 0)
        {
            // Without templates or slots the pool stays empty: takers find nothing and break their cells bare.
            Log.Error(ToString(), $"{prefabDebris.Length} debris templates for {debris.Length} slots: the pool stays empty");
            return;
        }
        Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (num >= debris.Length)
        {
            Enabled = false;
            return;
        }
        // One template needs no draw, which leaves the match's random sequence alone.
        int pick = prefabDebris.Length == 1 ? 0 : Runtime.Current.Random.Range(0, prefabDebris.Length);
        debris[num++] = Instantiate(prefabDebris[pick]);
        if (num == debris.Length) Enabled = false;
    }

    /// <summary>
    /// Hangs the first idle filled effect on <paramref name="holder"/>, at its centre and its scale, and
    /// starts it; null when every filled effect is busy or none is filled yet.
    /// </summary>
    public GameObject? Take(Transform holder)
    {
        for (int i = 0; i < num; i++)
        {
            var effect = debris[i];
            if (effect == null || effect.IsDestroyed || effect.ActiveSelf) continue;
            effect.Transform.SetParent(holder, keepWorldPose: false);
            effect.Transform.LocalScale = Vector2.One;
            effect.Transform.LocalPosition = Vector2.Zero;
            effect.SetActive(true);
            return effect;
        }
        return null;
    }
}
