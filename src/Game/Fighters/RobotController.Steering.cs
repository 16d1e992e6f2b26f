using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Fighters;

/// <summary>Arm and hand steering toward the stick, run every physics step while the robot is in play.</summary>
public sealed partial class RobotController
{
    /// <summary>Push on hand 1 per unit of stick: the lead hand reaches ahead of the arm.</summary>
    public const float LeadHandPush = 150f;

    /// <summary>How far a resting arm may swing from where the stick left it, in degrees.</summary>
    public const float ArmRestSlack = 30f;

    private float armRestAngle1;
    private float armRestAngle2;

    protected override void FixedUpdate()
    {
        if (stun >= 1) stun--;
        if (HAND) SteerArms(Time.fixedDeltaTime);
        setLimits();
    }

    private void SteerArms(float dt)
    {
        HoldHands();
        if (dirPlayer != Vector2.Zero) bras1?.AddForce(dirPlayer * LeadHandPush);
        strenghtMain1 = Drift(strenghtMain1);
        strenghtMain2 = Drift(strenghtMain2);
        AimUpperArm(ref contBras1, epaule1, epauleDir1, ref diff1Bras, ref diff1BrasNoLimit);
        AimUpperArm(ref contBras2, epaule2, epauleDir2, ref diff2Bras, ref diff2BrasNoLimit);
        float h1 = HandRate(bras1);
        float h2 = HandRate(bras2);

        if (dirPlayer == Vector2.Zero)
        {
            jmBras1 = new JointAngleLimits2D(armRestAngle1 - ArmRestSlack, armRestAngle1 + ArmRestSlack);
            jmBras2 = new JointAngleLimits2D(armRestAngle2 - ArmRestSlack, armRestAngle2 + ArmRestSlack);
            SetLimits(hjBras1, jmBras1);
            SetLimits(hjBras2, jmBras2);
            return;
        }

        if (!main2Mobility)
        {
            Turn(bras2, h2 * dt * strenghtMain2);
            Turn(epaule2, diff2Bras * dt * strenghtMain2);
        }
        else if (dirPlayer.X != 0f)
        {
            Turn(epaule2, (dirPlayer.X > 0f ? -500f : 500f) * dt);
        }
        Turn(bras1, h1 * dt * strenghtMain1);
        Turn(epaule1, diff1Bras * dt * strenghtMain1);

        jmBras1 = Around(hjBras1, diff1BrasNoLimit);
        SetLimits(hjBras1, jmBras1);
        jmBras2 = Around(hjBras2, diff2BrasNoLimit);
        SetLimits(hjBras2, jmBras2);
        armRestAngle1 = hjBras1?.JointAngle ?? 0f;
        armRestAngle2 = hjBras2?.JointAngle ?? 0f;
    }

    /// <summary>Hands bend away from the side the stick points to, or stay put with the stick upright.</summary>
    private void HoldHands()
    {
        if (dirPlayer.X > 0f) jmMain1 = jmMain2 = new JointAngleLimits2D(-45f, 0f);
        else if (dirPlayer.X < 0f) jmMain1 = jmMain2 = new JointAngleLimits2D(0f, 45f);
        else
        {
            jmMain1 = Held(hjMain1);
            jmMain2 = Held(hjMain2);
        }
        SetLimits(hjMain1, jmMain1);
        SetLimits(hjMain2, jmMain2);
    }

    private static JointAngleLimits2D Held(HingeJoint2D? joint)
    {
        float a = joint?.JointAngle ?? 0f;
        return new JointAngleLimits2D(a, a);
    }

    /// <summary>An arm's strength settles back around 10 after a punch or a grab changed it.</summary>
    private static float Drift(float strength) => strength < 10f ? strength + 0.2f : strength - 0.1f;

    private void AimUpperArm(ref int hold, Rigidbody2D? arm, float offset, ref float rate, ref float error)
    {
        if (hold > 0)
        {
            hold--;
            return;
        }
        if (arm == null) return;
        var pointing = Mathf.Rotate(arm.Transform.Right, offset * punchRat);
        error = Mathf.SignedAngle(pointing, dirPlayer);
        rate = ArmRate(error);
    }

    private float HandRate(Rigidbody2D? hand) => hand == null ? 0f : ArmRate(Mathf.SignedAngle(-hand.Transform.Up, dirPlayer));

    /// <summary>Small errors turn at their own size, larger ones at the full arm speed.</summary>
    public float ArmRate(float error) =>
        error > MIN_SPEED_ARM ? MAX_SPEED_ARM : error < -MIN_SPEED_ARM ? -MAX_SPEED_ARM : error;

    private static void Turn(Rigidbody2D? body, float degrees)
    {
        if (body != null) body.MoveRotation(body.Rotation + degrees);
    }

    private static JointAngleLimits2D Around(HingeJoint2D? joint, float error)
    {
        float c = joint?.JointAngle ?? 0f;
        return new JointAngleLimits2D(c - 45f + error, c + 45f - error);
    }
}
