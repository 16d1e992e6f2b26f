using nkast.Aether.Physics2D.Dynamics.Joints;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A joint pinned at an anchor in this object's local units and a connected anchor in the connected body's
/// local units (world units when joined to the world). With the automatic connected anchor on, the connected
/// anchor is worked out at every rebuild so that both anchors meet where this one is. Local units carry the
/// scale: when a joined body's scale changes, both anchors are mapped into the bodies' spaces again.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    private Vector2 _anchor;
    private Vector2 _connectedAnchor;
    private bool _autoConfigureConnectedAnchor;

    private protected AnchoredJoint2D(bool autoConfigureConnectedAnchor) =>
        _autoConfigureConnectedAnchor = autoConfigureConnectedAnchor;

    /// <summary>Where the joint holds this body, in this object's local units.</summary>
    public Vector2 Anchor
    {
        get => _anchor;
        set
        {
            _anchor = value;
            Rebuild();
        }
    }

    /// <summary>Where it holds the connected body, in that body's local units (world units when joined to the world).</summary>
    public Vector2 ConnectedAnchor
    {
        get => _connectedAnchor;
        set
        {
            _connectedAnchor = value;
            Rebuild();
        }
    }

    /// <summary>Works the connected anchor out at every rebuild so both anchors meet.</summary>
    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigureConnectedAnchor;
        set
        {
            _autoConfigureConnectedAnchor = value;
            Rebuild();
        }
    }

    /// <summary>Both anchors in their bodies' own spaces, for the Aether joint; fills in the automatic connected anchor.</summary>
    private protected (AVector2 Connected, AVector2 Own) ResolveAnchors()
    {
        if (_autoConfigureConnectedAnchor)
        {
            var world = Transform.TransformPoint(_anchor);
            _connectedAnchor = ConnectedBody?.Transform.InverseTransformPoint(world) ?? world;
        }
        return LocalAnchors();
    }

    /// <summary>
    /// The anchors are in local units, scale included, and the Aether joint holds them in unscaled body space:
    /// after a joined body's scale changed they are mapped again, connected anchor as it stands, so the joint
    /// holds the bodies where their grown or shrunk shapes now meet.
    /// </summary>
    internal override void Reanchor()
    {
        var (a, b) = LocalAnchors();
        switch (Native)
        {
            case RevoluteJoint j: j.LocalAnchorA = a; j.LocalAnchorB = b; break;
            case WeldJoint j: j.LocalAnchorA = a; j.LocalAnchorB = b; break;
            case DistanceJoint j: j.LocalAnchorA = a; j.LocalAnchorB = b; break;
            case RopeJoint j: j.LocalAnchorA = a; j.LocalAnchorB = b; break;
        }
    }

    private (AVector2 Connected, AVector2 Own) LocalAnchors()
    {
        var connected = ConnectedBody?.Transform;
        var connectedWorld = connected?.TransformPoint(_connectedAnchor) ?? _connectedAnchor;
        return (BodyPoint(connected, connectedWorld), BodyPoint(Transform, Transform.TransformPoint(_anchor)));
    }

    /// <summary>A world point in the space of the body on this transform (the world's when null), as its shapes are laid out.</summary>
    private static AVector2 BodyPoint(Transform? body, Vector2 world) =>
        (body == null ? world : Mathf.Rotate(world - body.Position, -body.Rotation)).ToAether();
}
