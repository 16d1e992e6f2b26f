using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>
/// The mine: thrown from the hand, it sticks to the first thing it touches, face out along the contact,
/// and blinks there for the rest of the match until another body touches it; a quarter of a second
/// later it blows up. What it stuck to never sets it off, and neither does any static surface.
/// </summary>
public sealed class mine : ThrownWeapon
{
    public const float ThrowSpeed = 20f;
    public const float NeutralAfter = 1f;
    public const float FlightScale = 1.2f;

    /// <summary>A throw faster than this (squared) is braked hard each step until it is not.</summary>
    public const float SpeedCapSquared = 3000f;
    public const float SpeedCapFactor = 0.3f;

    public const float FuseDelay = 0.25f;
    public const float StopSpinDelay = 0.1f;
    public const float ExplodeVolume = 1f;

    public static readonly Color Armed = new(1f, 0f, 0f, 1f);

    public GameObject? explosion;
    public bool exploded;
    public bool connected;
    public bool touchEnnemy;
    public Transform? touchedObject;
    public Vector2 normalDir;
    public HingeJoint2D? hjConnect;
    public Gradient? colGrad;
    public SpriteRenderer? spIndic;
    public float t;
    public AudioClip? explodeSFX;

    protected override WeaponKind Kind => WeaponKinds.mine;

    protected override float NeutralDelay => NeutralAfter;

    protected override void Start()
    {
        base.Start();
        Detonation.Detach(explosion);
    }

    public override void launch()
    {
        Throw(ThrowSpeed);
        Transform.LocalScale *= FlightScale;
    }

    protected override void FixedUpdate()
    {
        t += Time.fixedDeltaTime;
        if (spIndic != null && colGrad != null) spIndic.Color = colGrad.Evaluate(t);
        if (t > 1f) t -= 1f;
        if (rb != null && rb.Velocity.LengthSquared() > SpeedCapSquared) rb.Velocity *= SpeedCapFactor;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!connected) Stick(collision);
        else if (!touchEnnemy && SetsOff(collision)) Trigger();
    }

    /// <summary>
    /// Only a moving body other than the one the mine is stuck to: a wall or the ground (no body, or a
    /// static one) pressing on a pinned mine is no one stepping on it.
    /// </summary>
    private bool SetsOff(Collision2D collision) =>
        collision.Rigidbody is { BodyType: not RigidbodyType2D.Static } && collision.Transform != touchedObject;

    private void Stick(Collision2D collision)
    {
        connected = true;
        if (hjConnect != null)
        {
            hjConnect.ConnectedBody = collision.Rigidbody;
            hjConnect.Enabled = true;
        }
        // The object a body-less collider sits on counts as what the mine touched, so the same wall stays harmless.
        touchedObject = collision.Transform;
        if (rb == null) return;
        rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        if (collision.ContactCount > 0)
        {
            normalDir = collision.GetContact(0).Normal;
            rb.Rotation = MathF.Atan2(normalDir.Y, normalDir.X) * Mathf.Rad2Deg - 90f;
        }
        rb.Velocity = Vector2.Zero;
        Invoke(nameof(stopSpin), StopSpinDelay);
    }

    private void Trigger()
    {
        touchEnnemy = true;
        Invoke(nameof(explode), FuseDelay);
        Enabled = false;
        if (spIndic != null) spIndic.Color = Armed;
    }

    public void stopSpin()
    {
        if (rb != null) rb.AngularVelocity = 0f;
    }

    public void explode()
    {
        exploded = true;
        Detonation.SetOff(explosion, Transform.Position, explodeSFX, ExplodeVolume);
        GameObject.SetActive(false);
    }

    /// <summary>The mine gives up the hand as it is thrown, and nothing more: it flies on.</summary>
    public override void removeWeap() => Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);
}
