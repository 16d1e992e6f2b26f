using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// What the pushable city objects share. They are not moved by the physics: each step they move themselves
/// by their own velocity, fall by their own gravity, skid to rest by their own friction and spin down; a
/// short line cast every <see cref="ProbePeriod"/> s finds the ground below their origin (at their base).
/// A trigger notices what touches them: a robot part, a weapon, a broken-off thing or anything fast knocks
/// them up and spinning, and they ignore every touch after a strong knock. At rest they switch their step off.
/// </summary>
public abstract class PushableCityObject : CITY_CLASS
{
    /// <summary>Their gravity: units per second lost each physics step.</summary>
    public const float FallPerStep = 0.3f;

    /// <summary>What a grounded step leaves of the speed across.</summary>
    public const float GroundFriction = 0.9f;

    /// <summary>What each step divides the spin by.</summary>
    public const float SpinDecay = 1.05f;

    /// <summary>Squared speed, and spin, at or below which a thing counts as still.</summary>
    public const float Rest = 0.00001f;

    public const float ProbePeriod = 0.1f;

    /// <summary>The ground probe's length once knocked: a tumbling thing is grounded only where it touches.</summary>
    public const float KnockedProbe = 0.01f;

    /// <summary>An untagged body knocks only faster than this, squared.</summary>
    public const float KnockingSpeedSquared = 5f;

    public Vector2 vel;
    public float angVel;
    public bool delay;
    public SpriteRenderer? sp;
    public int layerCheck;
    public float dist;
    public CityObjectState state = CityObjectState.advancing;
    public bool grounded;

    protected override void Start()
    {
        // Probed at once: a thing placed on the street stands on it from its first step instead of sinking
        // into it until the first repeating probe.
        checkGround();
        InvokeRepeating(nameof(checkGround), Runtime.Current.Random.Range(0f, ProbePeriod), ProbePeriod);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (body == null || delay) return;
        bool knocks = CityKnock.IsRobotOrDebris(other) || other.CompareTag(GameTags.weaponTag)
            || body.Velocity.LengthSquared() > KnockingSpeedSquared;
        if (knocks) pushed(body.Velocity, body.AngularVelocity);
    }

    public override void pushed(Vector2 velocity, float spin)
    {
        dist = KnockedProbe;
        state = CityObjectState.crash;
        vel = CityKnock.Throw(velocity);
        // A weak knock leaves the step as it was: a resting object stays put until a strong one.
        if (!CityKnock.IsStrong(vel)) return;
        angVel = CityKnock.Spin(spin, velocity, Runtime.Current.Random);
        Enabled = true;
        delay = true;
    }

    protected override void FixedUpdate()
    {
        switch (state)
        {
            case CityObjectState.advancing: Advance(); break;
            case CityObjectState.crash: Tumble(); break;
            default: Lie(); break;
        }
        var step = vel * Time.fixedDeltaTime;
        // The probe runs only every tenth of a second: a fall between two probes would carry a knocked thing
        // up to a unit into the street, so a falling one looks down its own step and lands on what is there.
        if (step.Y < 0f && !grounded && Probe(-step.Y) is { Collider: not null } below)
        {
            step.Y = -below.Distance;
            grounded = true;
            vel.Y = 0f;
        }
        Transform.Position += step;
        // A fixed turn per step, as the spin is kept in degrees per step.
        Transform.Rotation += angVel;
    }

    protected virtual void Advance()
    {
        vel.Y = grounded ? 0f : vel.Y - FallPerStep;
        angVel = 0f;
        if (sp != null) sp.FlipX = vel.X <= 0f;
    }

    protected void Tumble()
    {
        if (!grounded) vel.Y -= FallPerStep;
        else if (vel.Y <= 0f)
        {
            vel.Y = 0f;
            vel.X *= GroundFriction;
        }
        angVel /= SpinDecay;
        if (MathF.Abs(angVel) <= Rest && vel.LengthSquared() <= Rest) ComeToRest();
    }

    /// <summary>A tumble has ended: it lies still and its step goes off.</summary>
    protected virtual void ComeToRest()
    {
        state = CityObjectState.death;
        Enabled = false;
    }

    private void Lie()
    {
        vel.Y = grounded && vel.Y <= 0f ? 0f : vel.Y - FallPerStep;
        angVel = 0f;
        if (vel.LengthSquared() <= Rest) Enabled = false;
    }

    public void checkGround() => traceLaser(Transform.Position, -Vector2.UnitY, dist);

    /// <summary>The ground probe: solid ground on <see cref="layerCheck"/> within length of origin along direction.</summary>
    public void traceLaser(Vector2 origin, Vector2 direction, float length)
    {
        grounded = Physics2D.Raycast(origin, direction, length, layerCheck, SolidOnly).Collider != null;
        if (grounded) vel.Y = 0f;
        else if (FallsAgainWhenUnsupported) Enabled = true;
    }

    // Zones on the ground's layers (blowers, lava) are not ground to stand on.
    private static readonly QueryOptions2D SolidOnly = new() { HitTriggers = false };

    private RaycastHit2D Probe(float length) => Physics2D.Raycast(Transform.Position, -Vector2.UnitY, length, layerCheck, SolidOnly);

    /// <summary>Whether losing the ground below starts the step again; a lying object falls once more.</summary>
    protected virtual bool FallsAgainWhenUnsupported => state == CityObjectState.death;
}
