using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// A rocket: it charges in the hand, lights its jet, leaves the hand, flies nose first under constant
/// thrust and blows up when its nose strikes something. A graze along its side only turns it; it thrusts on.
/// </summary>
public sealed class Missile : FlyingWeapon
{
    public const int ChargeTicks = 3;
    public const float ReleaseDelay = 0.2f;
    public const float NeutralDelay = 0.5f;
    public const float LaunchDelay = 0.02f;
    public const float FlightAngularDrag = 5f;
    public const float FlightMass = 10f;
    public const float LaunchSpeed = 15f;

    /// <summary>The jet's push in the missile's own frame: along its nose.</summary>
    public static readonly Vector2 Thrust = new(0f, -200f);

    /// <summary>How far off the nose a contact may be and still set the missile off, in degrees.</summary>
    public const float NoseCone = 45f;

    public const float FuseVolume = 0.5f;
    public const float ExplodeVolume = 1f;

    public Collider2D? cl;
    public int energyLevel;
    public bool GigaDrill;
    public GameObject? drillTurbo;
    public Vector2 dirTurbo;
    public GameObject? explosion;
    public bool exploded;
    public AudioClip? startFuserSFX;
    public AudioClip? explodeSFX;

    protected override WeaponKind Kind => WeaponKinds.Missile;

    public void energyCountdown()
    {
        energyLevel++;
        if (energyLevel != ChargeTicks) return;
        CancelInvoke(nameof(energyCountdown));
        Invoke(nameof(releaseFromHand), ReleaseDelay);
        playFuse();
    }

    public void playFuse()
    {
        drillTurbo?.SetActive(true);
        Blasts.Play(startFuserSFX, FuseVolume);
    }

    public void releaseFromHand()
    {
        GigaDrill = true;
        LetGo();
        Invoke(nameof(setNeutralLayer), NeutralDelay);
        if (rb != null)
        {
            rb.AngularDrag = FlightAngularDrag;
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        // Held, the collider is only a trigger, so the missile turns with the hand without clubbing anyone.
        if (cl != null)
        {
            cl.Enabled = true;
            cl.IsTrigger = false;
        }
        Invoke(nameof(launch), LaunchDelay);
    }

    public void launch()
    {
        if (rb == null) return;
        rb.Constraints = RigidbodyConstraints2D.None;
        dirTurbo = Transform.Up;
        rb.Mass = FlightMass;
        rb.Velocity = dirTurbo * -LaunchSpeed;
        HandAlong(rb.Velocity);
    }

    protected override void FixedUpdate()
    {
        if (GigaDrill) rb?.AddRelativeForce(Thrust);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.ContactCount == 0 || rb == null) return;
        float angle = Mathf.Angle(Transform.Up, rb.Position - collision.GetContact(0).Point);
        Log.Info(nameof(Missile), $"contact {angle:0.#} degrees off the nose");
        if (angle > NoseCone || exploded || !GigaDrill) return;
        exploded = true;
        explode();
    }

    public void explode()
    {
        var at = Transform.Position;
        Blasts.SetOff(explosion, at);
        removeWeap();
        Blasts.Play(explodeSFX, ExplodeVolume);
        Blasts.Sparks(at);
    }

    /// <summary>The end of the flight: the thrust stops and the spent rocket switches off.</summary>
    public override void removeWeap()
    {
        Enabled = false;
        GigaDrill = false;
        drillTurbo?.SetActive(false);
        GameObject.SetActive(false);
    }
}
