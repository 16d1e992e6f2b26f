using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// A joint pinned at an anchor in this object's local units and a connected anchor in the connected body's
/// local units (world units when joined to the world). With the automatic connected anchor on, the connected
/// anchor is worked out at every rebuild so that both anchors meet where this one is.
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
    private protected (AVector2 Connected, AVector2 Own) ResolveAnchors(Body connected, Body own)
    {
        var world = Transform.TransformPoint(_anchor);
        var connectedTransform = ConnectedBody?.Transform;
        if (_autoConfigureConnectedAnchor)
            _connectedAnchor = connectedTransform?.InverseTransformPoint(world) ?? world;
        var connectedWorld = _autoConfigureConnectedAnchor ? world : connectedTransform?.TransformPoint(_connectedAnchor) ?? _connectedAnchor;
        return (connected.GetLocalPoint(connectedWorld.ToAether()), own.GetLocalPoint(world.ToAether()));
    }
}
