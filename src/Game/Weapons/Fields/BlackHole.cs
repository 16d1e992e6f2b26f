using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A heavy ball thrown from the hand that stops dead at the first thing it meets and, two seconds later,
/// opens the black hole it carries there. A ball that meets nothing flies on and never opens.
/// </summary>
public sealed class BlackHole : HandWeapon
{
    public const float LaunchDelay = 0.02f, NeutralDelay = 1f, OpenDelay = 2f;
    public const float ThrowSpeed = 35f, ThrowScale = 1.2f, ThrowMass = 40f;
    public const float FlightDrag = 3f, ReleaseAngularDrag = 5f, StoppedAngularDrag = 50f;
    public const float OpenVolume = 0.4f;

    public Collider2D? cl;
    public GameObject? explosion;
    public GameObject? indicExplosion;
    public AudioClip? explodeSFX;

    protected override WeaponKind Kind => WeaponKinds.BlackHole;

    /// <summary>
    /// Held, the ball meets nothing. Its collider waits as a trigger rather than switched off, so the
    /// body keeps something to turn with and the hand can still aim the throw.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
    }

    protected override void OnPickedUp() => explosion?.Transform.SetParent(null, keepWorldPose: true);

    protected override void FixedUpdate()
    {
        if (rb != null) rb.Drag = FlightDrag;
    }

    public void releaseFromHand()
    {
        if (cl != null) cl.IsTrigger = false;
        if (rb != null)
        {
            rb.AngularVelocity = 0f;
            rb.AngularDrag = ReleaseAngularDrag;
        }
        Invoke(nameof(launch), LaunchDelay);
        Invoke(nameof(setNeutralLayer), NeutralDelay);
    }

    public void launch()
    {
        if (rb == null) return;
        var thrower = hand;
        // A ball that met something in the moment it was let go has stopped there, its collider already
        // off: thrown now, it would sail through the floor and open out of everyone's reach. It stays put.
        if (cl is { Enabled: false })
        {
            rb.GravityScale = 0f;
            rb.Velocity = default;
            removeWeap();
            return;
        }
        rb.Velocity = -ThrowSpeed * Transform.Up;
        rb.Mass = ThrowMass;
        rb.GravityScale = 0f;
        rb.AngularVelocity = 0f;
        rb.AngularDrag = ReleaseAngularDrag;
        Transform.LocalScale *= ThrowScale;
        removeWeap();
        if (thrower != null) thrower.Velocity = rb.Velocity;
    }

    /// <summary>The ball leaves the hand and flies on by itself.</summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand | RemoveSteps.Disable);
    }

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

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
