using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Reach;

/// <summary>
/// The whip's tip. The usual tip catches the first robot part or loose object it meets on a distance joint,
/// carrying its own speed over; the catch is hauled toward the whip, steered by the stick, and tears off
/// (ending the whip) when it is knocked away, strays too far or goes, though never in its first half
/// second. A tip made to strike pushes what it hits with a burst instead.
/// </summary>
public sealed class whipTip : Component
{
    /// <summary>How long a fresh catch cannot tear.</summary>
    public const float PermaTime = 0.5f;

    /// <summary>Beyond this squared distance from the tip the catch is hauled toward the whip.</summary>
    public const float PullFrom = 5f;
    public const float PullRate = 2f;

    /// <summary>Below this squared speed the stick steers the catch.</summary>
    public const float SteerBelow = 600f;
    public const float SteerRate = 20f;

    /// <summary>A catch that moves farther than this in one physics step has been knocked off.</summary>
    public const float KnockStep = 1f;

    /// <summary>The squared distance from the point one unit beyond the tip at which a catch tears.</summary>
    public const float TearAt = 30f;

    public const float StrikeSize = 15f;

    public Rigidbody2D? rb;
    public Vector2 vel;
    public Whip? whip;
    public Rigidbody2D? partConnect;
    public Transform? transformConnect;
    public bool perma;
    public bool hasHitEffect;
    public hitEffector? hitEffect;
    public float pushForce;
    public Vector2 oldPos;
    public bool connected;
    public DistanceJoint2D? grabConnect;

    /// <summary>The caught body's constraints before the catch froze its rotation; they are given back when it goes.</summary>
    private RigidbodyConstraints2D _caughtConstraints;

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        vel = rb.Velocity;
        if (!connected) return;

        var part = partConnect;
        bool gone = !part.Alive() || !part.GameObject.ActiveInHierarchy;
        if (!gone)
        {
            var tip = rb.Position;
            if (Vector2.DistanceSquared(part!.Position, tip) > PullFrom && whip?.rbMain is { } handle)
                part.Velocity -= (part.Position - handle.Position) * PullRate;
            if (part.Velocity.LengthSquared() < SteerBelow && whip?.rc is { } holder)
                part.Velocity += holder.getDirection() * SteerRate;
        }
        if (!perma && (gone
            || Vector2.Distance(part!.Position, oldPos) > KnockStep
            || Vector2.DistanceSquared(part.Position, rb.Position - Transform.Up) > TearAt))
        {
            connected = false;
            whip?.removeWeap();
            return;
        }
        if (!gone) oldPos = part!.Position;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (connected) return;
        var body = collision.Rigidbody;
        var other = collision.GameObject;
        if (hasHitEffect)
        {
            bool struck = (body != null && (body.CompareTag(GameTags.mechaTag) || body.CompareTag(GameTags.weaponTag)))
                || collision.Collider.CompareTag(GameTags.blastTag);
            if (struck && other.Layer != GameLayers.neutralLayer) Strike(collision);
            return;
        }
        var collider = collision.Collider;
        bool catches = collider.CompareTag(GameTags.mechaTag) || PlayerLayerMask.IsRobotLayer(collider.GameObject.Layer)
            || other.Layer == GameLayers.neutralLayer;
        if (catches)
        {
            if (body != null) Catch(body, collider.Transform);
        }
        else if (body != null && body.CompareTag(GameTags.weaponTag))
        {
            Strike(collision);
        }
    }

    private void Catch(Rigidbody2D body, Transform caught)
    {
        connected = true;
        perma = true;
        Invoke(nameof(clearPerma), PermaTime);
        body.Velocity = vel;
        transformConnect = caught;
        partConnect = body;
        _caughtConstraints = body.Constraints;
        body.Constraints = _caughtConstraints | RigidbodyConstraints2D.FreezeRotation;
        oldPos = body.Position;
        whip?.tangible(false);
        if (grabConnect != null)
        {
            grabConnect.ConnectedBody = body;
            grabConnect.Enabled = true;
        }
    }

    private void Strike(Collision2D collision)
    {
        if (hitEffect is not { active: true } burst) return;
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
        burst.PlaceAt(point, Transform.Rotation);
        burst.GameObject.SetActive(true);
        burst.setForce(pushForce, GameObject.Layer, StrikeSize);
    }

    public void clearPerma() => perma = false;

    /// <summary>Lets the caught body turn again, as it could before the catch.</summary>
    public void removeConnectWhip()
    {
        if (partConnect.Alive()) partConnect.Constraints = _caughtConstraints;
    }
}
