using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A pin the two bodies turn about. JointAngle is this body's rotation minus the connected body's, less the
/// difference they had when the joint was built, in degrees; limits and motor work on that angle. Limits pass
/// through as written: with Min above Max the solver holds the angle near Min.
/// </summary>
public sealed class HingeJoint2D : AnchoredJoint2D
{
    private bool _useLimits;
    private JointAngleLimits2D _limits;
    private bool _useMotor;
    private JointMotor2D _motor = new(0f, 10000f);

    public HingeJoint2D() : base(autoConfigureConnectedAnchor: true) { }

    /// <summary>Hold JointAngle within Limits.</summary>
    public bool UseLimits
    {
        get => _useLimits;
        set
        {
            _useLimits = value;
            if (Native is RevoluteJoint j && j.LimitEnabled != value) j.LimitEnabled = value;
        }
    }

    /// <summary>Lower and upper angle in degrees.</summary>
    public JointAngleLimits2D Limits
    {
        get => _limits;
        set
        {
            _limits = value;
            if (Native is RevoluteJoint j) ApplyLimits(j);
        }
    }

    /// <summary>Drive the joint at Motor's speed.</summary>
    public bool UseMotor
    {
        get => _useMotor;
        set
        {
            _useMotor = value;
            if (Native is RevoluteJoint j && j.MotorEnabled != value) j.MotorEnabled = value;
        }
    }

    /// <summary>Motor speed in degrees per second and its most torque.</summary>
    public JointMotor2D Motor
    {
        get => _motor;
        set
        {
            _motor = value;
            if (Native is RevoluteJoint j) ApplyMotor(j);
        }
    }

    /// <summary>Degrees; 0 while the joint is not built.</summary>
    public float JointAngle => Native is RevoluteJoint j ? j.JointAngle * AetherMath.RadToDeg : 0f;

    /// <summary>Degrees per second; 0 while the joint is not built.</summary>
    public float JointSpeed => Native is RevoluteJoint j ? j.JointSpeed * AetherMath.RadToDeg : 0f;

    /// <summary>The rotation difference the angle is measured from, in degrees.</summary>
    public float ReferenceAngle => Native is RevoluteJoint j ? j.ReferenceAngle * AetherMath.RadToDeg : 0f;

    internal override Joint CreateNative(Body connected, Body own)
    {
        var (a, b) = ResolveAnchors();
        var joint = new RevoluteJoint(connected, own, a, b, false);
        joint.LimitEnabled = _useLimits;
        ApplyLimits(joint);
        joint.MotorEnabled = _useMotor;
        ApplyMotor(joint);
        return joint;
    }

    // Aether resets the limit's warm start on every write, and the game writes limits every step: skip equal ones.
    private void ApplyLimits(RevoluteJoint joint)
    {
        float lower = _limits.Min * AetherMath.DegToRad;
        float upper = _limits.Max * AetherMath.DegToRad;
        if (joint.LowerLimit != lower) joint.LowerLimit = lower;
        if (joint.UpperLimit != upper) joint.UpperLimit = upper;
    }

    private void ApplyMotor(RevoluteJoint joint)
    {
        float speed = _motor.MotorSpeed * AetherMath.DegToRad;
        if (joint.MotorSpeed != speed) joint.MotorSpeed = speed;
        if (joint.MaxMotorTorque != _motor.MaxMotorTorque) joint.MaxMotorTorque = _motor.MaxMotorTorque;
    }
}
