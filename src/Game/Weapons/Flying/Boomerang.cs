using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// A spinning blade: it charges for a moment, is thrown spinning the way the holder steers, bites into
/// the first robot or loose object it meets (or stops dead on a wall), fires its jet a moment later so it
/// drags what it holds, and is gone three seconds after that first contact, letting go of its catch.
/// </summary>
public sealed class Boomerang : FlyingWeapon
{
    public const int ChargeTicks = 3;
    public const float ReleaseDelay = 0.2f;
    public const float ThrowMass = 20f;
    public const float ThrowSpeed = 30f;

    /// <summary>Spin of the throw, degrees per second: clockwise when the stick leans right.</summary>
    public const float Spin = 700f;

    public const float NeutralDelay = 0.5f;

    /// <summary>Where the blade bites, in its own frame.</summary>
    public static readonly Vector2 BiteAnchor = new(0f, -0.93f);

    public const float FlightDelay = 0.3f;
    public const float LifeAfterContact = 3f;

    /// <summary>The jet's pull along the blade's down side once it has bitten.</summary>
    public const float JetForce = 5000f;

    public const float FuseVolume = 0.5f;

    public HingeJoint2D? hjColl;
    public Collider2D? cl;
    public int energyLevel;
    public GameObject? drillTurbo;
    public Vector2 dirTurbo;
    public AudioClip? startFuserSFX;
    public bool fly;

    /// <summary>Set at the first contact, the only one that stops the blade and starts its jet and its end.</summary>
    private bool _struck;

    protected override WeaponKind Kind => WeaponKinds.Boomerang;

    /// <summary>The layers it bites into: the robots and the loose objects nobody owns.</summary>
    public static bool Bites(int layer) => PlayerLayerMask.IsRobotLayer(layer) || layer == GameLayers.neutralLayer;

    public void energyCountdown()
    {
        energyLevel++;
        if (energyLevel != ChargeTicks) return;
        CancelInvoke(nameof(energyCountdown));
        Invoke(nameof(releaseFromHand), ReleaseDelay);
    }

    /// <summary>The throw.</summary>
    public void releaseFromHand()
    {
        LetGo();
        // Held, the collider is only a trigger, so the blade turns with the hand without clubbing anyone.
        if (cl != null)
        {
            cl.Enabled = true;
            cl.IsTrigger = false;
        }
        Log.Info(nameof(Boomerang), "thrown");
        if (rb == null) return;
        rb.Mass = ThrowMass;
        dirTurbo = Transform.Up;
        rb.Velocity = dirTurbo * -ThrowSpeed;
        float steering = rc?.getDirection().X ?? 0f;
        rb.AngularVelocity = steering > 0f ? -Spin : Spin;
        Invoke(nameof(setNeutralLayer), NeutralDelay);
    }

    /// <summary>
    /// The first contact stops the blade dead and starts its jet and its end; later ones only let it bite
    /// into a robot or a loose object it has not caught yet, so a jet already pulling is never stopped again.
    /// </summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        bool bites = Bites(collision.Collider.GameObject.Layer);
        if (hjColl != null)
        {
            if (bites && cl != null) cl.Enabled = false;
            return;
        }
        if (bites) Bite(collision.Rigidbody);
        if (_struck) return;
        _struck = true;
        Log.Info(nameof(Boomerang), "struck");
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeAll;
        Invoke(nameof(startFlight), FlightDelay);
        Invoke(nameof(destroySelf), LifeAfterContact);
    }

    /// <summary>Holds on to what it struck where it struck, its blade locked at the angle it bit at.</summary>
    private void Bite(Rigidbody2D? other)
    {
        if (cl != null) cl.Enabled = false;
        var joint = GameObject.AddComponent<HingeJoint2D>();
        joint.ConnectedBody = other;
        joint.Anchor = BiteAnchor;
        joint.BreakForce = float.PositiveInfinity;
        joint.EnableCollision = true;
        joint.UseLimits = true;
        joint.Limits = new JointAngleLimits2D(0f, 0f);
        hjColl = joint;
        if (rb != null) rb.GravityScale = 0f;
    }

    public void startFlight()
    {
        Enabled = true;
        fly = true;
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        playFuse();
    }

    public void playFuse()
    {
        drillTurbo?.SetActive(true);
        Blasts.Play(startFuserSFX, FuseVolume);
    }

    protected override void FixedUpdate()
    {
        if (fly) rb?.AddForce(Transform.Up * -JetForce);
    }

    /// <summary>Gone, and its catch with it: the joint dies with the blade.</summary>
    public void destroySelf() => Destroy(GameObject);

    public override void removeWeap()
    {
        Log.Info(nameof(Boomerang), "removed");
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Disable);
    }
}
