using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons;

/// <summary>
/// A weapon that leaves the hand by itself: held with its collider passing through everything, let go
/// at its release, thrown along its down side a moment later (the hand following through), and nobody's
/// a while after the release, so from then on it meets its thrower's robot too.
/// </summary>
public abstract class ThrownWeapon : HandWeapon
{
    public const float LaunchDelay = 0.02f;

    /// <summary>How hard a let-go weapon's spin is damped, so it leaves the hand pointing where it was aimed.</summary>
    public const float ReleaseAngularDrag = 5f;

    /// <summary>A lobbed weapon falls a little faster than it would, so a throw lands near.</summary>
    public const float ThrownGravity = 1.5f;

    public Collider2D? cl;

    /// <summary>Seconds from the release until the weapon goes to the neutral layer.</summary>
    protected abstract float NeutralDelay { get; }

    /// <summary>
    /// Held, the collider is a trigger rather than off: a body with no live shape has nothing to turn with,
    /// and the hand's stiff hinge would then hold the hand at the weapon's angle instead of the other way round.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
    }

    public void releaseFromHand()
    {
        if (cl != null) cl.IsTrigger = false;
        if (rb != null)
        {
            rb.AngularVelocity = 0f;
            rb.AngularDrag = ReleaseAngularDrag;
        }
        Invoke(nameof(launch), LaunchDelay);
        Invoke(nameof(setNeutralLayer), NeutralDelay);
    }

    public abstract void launch();

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

    /// <summary>Sends the weapon off along its down side, gives the hand up, and lets the hand follow through.</summary>
    protected void Throw(float speed, float gravityScale = ThrownGravity, float angularDrag = ReleaseAngularDrag)
    {
        if (rb != null)
        {
            rb.Velocity = -Transform.Up * speed;
            rb.GravityScale = gravityScale;
            rb.AngularVelocity = 0f;
            rb.AngularDrag = angularDrag;
        }
        removeWeap();
        if (rb != null && hand.Alive()) hand.Velocity = rb.Velocity;
    }
}
