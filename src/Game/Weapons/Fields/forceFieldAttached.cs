using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// Keeps a field on an object of its own at a set distance along a part's up side, turned as the part is:
/// the field then has its own body and never adds to the part's shapes.
/// </summary>
public sealed class forceFieldAttached : Component
{
    public Transform? attachedPart;
    public float localPos;

    protected override void Start() => Transform.SetParent(null, keepWorldPose: true);

    protected override void FixedUpdate()
    {
        if (attachedPart == null) return;
        Transform.Position = attachedPart.Position + localPos * attachedPart.Up;
        Transform.Rotation = attachedPart.Rotation;
    }
}
