/*
 * Turns a leg's spin into protection and cutting power. Each physics step measures how far the
 * foot body turned and sets the piece's invincibility from it; a collision then uses that last
 * measured spin to decide whether the contact cuts. Fuel is charged before that decision, so
 * contacts too weak to cut still cost some.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// A bladed leg: spinning fast it shrugs off damage, flings what it cuts and fires a hit burst;
/// every contact off the ground layer costs fuel.
/// </summary>
public sealed class bladeLeg : Component
{
    /// <summary>Degrees per physics step above which the leg's piece takes no damage.</summary>
    public const float GuardSpin = 6f;

    /// <summary>
    /// Lower than GuardSpin, so between 5 and 6 degrees per step the blade cuts while its piece can
    /// still be hurt.
    /// </summary>
    public const float CutSpin = 5f;

    public RobotController? rc;
    public partRobot? pr;
    public bool foot1;
    public Rigidbody2D? footBody;
    public float rotVel;
    public float lastRotation;
    public hitEffector? hitEffect;
    public float force;

    /// <summary>
    /// The foot is looked up once, so the controller must have its foot bodies by now; with none,
    /// the spin stays unmeasured.
    /// </summary>
    protected override void Start() => footBody = foot1 ? rc?.pied1 : rc?.pied2;

    protected override void FixedUpdate()
    {
        if (footBody == null) return;
        rotVel = BodySpin.Step(footBody, ref lastRotation);
        // Written every step in both directions, so a value set elsewhere lasts only until the
        // next one.
        if (pr != null) pr.invincible = MathF.Abs(rotVel) > GuardSpin;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        float a = collision.RelativeVelocity.LengthSquared();
        var otherBody = collision.Rigidbody;
        var other = otherBody != null ? otherBody.GameObject : collision.Collider.GameObject;
        // The cost grows with the squared impact speed: 400 costs 2 fuel, and from 2000 up it
        // stays at 10.
        if (other.Layer != GameLayers.terrain && rc != null) rc.fuel -= MathF.Min(a / 200f, 10f);

        var vel = pr?.vel ?? default;
        // A cut needs a struck body off the neutral layer, a fast spin and a piece moving faster
        // than about 4.5.
        if (other.Layer == GameLayers.neutralLayer || MathF.Abs(rotVel) <= CutSpin || vel.LengthSquared() <= 20f || otherBody == null) return;
        otherBody.AddForce(15f * vel, ForceMode2D.Impulse);
        var point = collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position;
        float rotation = footBody?.Rotation ?? Transform.Rotation;
        hitEffect?.PlaceAt(point, rotation);
        bool ground = other.Layer == GameLayers.terrain && other.CompareTag(GameTags.debrisTag);
        if (!ground)
        {
            // Debris on the terrain layer gets no burst, only sparks, and those need a piece
            // faster than 30 and a pelvis faster than about 17.
            hitEffect?.Fire(force, GameObject.Layer);
            particleManager.instance?.hitpsActivateAtPos(point, a / 150f);
        }
        else if (vel.LengthSquared() > 900f && rc?.bassin is { } pelvis && pelvis.Velocity.LengthSquared() > 300f)
        {
            particleManager.instance?.hitpsActivateAtPos(point, a / 200f);
        }
    }
}
