using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// The sword: a blade of cells hanging from the fist, swung only by the arm. It strikes with the burst
/// of its structure and, from 5 s on, sheds a cell every half second until nothing is left to hold.
/// </summary>
public sealed class sword : SheddingWeapon
{
    public const float SparkDivisor = 200f;

    protected override WeaponKind Kind => WeaponKinds.sword;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        BladeContact.Sparks(collision, SparkDivisor);
        var other = collision.GameObject;
        if (other.CompareTag(GameTags.debrisTag) || other.Layer == GameLayers.neutralLayer) return;
        if (weapPart?.hitEffect is { active: true } && BladeContact.Point(collision) is { } point) weapPart.activatePushAtPos(point);
    }

    /// <summary>Gone from the hand and from sight; no more cells fall out of a sword nobody sees.</summary>
    public override void removeWeap()
    {
        CancelInvoke(nameof(breakApart));
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach | RemoveSteps.Disable | RemoveSteps.Deactivate);
    }
}
