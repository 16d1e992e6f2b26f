using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// The laser mine: thrown along its down side 0.7 s after the pick-up, it sticks to the first thing it
/// touches with its top turned away from it, and half a second later fires a beam straight out of its
/// top for 167 steps, swelling and fading along its strength curve. The beam pushes what it hits and
/// bounces off weapons and far blasts, but not off ice, and it can reach the one who threw it. The mine
/// goes half a second after its beam. Its collider stays within half a unit of its centre, where the
/// beam starts, so the beam never meets the mine.
/// </summary>
public sealed class laserMine : BeamWeapon
{
    public const float LaunchDelay = 0.02f;
    public const float NeutralDelay = 1f;
    public const float ThrowSpeed = 20f;
    public const float ThrowDamping = 5f;
    public const float FlightGravity = 1.5f;
    public const float StuckGravity = 0.5f;
    public const float StuckMass = 10f;
    public const float LaserDelay = 0.5f;

    /// <summary>The beam starts this far out along the mine's up.</summary>
    public const float Muzzle = 0.5f;

    public const float CurveStep = 0.006f;
    public const float FullWidth = 1.6f;
    public const float ExplodeDelay = 0.5f;
    public const float Volume = 0.05f;

    public static readonly Color Armed = new(1f, 0f, 0f, 1f);

    public SpriteRenderer? spIndic;
    public bool connected;
    public HingeJoint2D? hjConnect;
    public float pushforce;
    public float pushforceMax;

    protected override WeaponKind Kind => WeaponKinds.laserMine;

    public void releaseFromHand()
    {
        if (cl != null) cl.IsTrigger = false;
        if (rb != null)
        {
            rb.AngularVelocity = 0f;
            rb.AngularDrag = ThrowDamping;
        }
        Invoke(nameof(launch), LaunchDelay);
        Invoke(nameof(setNeutralLayer), NeutralDelay);
    }

    public void launch()
    {
        removeWeap();
        if (rb == null) return;
        rb.Velocity = -ThrowSpeed * Transform.Up;
        rb.GravityScale = FlightGravity;
        rb.AngularVelocity = 0f;
        rb.AngularDrag = ThrowDamping;
        if (hand.Alive()) hand.Velocity = rb.Velocity;
    }

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

    /// <summary>The hand lets go; the mine flies on.</summary>
    public override void removeWeap() => Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);

    /// <summary>The first contact sticks the mine, up along the contact's normal; later ones change nothing.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (connected) return;
        connected = true;
        Invoke(nameof(startLaser), LaserDelay);
        if (spIndic != null) spIndic.Color = Armed;
        if (collision.ContactCount > 0)
        {
            var n = collision.GetContact(0).Normal;
            Transform.Rotation = MathF.Atan2(n.Y, n.X) * Mathf.Rad2Deg - 90f;
        }
        if (rb != null)
        {
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
            rb.GravityScale = StuckGravity;
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
            rb.Mass = StuckMass;
        }
        if (hjConnect == null) return;
        // With no body to hold on to, the joint holds the mine where it is in the world.
        hjConnect.ConnectedBody = collision.Rigidbody;
        hjConnect.Enabled = true;
    }

    public void startLaser()
    {
        if (SwitchOn(Volume) && rb != null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    protected override void FixedUpdate()
    {
        if (!laserOn) return;
        var up = Transform.Up;
        var beam = Beam;
        BeamTracer.Trace(beam, Transform.Position + Muzzle * up, up, this);
        if (rb != null)
        {
            rb.AddForce(up * knockback);
            rb.AngularDrag = FiringDamping;
        }
        pushforce = forceGraf!.Evaluate(i) * pushforceMax;
        i += CurveStep;
        BeamTracer.Widen(beam, forceGraf.Evaluate(i) * FullWidth);
        if (i < 1f) return;
        laserOn = false;
        Enabled = false;
        laserLine!.GameObject.SetActive(false);
        explosion?.SetActive(false);
        Invoke(nameof(explode), ExplodeDelay);
    }

    public void explode() => GameObject.SetActive(false);

    public override Vector2? OnHit(in BeamHit hit)
    {
        if (hit.Body is not { } body) return null;
        rbColl = body;
        return BeamMirror.PushOrBounce(body, hit, BeamMirror.WeaponOrBlast(hit), pushforce, pushforce);
    }
}
