using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// One mini missile of a launcher. Its seeker looks ahead along its nose: the first robot it meets is
/// locked on and the missile turns to face it; a wall close ahead sets a turn that runs it along the wall.
/// Its jet drives it along its nose all the while, and it blows up at its first contact.
/// </summary>
public sealed class MiniMissileBehavior : Component
{
    public const float FuseVolume = 0.1f;
    public const float ExplodeVolume = 0.3f;
    public const float NeutralDelay = 0.4f;
    public const float SeekFirst = 0.2f;
    public const float SeekEvery = 0.3f;
    public const float SeekLength = 50f;

    /// <summary>A wall nearer than this ahead turns the missile.</summary>
    public const float WallReach = 15f;

    /// <summary>While searching the missile turns by this many times its turn rate.</summary>
    public const float TurnFactor = 3f;

    public const float ArmDelay = 0.02f;

    /// <summary>The blast's circle once it has gone off: a wide push that no longer breaks cells.</summary>
    public const float BlastRadius = 2.5f;

    public Rigidbody2D? rb;
    public CircleCollider2D? cc;
    public GameObject? explosion;
    public bool exploded;
    public AudioClip? startFuserSFX;
    public AudioClip? explodeSFX;
    public Rigidbody2D? rbTarget;
    public bool hasTarget;
    public int groundMask;
    public float rot;

    /// <summary>The jet's push along the nose, each physics step until it blows up.</summary>
    public float thrust;

    protected override void Start()
    {
        Blasts.Play(startFuserSFX, FuseVolume);
        Invoke(nameof(setNeutralLayer), NeutralDelay);
        InvokeRepeating(nameof(checkTar), SeekFirst, SeekEvery);
        Blasts.Detach(explosion);
    }

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

    public void checkTar() => targetCheck(Transform.Position, -Transform.Up, SeekLength);

    /// <summary>
    /// One seeker line. It looks past the missile's own body and past triggers (blasts, fields, items), so
    /// it only ever sees solid things. True when it locked onto a robot.
    /// </summary>
    public bool targetCheck(Vector2 origin, Vector2 direction, float length)
    {
        var hit = Physics2D.Linecast(origin, origin + direction * length, groundMask, new QueryOptions2D { SkipBody = rb, HitTriggers = false });
        if (!hit) return false;
        if (PlayerLayerMask.IsRobotLayer(hit.Collider!.GameObject.Layer))
        {
            hasTarget = true;
            rbTarget = hit.Rigidbody;
            CancelInvoke(nameof(checkTar));
            rot = 0f;
            return true;
        }
        if (hit.Distance < WallReach)
        {
            float e = Mathf.SignedAngle(hit.Normal, Transform.Up);
            rot = e > 0f ? 90f - e : -90f - e;
        }
        return false;
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        // A target that broke away or was switched off is no target: the missile flies on straight.
        if (hasTarget && (!rbTarget.Alive() || !rbTarget.GameObject.ActiveInHierarchy)) hasTarget = false;
        if (hasTarget)
        {
            // Turned by the short way, so its nose swings onto the target however far it has spun.
            var away = rb.Position - rbTarget!.Position;
            rb.MoveRotation(rb.Rotation + Mathf.SignedAngle(Transform.Up, away));
        }
        else
        {
            rb.MoveRotation(rb.Rotation + rot * Time.fixedDeltaTime * TurnFactor);
        }
        rb.AddRelativeForce(new Vector2(0f, -thrust));
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (exploded) return;
        exploded = true;
        explode();
    }

    /// <summary>The seeker stops with the missile: a timed call would otherwise keep looking from a switched-off missile all match.</summary>
    public void explode()
    {
        CancelInvoke(nameof(checkTar));
        var at = Transform.Position;
        Blasts.SetOff(explosion, at);
        GameObject.SetActive(false);
        Blasts.Play(explodeSFX, ExplodeVolume);
        Blasts.Sparks(at);
        Invoke(nameof(armBlast), ArmDelay);
    }

    /// <summary>A step after it went off the blast belongs to nobody and spreads wide.</summary>
    public void armBlast()
    {
        if (!explosion.Alive()) return;
        explosion.Layer = GameLayers.neutralLayer;
        explosion.Tag = GameTags.explosionTag;
        if (cc != null) cc.Radius = BlastRadius;
    }
}
