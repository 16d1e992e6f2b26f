using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// One foot: touching walkable ground marks the contact and, for the next ten steps, walks the
/// pelvis along the stick and holds it up.
/// </summary>
public sealed class pied : Component
{
    /// <summary>Steps a foot keeps pushing after its last ground contact.</summary>
    public const int PushSteps = 10;

    /// <summary>Fastest the feet walk the pelvis, in units per second.</summary>
    public const float MaxWalkSpeed = 10f;

    public RobotController? rc;
    public int time;
    public float groundForce;
    public float speedWalk;
    public float addSpeed = 1f;

    protected override void Start() => groundForce = rc?.force ?? 0f;

    protected override void OnCollisionEnter2D(Collision2D collision) => Touch(collision);

    // Feet react on every step of a lasting contact, not only on first touch: a standing robot keeps its push.
    protected override void OnCollisionStay2D(Collision2D collision) => Touch(collision);

    private void Touch(Collision2D collision)
    {
        if (rc == null || collision.ContactCount == 0) return;
        var other = collision.GameObject;
        if (!other.CompareTag(GameTags.debrisTag) && !other.CompareTag(GameTags.walkableTag) && !other.CompareTag(GameTags.weaponTag)) return;
        var normal = collision.GetContact(0).Normal;
        if (Mathf.Angle(normal, Vector2.UnitY) >= 80f) return;
        if (Mathf.Angle(normal, Transform.Up) >= 75f && rc.dirPlayer == Vector2.Zero) return;
        rc.touch = 50;
        Enabled = true;
    }

    protected override void FixedUpdate()
    {
        addSpeed = 1f;
        time++;
        if (rc is { stun: <= 0, bassin: { } pelvis }) Push(rc, pelvis, Time.fixedDeltaTime);
        if (time > PushSteps)
        {
            time = 0;
            Enabled = false;
        }
    }

    private void Push(RobotController r, Rigidbody2D pelvis, float dt)
    {
        var stick = r.dirPlayer;
        var p = pelvis.Position;
        // A stick pushed down crouches: the feet stop holding the pelvis up.
        float lift = stick.Y <= -groundBot.StickUp ? 0f : groundForce;
        if (stick.X == 0f)
        {
            if (pelvis.BodyType == RigidbodyType2D.Dynamic) pelvis.MovePosition(new Vector2(p.X, p.Y + lift * dt));
            return;
        }
        float vx = pelvis.Velocity.X;
        bool slow = stick.X > 0f ? vx < 2f : vx > -2f;
        addSpeed = slow ? 1.45f : 1f;
        if (pelvis.Transform.Up.Y <= 0.5f && Transform.Up.Y <= 0.5f) return;
        float walk = Mathf.Clamp(vx / 1.1f + stick.X * speedWalk * addSpeed, -MaxWalkSpeed, MaxWalkSpeed);
        pelvis.MovePosition(new Vector2(p.X + walk * dt, p.Y + lift * dt));
    }
}
