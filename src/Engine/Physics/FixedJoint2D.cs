using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Shatterbots.Engine.Physics;

/// <summary>Holds the two bodies at the pose they had when it was built; a frequency above 0 makes it springy.</summary>
public sealed class FixedJoint2D : AnchoredJoint2D
{
    private float _dampingRatio;
    private float _frequency;

    public FixedJoint2D() : base(autoConfigureConnectedAnchor: true) { }

    /// <summary>Damping of the spring when Frequency is above 0.</summary>
    public float DampingRatio
    {
        get => _dampingRatio;
        set
        {
            _dampingRatio = Math.Max(0f, value);
            if (Native is WeldJoint j) j.DampingRatio = _dampingRatio;
        }
    }

    /// <summary>Spring frequency in hertz; 0 is rigid.</summary>
    public float Frequency
    {
        get => _frequency;
        set
        {
            _frequency = Math.Max(0f, value);
            if (Native is WeldJoint j) j.FrequencyHz = _frequency;
        }
    }

    internal override Joint CreateNative(Body connected, Body own)
    {
        var (a, b) = ResolveAnchors();
        return new WeldJoint(connected, own, a, b, false) { DampingRatio = _dampingRatio, FrequencyHz = _frequency };
    }
}
