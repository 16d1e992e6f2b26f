using System.Numerics;
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Scene;

/// <summary>
/// Position, rotation (degrees, counter-clockwise positive, never wrapped) and non-uniform scale
/// of a scene object, relative to its parent. World values are derived on demand.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    internal List<Transform> ChildList => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; NotifyPoseChanged(); }
    }

    /// <summary>Local rotation in degrees.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; NotifyPoseChanged(); }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set { _localScale = value; NotifyPoseChanged(); }
    }

    public Vector2 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set { _localPosition = Parent == null ? value : Parent.InverseTransformPoint(value); NotifyPoseChanged(); }
    }

    /// <summary>World rotation in degrees: the sum of the chain's local rotations.</summary>
    public float Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation + _localRotation;
        set { _localRotation = Parent == null ? value : value - Parent.Rotation; NotifyPoseChanged(); }
    }

    /// <summary>World scale as the product of the chain's local scales (rotation between levels ignored).</summary>
    public Vector2 LossyScale => Parent == null ? _localScale : Parent.LossyScale * _localScale;

    public Vector2 Right => Mathf.Rotate(Vector2.UnitX, Rotation);

    public Vector2 Up => Mathf.Rotate(Vector2.UnitY, Rotation);

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var p = Mathf.Rotate(local * _localScale, _localRotation) + _localPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p = Mathf.Rotate(p - _localPosition, -_localRotation);
        return new Vector2(_localScale.X == 0f ? 0f : p.X / _localScale.X, _localScale.Y == 0f ? 0f : p.Y / _localScale.Y);
    }

    /// <summary>Maps a direction (rotation only) from local to world space.</summary>
    public Vector2 TransformDirection(Vector2 local) => Mathf.Rotate(local, Rotation);

    public Vector2 InverseTransformDirection(Vector2 world) => Mathf.Rotate(world, -Rotation);

    /// <summary>Re-parents; with keepWorldPose the world position and rotation stay as they were.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{GameObject.Name}' cannot be parented under its own descendant.");
        var worldPosition = Position;
        var worldRotation = Rotation;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPose)
        {
            _localPosition = parent == null ? worldPosition : parent.InverseTransformPoint(worldPosition);
            _localRotation = parent == null ? worldRotation : worldRotation - parent.Rotation;
        }
        GameObject.OnParentChanged();
        NotifyPoseChanged();
    }

    /// <summary>Detaches every child to the scene root, keeping their world poses.</summary>
    public void DetachChildren()
    {
        while (_children.Count > 0) _children[^1].SetParent(null);
    }

    public Transform? Find(string name)
    {
        foreach (var child in _children)
            if (child.GameObject.Name == name) return child;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var p = this; p != null; p = p.Parent)
            if (p == other) return true;
        return false;
    }

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent != null) t = t.Parent;
            return t;
        }
    }

    /// <summary>Writes the world pose without telling listeners: the physics step uses it to follow bodies.</summary>
    internal void SetWorldPoseSilently(Vector2 position, float rotation)
    {
        _localPosition = Parent == null ? position : Parent.InverseTransformPoint(position);
        _localRotation = Parent == null ? rotation : rotation - Parent.Rotation;
    }

    private void NotifyPoseChanged()
    {
        GameObject.OnPoseChanged(this);
        foreach (var child in _children) child.NotifyPoseChanged();
    }
}
