using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// A fist: moving fast along its punching direction into another robot it strikes, shoving every
/// piece of that robot and firing a hit burst. On hand 2 of a robot walking on its hand it also
/// pushes the robot off the ground it touches.
/// </summary>
public sealed class MegaPunch : Component
{
    /// <summary>Most degrees between the fist's motion and its punching direction for a blow to count.</summary>
    public const float AimCone = 40f;

    public const float StrikeSpeedSquared = 90f;
    public const float ShareOfFistSpeed = 0.2f;
    public const int ArmPause = 4;

    public RobotController? rc;
    public bool main1;
    public partRobot? pr;
    public Rigidbody2D? handBody;
    public hitEffector? hitEffect;
    public float force;
    public float angularSpeed;
    public float lastRotation;
    public Vector2 pos;
    public RobotController? rc_hit;
    public bool groundMove;
    public Vector2 dirJump;

    private long _struckAtStep = -1;

    protected override void Start() => handBody = main1 ? rc?.bras1 : rc?.bras2;

    protected override void FixedUpdate()
    {
        if (handBody == null) return;
        angularSpeed = BodySpin.Step(handBody, ref lastRotation);
        if (!groundMove || rc == null) return;
        groundMove = false;
        var dir = rc.dirPlayer;
        Push(rc.bassin, -150f * dir);
        Push(rc.ventre, 450f * dir);
        Push(rc.corps, 150f * dir);
        Push(rc.bassin, 200f * dirJump);
        Push(rc.ventre, 200f * dirJump);
        Push(rc.corps, 200f * dirJump);
    }

    private static void Push(Rigidbody2D? body, Vector2 impulse) => body?.AddForce(impulse, ForceMode2D.Impulse);

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (handBody == null) return;
        var v = pr?.vel ?? Vector2.Zero;
        float a = collision.RelativeVelocity.LengthSquared();
        var other = collision.GameObject;
        if (PlayerLayerMask.IsRobotLayer(other.Layer))
        {
            rc_hit = other.Transform.Parent?.GameObject.GetComponent<RobotController>();
            if (rc_hit != null) Blow(collision, v, a);
        }
        else if (!main1 && rc is { main2Mobility: true } && other.CompareTag(GameTags.debrisTag) && collision.ContactCount > 0)
        {
            groundMove = true;
            dirJump = collision.GetContact(0).Normal;
        }
        if (other.CompareTag(GameTags.debrisTag) && v.LengthSquared() > 200f && collision.ContactCount > 0)
            particleManager.instance?.hitpsActivateAtPos(collision.GetContact(0).Point, a / 100f);
    }

    private void Blow(Collision2D collision, Vector2 v, float a)
    {
        bool aimed = Mathf.Angle(-handBody!.Transform.Up, v) < AimCone;
        if (aimed && v.LengthSquared() > StrikeSpeedSquared)
        {
            // A fist meeting several pieces at once begins several contacts in one step; it is one blow.
            long step = Runtime.Current.Time.FixedStepCount;
            if (step == _struckAtStep) return;
            _struckAtStep = step;
            var r = rc_hit!;
            foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[r.corps, r.ventre, r.bassin, r.jambe1, r.jambe2, r.pied1, r.pied2, r.epaule1, r.epaule2, r.bras1, r.bras2])
                if (body != null) body.Velocity += ShareOfFistSpeed * v;
            if (collision.ContactCount > 0) pos = collision.GetContact(0).Point;
            hitEffect?.PlaceAt(pos, handBody.Rotation);
            hitEffect?.Fire(force, GameObject.Layer);
            particleManager.instance?.hitpsActivateAtPos(pos, a / 100f);
            Release();
        }
        else if (v.LengthSquared() > 50f && hitEffect != null && !hitEffect.GameObject.ActiveInHierarchy && a > 300f
                 && GAME_STATE.instance is { BREAK_GRAB: true })
        {
            Release();
        }
    }

    /// <summary>After a blow the arm holds still a few steps and lets a held robot go.</summary>
    private void Release()
    {
        if (rc == null) return;
        if (main1) rc.contBras1 = ArmPause;
        else rc.contBras2 = ArmPause;
        var grab = rc.getGrab(main1 ? 0 : 1);
        if (grab != null && PlayerLayerMask.IsRobotLayer(grab.grabType)) grab.removeGrab();
    }
}
