using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>
/// The flail: a heavy ball that leaves the hand on a chain a tenth of a second after the pick-up. Two
/// springs hold it between the hand and a rest point in front of it, the stick swings it about, and every
/// hard hit bursts at the contact and costs the ball some of its life; when that runs out it blows up
/// and the hand is free again.
/// </summary>
public sealed class metalball : HandWeapon
{
    public const int StartEnergy = 3;
    public const float ReleaseDelay = 0.02f;
    public const float LaunchDelay = 0.02f;
    public const float LaunchSpeed = 5f;
    public const float FlightMass = 30f;

    /// <summary>Steering further than this from the ball's way brakes it and turns it harder.</summary>
    public const float TurnAngle = 30f;
    public const float TurnBrake = 3f;
    public const float TurnShare = 0.3f;
    public const float SpeedCapSquared = 1500f;
    public const float SpeedCapFactor = 0.95f;

    /// <summary>Physics steps of life, when the warning shows, and what each hit costs (more once it shows).</summary>
    public const int LifeSteps = 350;
    public const int WarningSteps = 225;
    public const int HitCost = 25;
    public const int LateHitCost = 100;

    /// <summary>Squared relative speed above which an unowned thing's knock counts as a hit.</summary>
    public const float NeutralHitSquared = 300f;

    /// <summary>
    /// The burst at a hit and its size. The push is scaled to this game's robot masses, as the fist's is:
    /// three fists' worth, over a burst half as wide again.
    /// </summary>
    public const float HitForce = 900f;
    public const float HitSize = 15f;

    public const float InvisibleTime = 0.1f;
    public const float ExplodeVolume = 1f;

    public Collider2D? cl;
    public float dist;
    public float maniement;
    public float attractForce;
    public SpriteRenderer? spIndic;
    public int energyLevel;
    public bool Launch;
    public Vector2 dirTurbo;
    public Transform? anchorPoint;
    public LineRenderer? lr;
    public hitEffector? hitEffect;
    public GameObject? explosion;
    public AudioClip? exploseSFX;
    public soundReceip? punchSound;
    public bool isInvisible;
    public int time;

    protected override WeaponKind Kind => WeaponKinds.metalball;

    protected override void OnPickedUp() => anchorPoint = Transform;

    /// <summary>Held, the ball passes through everything, as every held thrown weapon does.</summary>
    protected override void Start()
    {
        base.Start();
        energyLevel = StartEnergy;
        Detonation.Detach(explosion);
        if (cl != null) cl.IsTrigger = true;
    }

    public void energyCountdown()
    {
        energyLevel--;
        if (energyLevel >= 0) return;
        CancelInvoke(nameof(energyCountdown));
        Invoke(nameof(releaseFromHand), ReleaseDelay);
    }

    /// <summary>The ball turns its down side along the stick, so it is flung the way the player points.</summary>
    public void releaseFromHand()
    {
        Launch = true;
        if (lr != null) lr.Enabled = true;
        var steering = Steering;
        if (rb != null && steering != Vector2.Zero) rb.Rotation = MathF.Atan2(steering.Y, steering.X) * Mathf.Rad2Deg + 90f;
        if (cl != null) cl.IsTrigger = false;
        Invoke(nameof(launch), LaunchDelay);
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Off the hinge; the hand's grab still holds the ball, so it takes no other weapon while the flail is out.</summary>
    public void launch()
    {
        dirTurbo = Transform.Up;
        if (HoldsHand && grabAb!.hjColl != null) grabAb.hjColl.Enabled = false;
        if (rb == null) return;
        rb.Velocity = dirTurbo * -LaunchSpeed;
        rb.Mass = FlightMass;
    }

    protected override void FixedUpdate()
    {
        if (Launch) Swing();
        if (time >= LifeSteps) endLife();
        else if (time >= WarningSteps) showWarning();
    }

    private void Swing()
    {
        time++;
        if (rb == null || !hand.Alive()) return;
        var grip = hand.Transform.Position;
        var rest = grip + hand.Transform.Up * dist;
        var v = rb.Velocity;
        var a = Steering;
        if (v.Length() * a.Length() >= 1e-15f && Mathf.Angle(v, a) > TurnAngle)
        {
            rb.AddForce(-TurnBrake * v);
            rb.AddForce(a * maniement * TurnShare);
        }
        rb.AddForce(a * maniement);
        var p = rb.Position;
        rb.AddForce(-(p - rest) * attractForce);
        rb.AddForce(-(p - grip) * attractForce);
        if (rb.Velocity.LengthSquared() > SpeedCapSquared) rb.Velocity *= SpeedCapFactor;
    }

    protected override void LateUpdate()
    {
        if (!Launch || lr == null || !hand.Alive() || anchorPoint == null) return;
        lr.SetPosition(0, hand.Transform.Position);
        lr.SetPosition(1, anchorPoint.Position);
    }

    public void showWarning() => spIndic?.GameObject.SetActive(true);

    public void endLife()
    {
        CancelInvoke();
        Launch = false;
        removeWeap();
    }

    /// <summary>A moment in which the ball's contacts count for nothing.</summary>
    public void invisible()
    {
        isInvisible = true;
        Invoke(nameof(endInvisible), InvisibleTime);
    }

    public void endInvisible() => isInvisible = false;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (isInvisible) return;
        float a = collision.RelativeVelocity.LengthSquared();
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
        if (IsHit(collision, a))
        {
            if (hitEffect == null || !hitEffect.active) return;
            if (time >= WarningSteps) time += LateHitCost;
            time += HitCost;
            Burst(point);
            particleManager.instance?.hitpsActivateAtPos(point, a / 100f);
            var source = SoundManager.Instance?.sfxSource;
            if (punchSound?.Pick() is { } clip && source.Alive()) source.PlayOneShot(clip, MathF.Min(a / 1000f * 0.5f, 0.5f));
        }
        else if (collision.GameObject.CompareTag(GameTags.debrisTag))
        {
            particleManager.instance?.hitpsActivateAtPos(point, a / 250f);
        }
    }

    private static bool IsHit(Collision2D collision, float a) =>
        Tagged(collision, GameTags.mechaTag) || Tagged(collision, GameTags.weaponTag) || (collision.Rigidbody?.CompareTag(GameTags.blastTag) ?? false)
        || (collision.GameObject.Layer == GameLayers.neutralLayer && a > NeutralHitSquared);

    /// <summary>A robot piece or a weapon is tagged on its collider's object or on its body's.</summary>
    private static bool Tagged(Collision2D collision, string tag) =>
        collision.Collider.CompareTag(tag) || (collision.Rigidbody?.CompareTag(tag) ?? false);

    private void Burst(Vector2 point)
    {
        var burst = hitEffect!.GameObject;
        burst.Transform.Rotation = Transform.Rotation;
        burst.Transform.Position = point;
        burst.SetActive(true);
        hitEffect.setForce(HitForce, rc.Alive() ? rc.GameObject.Layer : GameObject.Layer, HitSize);
    }

    private Vector2 Steering => rc.Alive() ? rc.getDirection() : Vector2.Zero;

    /// <summary>The end: the hand lets go and the ball blows up where it is.</summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach);
        if (cl != null) cl.Enabled = false;
        if (lr != null) lr.Enabled = false;
        Release(RemoveSteps.Disable | RemoveSteps.Deactivate);
        Detonation.SetOff(explosion, Transform.Position, exploseSFX, ExplodeVolume);
    }
}
