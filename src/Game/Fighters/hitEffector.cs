using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// The hit burst: switched on at a blow, for a moment it pushes away the other players' bodies
/// (never its owner's) and loose things, then hides; it counts as rested a while after hiding.
/// </summary>
public sealed class hitEffector : Component
{
    /// <summary>The general layer the burst always pushes: the ground layer, where free ice blocks lie.</summary>
    public const string generalLayerName = "Terrain";

    /// <summary>The layer of unowned things that move by themselves, pushed unless <see cref="noCity"/>.</summary>
    public const string cityLayerName = "Neutral";

    /// <summary>How long a burst pushes, in seconds.</summary>
    public const float BurstTime = 0.3f;

    public bool active = true;
    public PointEffector2D? eff;
    public float timeRecup = 1f;
    public ParticleEffect? ps;
    public bool noCity;

    /// <summary>The owner's layer: the burst spares that player's two named layers and opens the other players'.</summary>
    public int Layer
    {
        set
        {
            if (eff == null) return;
            int owner = PlayerLayerMask.OwnerOf(value);
            for (int player = 1; player <= GameLayers.playerLayerNames.Length; player++)
            {
                int bits = PlayerLayerMask.Of(player);
                eff.ColliderMask = player == owner ? eff.ColliderMask & ~bits : eff.ColliderMask | bits;
            }
        }
    }

    protected override void Awake()
    {
        if (eff != null)
        {
            eff.ColliderMask = PlayerLayerMask.Named(generalLayerName) | (noCity ? 0 : PlayerLayerMask.Named(cityLayerName));
            foreach (var names in GameLayers.playerLayerNames) eff.ColliderMask |= PlayerLayerMask.Named(names[1]);
        }
        Transform.SetParent(null, keepWorldPose: true);
    }

    protected override void OnEnable()
    {
        // A burst switched on again inside its rest time must not be re-armed while it pushes.
        CancelInvoke(nameof(rearmEffector));
        active = false;
        Invoke(nameof(hideEffector), BurstTime);
    }

    protected override void OnDisable() => Invoke(nameof(rearmEffector), timeRecup);

    public void hideEffector() => GameObject.SetActive(false);

    public void rearmEffector() => active = true;

    /// <summary>Arms the burst: its push, whose bodies it spares, and its size.</summary>
    public void setForce(float force, int ownerLayer, float size)
    {
        Layer = ownerLayer;
        if (eff != null) eff.ForceMagnitude = force;
        Transform.LocalScale = new Vector2(size, size);
        if (ps != null) ps.StartSpeed = FloatRange.Constant(size * 0.1f);
    }

    /// <summary>Puts the burst at a blow, turned like the striker.</summary>
    public void PlaceAt(Vector2 point, float rotation)
    {
        Transform.Position = point;
        Transform.Rotation = rotation;
    }

    /// <summary>Switches the burst on at a striker's size, sparing the striker's own player.</summary>
    public void Fire(float force, int ownerLayer)
    {
        GameObject.SetActive(true);
        setForce(force, ownerLayer, StrikeSize);
    }

    /// <summary>The size the fist and the blade leg give their bursts.</summary>
    public const float StrikeSize = 10f;
}
