using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// The laser cannon: a pushing beam for two seconds that bounces off weapons, far blasts and ice. What it
/// bounces off takes only a glancing push from the swelling beam; anything else takes the full push.
/// Its end point counts as a weapon, and as a blast on every fifth hit, when its zone touches afresh
/// and breaks a cell. It shoves its holder only while the stick points down, so aiming down lifts.
/// </summary>
public sealed class laserCannon : LaserWeapon
{
    /// <summary>Every this many hits the end point is a blast.</summary>
    public const int BlastEvery = 5;

    public float pushforce;
    public float pushforceMax;
    public int time;

    private Collider2D? _endZone;

    protected override WeaponKind Kind => WeaponKinds.laserCannon;

    protected override void Start()
    {
        base.Start();
        _endZone = explosion?.GetComponent<Collider2D>();
    }

    protected override void Fire()
    {
        var d = Down;
        BeamTracer.Trace(Beam, shotPoint!.Position, d, this);
        if (Downward) Recoil(d);
        // The next trace pushes with this step's strength.
        pushforce = forceGraf!.Evaluate(i) * pushforceMax;
        Swell();
    }

    public override Vector2? OnHit(in BeamHit hit)
    {
        time++;
        bool blast = time % BlastEvery == 0;
        if (explosion != null) explosion.Tag = blast ? GameTags.blastTag : GameTags.weaponTag;
        // Only a blast breaks cells, and a zone that stays on touches only once.
        if (_endZone != null) _endZone.Enabled = blast;
        if (hit.Body is not { } body) return null;
        rbColl = body;
        return BeamMirror.PushOrBounce(body, hit, BeamMirror.WeaponBlastOrIce(hit), pushforce, pushforceMax);
    }
}
