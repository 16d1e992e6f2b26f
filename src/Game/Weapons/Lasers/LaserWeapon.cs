using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// A beam weapon held in a hand: the muzzle lights up, then the beam leaves it along the weapon's down
/// side, since the grip is on its up side toward the hand, and the holder only aims it by steering the
/// hand. The first segment never touches its holder (both of the holder's layers are taken out of its
/// mask at pick-up), but a bounced one can. It drops for good when its timeline ends.
/// </summary>
public abstract class LaserWeapon : BeamWeapon
{
    /// <summary>The beam's full width, which the strength curve scales.</summary>
    public const float FullWidth = 0.7f;

    /// <summary>Below this y the holder's stick points down, and the beam shoves the holder.</summary>
    public const float StickDown = -0.5f;

    public Transform? shotPoint;

    /// <summary>How loud the beam sounds as it comes on.</summary>
    protected virtual float Volume => 0.05f;

    /// <summary>How far along the strength curve one firing step goes.</summary>
    protected virtual float CurveStep => 0.015f;

    /// <summary>The beam's direction: the weapon's down side.</summary>
    protected Vector2 Down => -Transform.Up;

    /// <summary>Whether the holder's stick points down.</summary>
    protected bool Downward => rc != null && rc.getDirection().Y < StickDown;

    protected override void OnPickedUp()
    {
        int player = rc != null ? GameLayers.PlayerOfRobotLayer(rc.GameObject.Layer) : 0;
        if (player > 0) layerLaser &= ~PlayerLayerMask.Of(player);
    }

    public void showMuzzle() => shotPoint?.GameObject.SetActive(true);

    /// <summary>The beam comes on; a weapon without its muzzle logs it and never fires.</summary>
    public virtual void startLaser()
    {
        if (shotPoint == null)
        {
            Log.Warning(Kind.Name, "no muzzle: the beam stays off");
            return;
        }
        if (SwitchOn(Volume)) laserLine!.GameObject.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (DropIfHandLost() || !laserOn) return;
        Fire();
        if (rb != null) rb.AngularDrag = FiringDamping;
    }

    /// <summary>One firing step.</summary>
    protected abstract void Fire();

    /// <summary>The beam's shove on the holder's trunk, the given share of the full kick.</summary>
    protected void Recoil(Vector2 direction, float share = 1f)
    {
        if (rc == null) return;
        var force = direction * knockback * share;
        foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[rc.getCorps(), rc.getVentre(), rc.getBassin()])
            if (body.Alive()) body.AddForce(force);
    }

    /// <summary>Steps along the strength curve and sizes the beam to it.</summary>
    protected void Swell()
    {
        i += CurveStep;
        BeamTracer.Widen(Beam, forceGraf!.Evaluate(i) * FullWidth);
    }

    /// <summary>The full release: nothing of the weapon keeps running on the dropped object.</summary>
    public override void removeWeap()
    {
        CancelInvoke();
        laserOn = false;
        Release(RemoveSteps.Full);
    }
}
