using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>
/// A cloud drifting about its box of sky, steered back in when it strays. A robot part or a broken-off
/// thing passing through blows it apart along its way; it forms again, as it was, some seconds later.
/// </summary>
public sealed class cloud : Component
{
    /// <summary>The fastest the blown-apart puffs stream away, on either axis, in units per second.</summary>
    public const float MaxScatter = 10f;

    public static readonly FloatRange FirstDrift = new(3f, 7f);
    public static readonly FloatRange Dissolved = new(7f, 12f);

    /// <summary>The speeds the box sends a straying cloud back in at.</summary>
    public static readonly Vector2 Return = new(1f, 0.2f);

    public Vector2 minPos;
    public Vector2 maxPos;
    public Vector2 vel;
    public ParticleEffect? clouds;
    public bool delay;
    public Collider2D? cc;

    // The puffs as the content formed them, to form them so again after a scatter.
    private float _formedRate;

    protected override void Start()
    {
        var random = Runtime.Current.Random;
        Transform.Position = new Vector2(random.Range(minPos.X, maxPos.X), random.Range(minPos.Y, maxPos.Y));
        Invoke(nameof(changeDirection), FirstDrift.Pick(random));
        InvokeRepeating(nameof(keepInBox), 0.5f, 1f);
        vel = new Vector2(random.Range(-1f, 1f), random.Range(-0.3f, 0.3f));
        if (clouds != null) _formedRate = clouds.RateOverTime;
    }

    protected override void FixedUpdate() => Transform.Position += vel * Time.fixedDeltaTime;

    public void changeDirection()
    {
        var random = Runtime.Current.Random;
        vel = new Vector2(random.Range(-2f, 2f), random.Range(-0.5f, 0.5f));
    }

    public void keepInBox()
    {
        var at = Transform.Position;
        if (at.X > maxPos.X) vel.X = -Return.X;
        else if (at.X < minPos.X) vel.X = Return.X;
        if (at.Y > maxPos.Y) vel.Y = -Return.Y;
        else if (at.Y < minPos.Y) vel.Y = Return.Y;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (delay || !CityKnock.IsRobotOrDebris(other) || clouds == null || cc == null) return;
        var body = other.AttachedRigidbody;
        var push = body?.Velocity ?? Vector2.Zero;
        delay = true;
        clouds.VelocityOverLifetime = new ParticleVelocityOverLifetime(true,
            new Vector2(Mathf.Clamp(push.X, -MaxScatter, MaxScatter), Mathf.Clamp(push.Y, -MaxScatter, MaxScatter)));
        clouds.RateOverTime = 0f;
        clouds.Noise = clouds.Noise with { Enabled = true };
        cc.Enabled = false;
        Invoke(nameof(delayCol), Dissolved.Pick(Runtime.Current.Random));
    }

    /// <summary>The cloud forms again: its puffs as the content made them, and it can be blown apart once more.</summary>
    public void delayCol()
    {
        delay = false;
        if (clouds != null)
        {
            clouds.VelocityOverLifetime = clouds.VelocityOverLifetime with { Enabled = false };
            clouds.RateOverTime = _formedRate;
            clouds.Noise = clouds.Noise with { Enabled = false };
            clouds.Play();
        }
        if (cc != null) cc.Enabled = true;
    }
}
