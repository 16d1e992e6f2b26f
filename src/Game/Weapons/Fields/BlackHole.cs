using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A heavy ball thrown from the hand that stops dead at the first thing it meets and, two seconds later,
/// opens the black hole it carries there. A ball that meets nothing flies on and never opens.
/// </summary>
public sealed class BlackHole : ThrownFieldWeapon
{
    public const float OpenDelay = 2f, ThrowSpeed = 35f;
    public const float FlightDrag = 3f, StoppedAngularDrag = 50f;
    public const float OpenVolume = 0.4f;

    public GameObject? explosion;
    public GameObject? indicExplosion;
    public AudioClip? explodeSFX;

    protected override WeaponKind Kind => WeaponKinds.BlackHole;

    protected override void OnPickedUp() => explosion?.Transform.SetParent(null, keepWorldPose: true);

    protected override void FixedUpdate()
    {
        if (rb != null) rb.Drag = FlightDrag;
    }

    public override void launch()
    {
        if (rb == null) return;
        // A ball that met something in the moment it was let go has stopped there, its collider already
        // off: thrown now, it would sail through the floor and open out of everyone's reach. It stays put.
        if (cl is { Enabled: false })
        {
            rb.GravityScale = 0f;
            rb.Velocity = default;
            removeWeap();
            return;
        }
        ThrowGrown(ThrowSpeed, ReleaseAngularDrag);
    }

    /// <summary>The ball leaves the hand and flies on by itself.</summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand | RemoveSteps.Disable);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Several contacts can begin in one step; only the first stops the ball and starts the countdown.
        if (cl == null || !cl.Enabled) return;
        cl.Enabled = false;
        if (rb != null)
        {
            rb.Velocity = default;
            rb.AngularDrag = StoppedAngularDrag;
            rb.AngularVelocity = 0f;
        }
        Invoke(nameof(explode), OpenDelay);
        indicExplosion?.SetActive(true);
        Enabled = true;
    }

    public void explode()
    {
        indicExplosion?.SetActive(false);
        if (explosion != null)
        {
            explosion.Transform.Position = Transform.Position;
            explosion.SetActive(true);
        }
        GameObject.SetActive(false);
        var source = SoundManager.Instance?.sfxSource;
        if (explodeSFX != null && source.Alive()) source.PlayOneShot(explodeSFX, OpenVolume);
    }
}
