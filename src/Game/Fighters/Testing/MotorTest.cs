using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>
/// A leg-motor bench for authoring: it notes the feet hinges' limits at start so a tuning session can put
/// them back. Its other fields are the session's knobs; nothing here moves a joint.
/// </summary>
public sealed class MotorTest : Component
{
    public HingeJoint2D? hjJambe1, hjJambe2, hjPied1, hjPied2;
    public JointAngleLimits2D pied1Limits, pied2Limits;
    public float angleJambe1, angleJambe2, anglePied1, anglePied2, speed, speed2, valJambe, piedRot, valJambe2, piedRot2;
    public PlayerController? pc;
    public Curve? jbCurve, jbCurve2, speedJambeCurve;

    protected override void Start()
    {
        if (hjPied1 != null) pied1Limits = hjPied1.Limits;
        if (hjPied2 != null) pied2Limits = hjPied2.Limits;
    }
}
