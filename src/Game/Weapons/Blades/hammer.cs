using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// The hammer: a heavy head that swings its face toward the holder's stick and bursts harder the
/// faster it lands. It drops at 5 s and is gone at 15 s.
/// </summary>
public sealed class hammer : HandWeapon
{
    public const float HeldMass = 20f;

    /// <summary>Local side force per degree between the hammer's down side and the stick.</summary>
    public const float SteerPerDegree = 40f;

    /// <summary>Within this many degrees of the stick the hammer is left to hang.</summary>
    public const float SteerDeadZone = 1f;

    /// <summary>Degrees per second: past the first the picture turns with the spin, past the second it trails.</summary>
    public const float SpinShown = 4f, TrailSpin = 100f;

    public const float SparkDivisor = 200f, DebrisSparkDivisor = 250f;

    public ParticleEffect? ps;
    public hitEffector? hitEffect;
    public float pushForce;
    public soundReceip? punchSound;
    public float colforce;
    public float size;
    public Vector2 vel;
    public SpriteRenderer? sp;

    protected override WeaponKind Kind => WeaponKinds.hammer;

    protected override void OnPickedUp()
    {
        if (rb != null) rb.Mass = HeldMass;
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        vel = rb.Velocity;
        float spin = rb.AngularVelocity;
        ShowSpin(spin);
        if (SteeringForce(-Transform.Up, rc?.getDirection() ?? Vector2.Zero) is { } force) rb.AddRelativeForce(force);
        if (HandLost) removeWeap();
    }

    /// <summary>
    /// The force, in the hammer's own axes, that swings its down side toward the stick: more the further
    /// off it is; none when it already hangs within a degree of it, or the stick is at rest.
    /// </summary>
    public static Vector2? SteeringForce(Vector2 down, Vector2 stick)
    {
        float theta = Mathf.SignedAngle(down, stick);
        return MathF.Abs(theta) > SteerDeadZone ? new Vector2(SteerPerDegree * theta, 0f) : null;
    }

    private void ShowSpin(float spin)
    {
        if (spin > SpinShown || spin < -SpinShown)
        {
            if (sp != null) sp.FlipX = spin < 0f;
            if (ps != null) ps.Transform.LocalRotation = spin > 0f ? 180f : 0f;
        }
        if (ps == null) return;
        float speed = MathF.Abs(spin);
        if (speed > TrailSpin)
        {
            ps.RateOverDistance = 1f;
            ps.StartLifetime = FloatRange.Constant(MathF.Min(speed * 0.01f, 0.5f));
            ps.StartSpeed = FloatRange.Constant(MathF.Min(speed * 0.01f, 5f));
        }
        else ps.RateOverDistance = 0f;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        bool debris = collision.GameObject.CompareTag(GameTags.debrisTag);
        if (!debris && BladeContact.Point(collision) is { } point && hitEffect != null)
        {
            // Whether the burst was ready is read before it goes off: going off is what spends it.
            bool ready = hitEffect.active;
            float s = vel.LengthSquared();
            BladeContact.Burst(hitEffect, point, Transform, pushForce + s / 10000f, size + s / 10000f);
            if (ready) SoundManager.Instance?.PlayOneShot(punchSound, Mathf.Clamp(colforce / 2000f, 0f, 0.5f));
        }
        BladeContact.Sparks(collision, debris ? DebrisSparkDivisor : SparkDivisor);
    }

    public override void removeWeap() =>
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach | RemoveSteps.Disable | RemoveSteps.Deactivate);

    public void destroySelf() => Destroy(GameObject);
}
