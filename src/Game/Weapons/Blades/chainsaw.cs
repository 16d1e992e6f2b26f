using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// The chainsaw: pulled along the holder's stick, it bites into other fighters' weapons and blasts with
/// its burst and throws sparks at every touch. From 5 s it sheds a cell every half second; dropped, it
/// stays in the arena as debris and goes on falling apart.
/// </summary>
public sealed class chainsaw : SheddingWeapon
{
    public const float Pull = 100f;
    public const float SparkDivisor = 100f;

    protected override WeaponKind Kind => WeaponKinds.chainsaw;

    protected override void FixedUpdate()
    {
        if (rc != null) rb?.AddForce(rc.getDirection() * Pull);
        base.FixedUpdate();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (BladeContact.IsArmed(collision.GameObject) && BladeContact.Point(collision) is { } point) weapPart?.activatePushAtPos(point);
        BladeContact.Sparks(collision, SparkDivisor);
    }

    /// <summary>
    /// Drops where it is. The cells still on it leave their holder's weapon layer with the body, so the
    /// dropped saw no longer cuts the other players.
    /// </summary>
    public override void removeWeap()
    {
        foreach (var go in Extras) go.Layer = GameLayers.detachedLayer;
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach | RemoveSteps.Disable);
    }
}
