using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>
/// The blower mine: thrown from the hand with its blower running ahead of it, it sticks to the first thing
/// it touches and blows on from there, swinging about its pin, until twenty seconds after the pick-up.
/// It turns about as it leaves the hand, so it blows the way it flies; on the ground it turns back and
/// blows up into the air.
/// </summary>
public sealed class flowMine : ThrownWeapon
{
    public const float ThrowSpeed = 15f;
    public const float NeutralAfter = 1f;
    public const float FlightMass = 50f;

    /// <summary>How far along the mine's up side the blower's centre rides.</summary>
    public const float BlowerReach = 2.8f;

    public GameObject? souffle;
    public bool connected;
    public Transform? touchedObject;
    public Vector2 normalDir;
    public HingeJoint2D? hjConnect;

    protected override WeaponKind Kind => WeaponKinds.flowMine;

    protected override float NeutralDelay => NeutralAfter;

    protected override void Start()
    {
        base.Start();
        Detonation.Detach(souffle);
    }

    public override void launch()
    {
        Throw(ThrowSpeed);
        if (rb != null) rb.Mass = FlightMass;
        StartBlower();
    }

    protected override void FixedUpdate() => PlaceBlower();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (connected) return;
        connected = true;
        if (hjConnect != null)
        {
            hjConnect.ConnectedBody = collision.Rigidbody;
            hjConnect.Enabled = true;
        }
        touchedObject = collision.Transform;
        if (collision.ContactCount > 0) normalDir = collision.GetContact(0).Normal;
        if (rb != null)
        {
            if (collision.GameObject.CompareTag(GameTags.debrisTag)) rb.Rotation += 180f;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
        }
        StartBlower();
    }

    /// <summary>Twenty seconds on, mine and blower are gone; there is nothing to blow up.</summary>
    public void explode()
    {
        GameObject.SetActive(false);
        souffle?.SetActive(false);
    }

    /// <summary>
    /// The hand lets go, and the mine turns about so it flies blower first. It turns at once: a turn left
    /// to the next step is held back by whatever the mine already lies on, and a mine that stuck to the
    /// ground in the hand would then blow into the ground.
    /// </summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);
        if (rb != null) rb.Rotation += 180f;
    }

    private void StartBlower()
    {
        PlaceBlower();
        souffle?.SetActive(true);
    }

    private void PlaceBlower()
    {
        if (souffle == null) return;
        souffle.Transform.Position = Transform.Position + Transform.Up * BlowerReach;
        souffle.Transform.Rotation = Transform.Rotation;
    }
}
