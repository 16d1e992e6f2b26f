using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// The drill grows out of the fist, pulls toward the stick from 0.5 s, fires its Giga boost at 1 s
/// (thrust along its point, a flame, and the blast tag, so everything it touches treats it as a blast
/// and is shoved along its point), turns its point toward the stick from 1.75 s, and is spent at 3.5 s.
/// With the stick at rest it holds its heading; it turns again as soon as the stick moves.
/// </summary>
public sealed class Drill : CellWeapon
{
    public const float Pull = 200f;

    /// <summary>Degrees per second the drill turns while steering.</summary>
    public const float TurnRate = 50f;

    /// <summary>The steering angle at which the drill holds its heading.</summary>
    public const float HoldAngle = 10f;

    /// <summary>The size the drill grows to.</summary>
    public static readonly Vector2 FullScale = new(0.68f, 0.3f);

    /// <summary>Seconds from the Giga boost to the end.</summary>
    public const float BoostSeconds = 2.5f;

    public const float SparkDivisor = 250f;

    public GameObject? drillTurbo;
    public float speedTurbo;
    public float speedAttract;
    public float speedGrowthX;
    public float speedGrowthY;
    public bool speedAct;
    public bool megaSpeedAct;
    public bool GigaDrill;

    protected override WeaponKind Kind => WeaponKinds.Drill;

    protected override void OnPickedUp() => Transform.LocalScale = Vector2.Zero;

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        var d = rc?.getDirection() ?? Vector2.Zero;
        if (speedAct)
        {
            rb.AddForce(d * Pull);
            if (megaSpeedAct) Steer(d);
        }
        if (GigaDrill) rb.AddRelativeForce(new Vector2(0f, speedTurbo));
        if (HandLost)
        {
            removeWeap();
            return;
        }
        Grow();
    }

    /// <summary>Turns the point toward the stick at a fixed rate; a stick at rest freezes the heading until it moves again.</summary>
    private void Steer(Vector2 d)
    {
        if (d == Vector2.Zero)
        {
            rb!.Constraints |= RigidbodyConstraints2D.FreezeRotation;
            return;
        }
        rb!.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        float turn = TurnStep(Mathf.SignedAngle(d, -Transform.Up)) * TurnRate * Time.fixedDeltaTime;
        if (turn != 0f) rb.Rotation += turn;
    }

    /// <summary>
    /// Which way the drill turns, +1 counter-clockwise, for the angle from the stick to its down side.
    /// Any angle but the hold angle turns it, so its point settles along the stick, a step's turn either way.
    /// </summary>
    public static float TurnStep(float theta) => theta > HoldAngle ? 1f : theta < HoldAngle ? -1f : 0f;

    private void Grow()
    {
        var scale = Transform.LocalScale;
        if (scale.X < FullScale.X) scale.X += speedGrowthX;
        if (scale.Y < FullScale.Y) scale.Y += speedGrowthY;
        if (scale != Transform.LocalScale) Transform.LocalScale = scale;
    }

    public void enableSpeed() => speedAct = true;

    public void enableSteering() => megaSpeedAct = true;

    /// <summary>The Giga boost: thrust on, flame shown, the end armed, and the drill a blast to all it meets.</summary>
    public void releaseFromHand()
    {
        GigaDrill = true;
        drillTurbo?.SetActive(true);
        Invoke(nameof(removeWeap), BoostSeconds);
        GameObject.Tag = GameTags.blastTag;
        foreach (var go in Extras) go.Tag = GameTags.blastTag;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!GigaDrill) return;
        collision.Rigidbody?.AddForce(Transform.Up * speedAttract, ForceMode2D.Impulse);
        if (BladeContact.IsArmed(collision.GameObject) && BladeContact.Point(collision) is { } point) weapPart?.activatePushAtPos(point);
        BladeContact.Sparks(collision, SparkDivisor);
    }

    /// <summary>Spent: the hand lets go and the drill is gone; nothing of its timeline runs on.</summary>
    public override void removeWeap()
    {
        CancelInvoke();
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach | RemoveSteps.Disable);
        drillTurbo?.SetActive(false);
        Release(RemoveSteps.Deactivate);
    }
}
