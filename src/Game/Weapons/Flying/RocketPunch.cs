using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// A rocket fist: it leaves the hand with its jet on, shoves along whatever it strikes with its knuckles,
/// homes on the last thing it struck that way, and blows up five seconds after it was taken, wherever it is.
/// While held its picture faces the way the holder steers.
/// </summary>
public sealed class RocketPunch : FlyingWeapon
{
    public const float NeutralDelay = 1f;
    public const float LaunchDelay = 0.02f;
    public const float FlightAngularDrag = 2f;
    public const float FlightGrowth = 1.2f;
    public const float FlightMass = 80f;
    public const float LaunchSpeed = 15f;

    /// <summary>The jet's push in the fist's own frame, and the extra push while it homes.</summary>
    public static readonly Vector2 Thrust = new(0f, -1000f);
    public static readonly Vector2 HomingThrust = new(0f, -1500f);

    /// <summary>Turn rate per degree off the target, in degrees per second.</summary>
    public const float HomingTurn = 10f;

    public const float HomingDrag = 0.3f;

    /// <summary>A contact this many degrees or more off the knuckles is on the fist's back half.</summary>
    public const float FrontHalf = 90f;

    /// <summary>The shove along the fist's knuckles on what it strikes.</summary>
    public const float PunchImpulse = 500f;

    /// <summary>How far the stick must lean to turn the held fist's picture.</summary>
    public const float StickDeadZone = 0.1f;

    public const float ExplodeVolume = 1f;

    public SpriteRenderer? sp;
    public Collider2D? cl;
    public bool GigaDrill;
    public GameObject? drillTurbo;
    public Vector2 dirTurbo;
    public GameObject? explosion;
    public bool exploded;
    public AudioClip? explodeSFX;
    public bool hasTarget;
    public Transform? target;

    protected override WeaponKind Kind => WeaponKinds.RocketPunch;

    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.Enabled = true;
    }

    public void releaseFromHand()
    {
        GigaDrill = true;
        drillTurbo?.SetActive(true);
        if (cl != null) cl.Enabled = true;
        if (rb != null)
        {
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
            rb.AngularVelocity = 0f;
            rb.AngularDrag = FlightAngularDrag;
        }
        Invoke(nameof(launch), LaunchDelay);
        removeWeap();
    }

    public void launch()
    {
        if (rb == null) return;
        rb.AngularVelocity = 0f;
        rb.AngularDrag = FlightAngularDrag;
        Transform.LocalScale *= FlightGrowth;
        rb.Mass = FlightMass;
        dirTurbo = Transform.Up;
        rb.Velocity = dirTurbo * -LaunchSpeed;
        HandAlong(rb.Velocity);
    }

    protected override void FixedUpdate()
    {
        if (!GigaDrill)
        {
            Face();
            return;
        }
        if (rb == null) return;
        rb.AddRelativeForce(Thrust);
        // A target that was destroyed or switched off is not chased into nothing: the fist flies on straight.
        if (hasTarget && (target == null || target.GameObject.IsDestroyed || !target.GameObject.ActiveInHierarchy))
        {
            hasTarget = false;
            target = null;
        }
        if (!hasTarget) return;
        // A fist that took its target while still held flies out with its rotation locked until its next hit:
        // the lock holds, so the turn is only written to a fist that may turn.
        if ((rb.Constraints & RigidbodyConstraints2D.FreezeRotation) == 0)
            rb.AngularVelocity = HomingTurn * Mathf.SignedAngle(Transform.Up, rb.Position - target!.Position);
        rb.AddRelativeForce(HomingThrust);
        rb.Drag = HomingDrag;
    }

    /// <summary>The held fist's picture faces the way the stick leans; near the middle it stays as it was.</summary>
    private void Face()
    {
        if (sp == null || rc == null) return;
        float x = rc.getDirection().X;
        if (x > StickDeadZone) sp.FlipY = false;
        else if (x < -StickDeadZone) sp.FlipY = true;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.Rigidbody;
        if (collision.ContactCount > 0 && body != null && rb != null
            && Mathf.Angle(Transform.Up, rb.Position - collision.GetContact(0).Point) < FrontHalf)
        {
            body.AddForce(Transform.Up * -PunchImpulse, ForceMode2D.Impulse);
            if (!body.CompareTag(GameTags.debrisTag))
            {
                target = body.Transform;
                hasTarget = true;
                FreeRotation();
            }
        }
        if (body != null && body.CompareTag(GameTags.debrisTag)) FreeRotation();
    }

    private void FreeRotation()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    public void explode()
    {
        exploded = true;
        Blasts.SetOff(explosion, Transform.Position);
        Blasts.Play(explodeSFX, ExplodeVolume);
        GameObject.SetActive(false);
    }

    /// <summary>The hand lets go as the fist takes off; a second later it belongs to nobody.</summary>
    public override void removeWeap()
    {
        LetGo();
        Invoke(nameof(setNeutralLayer), NeutralDelay);
    }
}
