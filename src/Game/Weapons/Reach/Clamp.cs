using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Reach;

/// <summary>
/// The clamp: a claw on a cable. It flashes red then white, leaves the hand on its cable with a kick that
/// throws the holder back at twice its speed, and grips the first body it strikes. Gripping, it reels the
/// body and the holder together until they are close; 3.25 s after the shot it lets go whatever happened,
/// and the claw stays behind as a loose piece.
/// </summary>
public sealed class Clamp : HandWeapon
{
    public const float NeutralDelay = 0.5f;
    public const float LifeAfterShot = 3.25f;
    public const float LaunchDelay = 0.02f;
    public const float ShotSpeed = 25f;

    /// <summary>The holder's trunk and pelvis are thrown at the claw's velocity times this.</summary>
    public const float Recoil = -2f;

    public const float FlyingMass = 300f;
    public const float GrippingMass = 30f;
    public const float LightenDelay = 0.5f;

    /// <summary>The cable's pull on the flying claw, per unit of distance from the hand.</summary>
    public const float CableSpring = 100f;

    public const float ReelForce = 10000f;
    public const float SpeedCap = 1300f;
    public const float SpeedCut = 1.4f;
    public const float GripSpeedCut = 1.2f;

    /// <summary>The grip ends when the holder is within this squared distance, after this many gripping steps.</summary>
    public const float CloseEnough = 15f;
    public const int GripSteps = 50;

    public const float PullOnSelf = -100f;
    public const float PullOnSelfForWeapon = -400f;
    public const float GripSparks = 6.2f;
    public const float SoundVolume = 0.1f;

    /// <summary>Where the claw holds what it grips, in its own frame: between its jaws.</summary>
    public static readonly Vector2 JawPoint = new(0f, -0.93f);

    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);

    public Collider2D? cl;
    public SpriteRenderer? sp;
    public bool Launch;
    public Vector2 dirTurbo;
    public Transform? anchorPoint;
    public LineRenderer? lr;
    public HingeJoint2D? hjColl;
    public bool connect;
    public float dist;
    public Rigidbody2D? grabRb;
    public int timeGrab;
    public AudioClip? shootSFX;
    public AudioClip? connectSFX;
    public float forceOnSelf = PullOnSelf;

    protected override WeaponKind Kind => WeaponKinds.Clamp;

    protected override void OnPickedUp() => anchorPoint = Transform;

    public void signalRed()
    {
        if (sp != null) sp.Color = Red;
    }

    public void signalWhite()
    {
        if (sp != null) sp.Color = White;
    }

    /// <summary>
    /// The shot. The hand's hinge lets the claw go, but the hand goes on reading as holding it until the
    /// claw leaves the weapon layer and the grab's own checks let go.
    /// </summary>
    public void releaseFromHand()
    {
        Launch = true;
        if (HoldsHand && grabAb!.hjColl != null) grabAb.hjColl.Enabled = false;
        Invoke(nameof(setNeutralLayer), NeutralDelay);
        Play(shootSFX);
        if (cl != null)
        {
            cl.IsTrigger = false;
            cl.Enabled = true;
        }
        Invoke(nameof(endLife), LifeAfterShot);
        Invoke(nameof(launch), LaunchDelay);
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        if (lr != null) lr.Enabled = true;
    }

    public void launch()
    {
        dirTurbo = Transform.Up;
        if (rb == null) return;
        rb.Velocity = dirTurbo * -ShotSpeed;
        var kick = rb.Velocity * Recoil;
        foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[rc?.getCorps(), rc?.getBassin()])
            if (body.Alive()) body.Velocity = kick;
        rb.Mass = FlyingMass;
    }

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

    public void lightenClaw()
    {
        if (rb != null) rb.Mass = GrippingMass;
    }

    public void endLife()
    {
        Launch = false;
        removeWeap();
    }

    protected override void LateUpdate()
    {
        if (!Launch || lr == null || hand == null || anchorPoint == null) return;
        lr.SetPositions([hand.Position, anchorPoint.Position]);
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        if (!connect)
        {
            if (Launch && hand != null) rb.AddForce((hand.Position - rb.Position) * CableSpring);
            return;
        }
        if (rb.Velocity.LengthSquared() > SpeedCap) rb.Velocity /= SpeedCut;
        timeGrab++;
        if (rc?.getCorps() is not { } corps) return;
        var apart = corps.Position - rb.Position;
        dist = apart.LengthSquared();
        corps.AddForce(forceOnSelf * apart);
        var toward = Mathf.Normalized(apart);
        rb.AddForce((toward == Vector2.Zero ? Vector2.UnitX : toward) * ReelForce);
        if (dist < CloseEnough && timeGrab > GripSteps) removeWeap();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.Rigidbody;
        if (!Launch || hjColl != null || connect || body == null || body.CompareTag(GameTags.blastTag)) return;
        Log.Info(Kind.Name, $"the claw grips {body.Name}");
        if (cl != null && !body.CompareTag(GameTags.debrisTag)) cl.Enabled = false;
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
        particleManager.instance?.hitpsActivateAtPos(point, GripSparks);

        var joint = GameObject.AddComponent<HingeJoint2D>();
        joint.Anchor = JawPoint;
        joint.BreakForce = float.PositiveInfinity;
        joint.EnableCollision = true;
        joint.UseLimits = true;
        joint.Limits = new JointAngleLimits2D(0f, 0f);
        joint.ConnectedBody = body;
        hjColl = joint;

        grabRb = body;
        connect = true;
        if (rb != null) rb.Velocity /= GripSpeedCut;
        Invoke(nameof(lightenClaw), LightenDelay);
        Play(connectSFX);
        if (PlayerLayerMask.IsWeaponLayer(collision.GameObject.Layer)) forceOnSelf = PullOnSelfForWeapon;
    }

    /// <summary>
    /// Lets go: the hand only if it still holds the claw (it may hold something new by now), the gripped
    /// body, the cable. The claw is left lying about, a piece that belongs to nobody.
    /// </summary>
    public override void removeWeap()
    {
        Log.Info(Kind.Name, "the clamp lets go");
        if (!Enabled) return;
        CancelInvoke(nameof(endLife));
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach);
        if (cl != null) cl.Enabled = true;
        if (lr != null) lr.Enabled = false;
        if (hjColl != null) hjColl.Enabled = false;
        Enabled = false;
    }

    private static void Play(AudioClip? clip)
    {
        var source = SoundManager.Instance?.sfxSource;
        if (clip != null && source.Alive()) source.PlayOneShot(clip, SoundVolume);
    }
}
