using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// A fire blob: it burns down by one every half second and goes out below zero, clings to the moving
/// bodies it touches or sees close by, hops off resting ground and debris, and burns longer for every
/// body it touches (robot parts it touches burn themselves). It flies on the layer it was thrown on,
/// so its thrower never catches fire, and returns to the plain layer when it goes out.
/// </summary>
public sealed class firebloc : Component
{
    public const float StartBurn = 4f;
    public const float MinBurn = -1f;
    public const float MaxBurn = 5f;
    public const float BurnStep = 1f;
    public const float BurnPeriod = 0.5f;

    /// <summary>Burn gained from another blob (which also pushes it away) and from any other moving body (which draws it in).</summary>
    public const float BlobBurn = 1.4f;
    public const float BodyBurn = 2f;

    /// <summary>How fast a blob hops up off resting ground or debris.</summary>
    public const float HopSpeed = 5f;

    /// <summary>Below this squared speed a body counts as resting.</summary>
    public const float RestingSpeedSquared = 0.0001f;

    /// <summary>The trigger rests this long after a contact, so a blob that stays on a body touches it again and again.</summary>
    public const float TriggerRest = 0.04f;

    public const float ProbePeriod = 0.1f;
    public const float ProbeFirstMin = 0.2f, ProbeFirstMax = 0.4f;
    public const float ProbeStart = 0.5f, ProbeLength = 1f;

    /// <summary>A blob takes between these shares of the velocity of what it clings to.</summary>
    public const float ClingMin = 0.5f, ClingMax = 1f;

    public float burn;
    public Rigidbody2D? rb;
    public int layerFire;
    public Collider2D? cl;

    protected override void OnEnable()
    {
        // A blob that went out while its trigger rested comes back with it on.
        if (cl != null) cl.Enabled = true;
        GameObject.Tag = GameTags.fireTag;
        burn = StartBurn;
        var random = Runtime.Current.Random;
        InvokeRepeating(nameof(burnDown), BurnPeriod, BurnPeriod);
        InvokeRepeating(nameof(probeSpread), random.Range(ProbeFirstMin, ProbeFirstMax), ProbePeriod);
    }

    protected override void OnDisable()
    {
        GameObject.Layer = GameLayers.terrain;
        CancelInvoke();
    }

    public void burnDown()
    {
        burn -= BurnStep;
        if (burn >= 0f) return;
        GameObject.SetActive(false);
        GameObject.Layer = GameLayers.terrain;
    }

    /// <summary>Looks one way at random, a little off the blob, for a body to cling to.</summary>
    public void probeSpread()
    {
        if (rb == null) return;
        float a = Runtime.Current.Random.Range(-180f, 180f) * MathF.PI / 180f;
        var u = new Vector2(MathF.Cos(a), MathF.Sin(a));
        traceLaser(rb.Position + ProbeStart * u, u, ProbeLength);
    }

    /// <summary>One probe line; a body it meets first lends the blob part of its velocity.</summary>
    public void traceLaser(Vector2 origin, Vector2 direction, float length)
    {
        var hit = Physics2D.Linecast(origin, origin + direction * length, layerFire);
        if (rb != null && hit.Rigidbody is { } body) rb.Velocity = body.Velocity * Cling();
    }

    public void enableTrigger()
    {
        if (cl != null) cl.Enabled = true;
    }

    /// <summary>
    /// Touching a body: the blob takes part of its velocity, then hops off it when it rests or is debris,
    /// or else is pushed off another blob or drawn to anything else, burning longer. Solid ground that has
    /// no body of its own is resting ground; bodiless zones are not touched at all.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var body = other.AttachedRigidbody;
        if (rb == null || (body == null && other.IsTrigger)) return;
        if (cl != null)
        {
            cl.Enabled = false;
            Invoke(nameof(enableTrigger), TriggerRest);
        }
        var carried = body?.Velocity ?? Vector2.Zero;
        var v = carried * Cling();
        if (carried.LengthSquared() < RestingSpeedSquared || other.CompareTag(GameTags.debrisTag))
        {
            v = new Vector2(0.5f * v.X, v.Y + HopSpeed * AwaySide(other));
        }
        else
        {
            var p = rb.Position - other.Transform.Position;
            if (other.CompareTag(GameTags.fireTag))
            {
                v += p;
                burn += BlobBurn;
            }
            else
            {
                v -= 2f * p;
                burn += BodyBurn;
            }
        }
        burn = Mathf.Clamp(burn, MinBurn, MaxBurn);
        rb.Velocity = v;
    }

    /// <summary>
    /// Up off what lies beneath the blob, down off what hangs over it: hopping up off a ceiling would carry
    /// the blob, which passes through everything, up through the roof and out of the arena.
    /// </summary>
    private float AwaySide(Collider2D other)
    {
        var at = rb!.Position;
        float side = at.Y - other.ClosestPoint(at).Y;
        if (MathF.Abs(side) < 1e-4f) side = at.Y - other.Bounds.Center.Y;
        return side >= 0f ? 1f : -1f;
    }

    private static float Cling() => Runtime.Current.Random.Range(ClingMin, ClingMax);
}
