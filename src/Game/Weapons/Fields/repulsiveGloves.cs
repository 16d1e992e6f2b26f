using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A glove over the fist that keeps the other robots off for six seconds and bursts at every body it
/// strikes: one burst at a time, and the burst rides along with the glove. It goes with a last burst.
/// </summary>
public sealed class repulsiveGloves : HandWeapon
{
    public const float BurstVolume = 0.2f;

    public Collider2D? cl;
    public PointEffector2D? peff;
    public GameObject? explosion;
    public AudioClip? explodeSFX;

    /// <summary>The push of a burst and its size, handed to the burst as it goes off.</summary>
    public float burstForce;
    public float burstSize = 1f;

    protected override WeaponKind Kind => WeaponKinds.repulsiveGloves;

    protected override void OnPickedUp()
    {
        if (peff != null && rc != null && PlayerLayerMask.OwnerOf(rc.GameObject.Layer) is var owner and > 0)
            peff.ColliderMask &= ~PlayerLayerMask.Of(owner);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Rigidbody != null) explode();
    }

    /// <summary>Sets off a burst at the glove, unless one is still going.</summary>
    public void explode()
    {
        if (explosion == null || explosion.ActiveSelf) return;
        explosion.Transform.SetParent(null, keepWorldPose: true);
        explosion.Transform.Position = Transform.Position;
        explosion.SetActive(true);
        explosion.GetComponent<hitEffector>()?.setForce(burstForce, GameObject.Layer, burstSize);
        var source = SoundManager.Instance?.sfxSource;
        if (explodeSFX != null && source.Alive()) source.PlayOneShot(explodeSFX, BurstVolume);
    }

    protected override void FixedUpdate()
    {
        if (explosion != null) explosion.Transform.Position = Transform.Position;
    }

    public override void removeWeap()
    {
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);
        GameObject.SetActive(false);
        // The repelling field rides the glove on a body of its own, so it goes with the glove.
        peff?.GameObject.SetActive(false);
        explode();
    }
}
