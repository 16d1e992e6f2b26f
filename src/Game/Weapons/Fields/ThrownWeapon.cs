using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A weapon held for a moment and then thrown off the hand along its down side: it turns solid as it is
/// let go, leaves the hand a fiftieth of a second later, and belongs to nobody a second after that.
/// </summary>
public abstract class ThrownWeapon : HandWeapon
{
    public const float LaunchDelay = 0.02f, NeutralDelay = 1f;
    public const float ReleaseAngularDrag = 5f, ThrowScale = 1.2f, ThrowMass = 40f;

    public Collider2D? cl;

    /// <summary>
    /// Held, the weapon meets nothing. Its collider waits as a trigger rather than switched off, so the
    /// body keeps something to turn with and the hand can still aim the throw.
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

    /// <summary>
    /// Sends the weapon off along its down side at <paramref name="speed"/>, weightless, larger and heavy,
    /// lets go of the hand, and gives the hand the throw's speed.
    /// </summary>
    protected void Throw(float speed, float angularDrag)
    {
        if (rb == null) return;
        var thrower = hand;
        rb.Velocity = -speed * Transform.Up;
        rb.GravityScale = 0f;
        rb.AngularVelocity = 0f;
        rb.AngularDrag = angularDrag;
        Transform.LocalScale *= ThrowScale;
        rb.Mass = ThrowMass;
        removeWeap();
        if (thrower != null) thrower.Velocity = rb.Velocity;
    }
}
