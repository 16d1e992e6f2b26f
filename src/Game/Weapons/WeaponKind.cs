using System.Numerics;
using Shatterbots.Engine.Physics;

namespace Shatterbots.Game.Weapons;

/// <summary>
/// One power-up kind: its place in the list (the spawner's arrays and the switches use it), how its
/// weapon hangs from the hand, and the timed calls it arms at pick-up and when it starts.
/// <paramref name="Anchor"/> is a point of the hand in the hand's frame, <paramref name="ConnectedAnchor"/>
/// a point of the weapon in its own frame; <paramref name="Limits"/> are written to the hinge when given.
/// </summary>
public sealed record WeaponKind(
    int Index,
    string Name,
    Vector2 Anchor,
    Vector2 ConnectedAnchor,
    JointAngleLimits2D? Limits = null,
    WeaponTimer[]? AtPickUp = null,
    WeaponTimer[]? AtStart = null)
{
    public IReadOnlyList<WeaponTimer> PickUpTimers => AtPickUp ?? [];

    public IReadOnlyList<WeaponTimer> StartTimers => AtStart ?? [];

    public override string ToString() => Name;
}
