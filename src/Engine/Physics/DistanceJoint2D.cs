using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Keeps the two anchors at a distance: exactly, or at most when MaxDistanceOnly (a rope). With the automatic
/// distance on, the distance is the one between the anchors when the joint is built.
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    private float _distance = 1f;
    private bool _autoConfigureDistance = true;
    private bool _maxDistanceOnly;

    public DistanceJoint2D() : base(autoConfigureConnectedAnchor: false) { }

    /// <summary>The distance kept between the anchors, in metres.</summary>
    public float Distance
    {
        get => _distance;
        set
        {
            _distance = Math.Max(0.005f, value);
            if (Native is DistanceJoint d) d.Length = _distance;
            else if (Native is RopeJoint r) r.MaxLength = _distance;
        }
    }

    /// <summary>Take the distance from the anchors when the joint is built.</summary>
    public bool AutoConfigureDistance
    {
        get => _autoConfigureDistance;
        set
        {
            _autoConfigureDistance = value;
            Rebuild();
        }
    }

    /// <summary>Keep the anchors at most Distance apart instead of exactly.</summary>
    public bool MaxDistanceOnly
    {
        get => _maxDistanceOnly;
        set
        {
            _maxDistanceOnly = value;
            Rebuild();
        }
    }

    internal override Joint CreateNative(Body connected, Body own)
    {
        var (a, b) = ResolveAnchors();
        if (_autoConfigureDistance)
            _distance = Math.Max(0.005f, (connected.GetWorldPoint(a) - own.GetWorldPoint(b)).Length());
        return _maxDistanceOnly
            ? new RopeJoint(connected, own, a, b, false) { MaxLength = _distance }
            : new DistanceJoint(connected, own, a, b, false) { Length = _distance };
    }
}
