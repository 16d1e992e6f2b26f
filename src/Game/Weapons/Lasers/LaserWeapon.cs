using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// A beam weapon held in a hand: the muzzle lights up, then the beam leaves it along the weapon's down
/// side, since the grip is on its up side toward the hand, and the holder only aims it by steering the
/// hand. The first segment never touches its holder (both of the holder's layers are taken out of its
/// mask at pick-up), but a bounced one can. It drops for good when its timeline ends.
/// </summary>
public abstract class LaserWeapon : HandWeapon, IBeamRule
{
    /// <summary>The beam's full width, which the strength curve scales.</summary>
    public const float FullWidth = 0.7f;

    /// <summary>The weapon is held steady while it fires.</summary>
    public const float FiringDamping = 10f;

    /// <summary>Below this y the holder's stick points down, and the beam shoves the holder.</summary>
    public const float StickDown = -0.5f;

    public Collider2D? cl;
    public Curve? forceGraf;
    public float knockback;
    public bool laserOn;
    public float i;
    public Transform? shotPoint;
    public GameObject? explosion;
    public AudioClip? laserSFX;
    public LineRenderer? laserLine;
    public int layerLaser;
    public int layerLaserMirror;
    public Rigidbody2D? rbColl;

    /// <summary>How loud the beam sounds as it comes on.</summary>
    protected virtual float Volume => 0.05f;

    /// <summary>How far along the strength curve one firing step goes.</summary>
    protected virtual float CurveStep => 0.015f;

    /// <summary>The beam as it is traced now, masks as trimmed at pick-up.</summary>
    protected Beam Beam => new(laserLine!, explosion, layerLaser, layerLaserMirror, rb);

    /// <summary>The beam's direction: the weapon's down side.</summary>
    protected Vector2 Down => -Transform.Up;

    /// <summary>Whether the holder's stick points down.</summary>
    protected bool Downward => rc != null && rc.getDirection().Y < StickDown;

    protected override void OnPickedUp()
    {
        int player = rc != null ? GameLayers.PlayerOfRobotLayer(rc.GameObject.Layer) : 0;
        if (player > 0) layerLaser &= ~PlayerLayerMask.Of(player);
    }

    /// <summary>
    /// Held, the weapon passes through everything. Its collider stays as a trigger rather than going off:
    /// a body with no live shape cannot turn, and the hand's stiff hinge would then hold the hand still.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
    }

    public void showMuzzle() => shotPoint?.GameObject.SetActive(true);

    /// <summary>The beam comes on; a weapon that lacks its line, muzzle or curve logs it and never fires.</summary>
    public virtual void startLaser()
    {
        if (laserLine == null || shotPoint == null || forceGraf == null)
        {
            Log.Warning(Kind.Name, "no beam line, muzzle or strength curve: the beam stays off");
            return;
        }
        laserOn = true;
        laserLine.GameObject.SetActive(true);
        var effects = SoundManager.Instance?.sfxSource;
        if (laserSFX != null && effects.Alive()) effects.PlayOneShot(laserSFX, Volume);
    }

    protected override void FixedUpdate()
    {
        if (!laserOn) return;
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

    public abstract Vector2? OnHit(in BeamHit hit);

    /// <summary>The full release: nothing of the weapon keeps running on the dropped object.</summary>
    public override void removeWeap()
    {
        CancelInvoke();
        laserOn = false;
        Release(RemoveSteps.Full);
    }
}
