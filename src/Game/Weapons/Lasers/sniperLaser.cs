using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// The sniper laser: an aim indicator, then one shot traced once that flings what it hits a moment
/// later and bounces as the cannon's beam does. The beam fades over eleven steps while the muzzle
/// flies off as a bolt toward the end point; the bolt goes with the weapon when it drops.
/// </summary>
public sealed class sniperLaser : LaserWeapon
{
    /// <summary>The beam is drawn this many steps after the one that traced it.</summary>
    public const int ShownSteps = 10;

    /// <summary>The share of the way to the end point the bolt flies each step.</summary>
    public const float BoltPull = 0.2f;

    /// <summary>A hit body is flung this long after the shot.</summary>
    public const float PushDelay = 0.04f;

    public float pushforceMax;
    public int time;
    public Vector2 pushDir;
    public GameObject? indicShot;

    protected override WeaponKind Kind => WeaponKinds.sniperLaser;

    protected override float Volume => 0.15f;

    protected override float CurveStep => 0.08f;

    /// <summary>The muzzle leaves the weapon as the bolt, and must leave the scene with it.</summary>
    protected override IEnumerable<GameObject> Extras => shotPoint != null ? [shotPoint.GameObject] : [];

    public void showAimIndicator() => indicShot?.SetActive(true);

    public override void startLaser()
    {
        base.startLaser();
        indicShot?.SetActive(false);
    }

    protected override void Fire()
    {
        var bolt = shotPoint!;
        bolt.SetParent(null, keepWorldPose: true);
        if (time == 0)
        {
            var d = -bolt.Up;
            BeamTracer.Trace(Beam, bolt.Position, d, this);
            if (Downward) Recoil(d);
        }
        time++;
        var line = laserLine!;
        line.StartWidth = line.EndWidth;
        i += CurveStep;
        line.EndWidth = forceGraf!.Evaluate(i) * FullWidth;
        if (time > ShownSteps)
        {
            laserOn = false;
            line.Enabled = false;
        }
        if (explosion != null) bolt.Position = Vector2.Lerp(bolt.Position, explosion.Transform.Position, BoltPull);
    }

    public override Vector2? OnHit(in BeamHit hit)
    {
        if (hit.Body is not { } body) return null;
        rbColl = body;
        pushDir = hit.Direction;
        Invoke(nameof(pushHitBody), PushDelay);
        return BeamMirror.WeaponBlastOrIce(hit) ? hit.Reflected : null;
    }

    public void pushHitBody()
    {
        if (explosion != null) explosion.Tag = GameTags.debrisTag;
        // Only a loose body is flung: nothing would ever stop an arena's moving block or plate sent off this way.
        if (rbColl.Alive() && rbColl!.BodyType == RigidbodyType2D.Dynamic) rbColl.Velocity = pushDir * pushforceMax;
    }
}
