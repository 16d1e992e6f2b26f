using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// A turret that sweeps while its charge fills, stops and aims once it is half full, then fires a pushing
/// beam down its local down for as long as the charge takes to drain, its strength and width following
/// <see cref="forceGraf"/>. Weapons (loose or held), bodies on the ground layer and blasts beyond arm's
/// reach take a far stronger push than fighters, and with <see cref="mirrorActive"/> the beam bounces off
/// them. After a firing a tilted turret always sweeps back toward the middle.
/// </summary>
public sealed class SpaceLaser : Component, IBeamRule
{
    /// <summary>How much harder than a fighter's part a strongly pushed thing is shoved.</summary>
    public const float StrongPush = 50f;

    /// <summary>A strongly pushed thing keeps this share of its speed each step it is hit.</summary>
    public const float HitSlowdown = 0.9f;

    /// <summary>How far along the strength curve one firing step goes.</summary>
    public const float CurveStep = 0.01f;

    public const float FiringDamping = 10f;
    public const float RestDamping = 0.05f;
    public const float ShotVolume = 0.04f;

    /// <summary>Fastest sweep, degrees per second, and the tilt past which the sweep turns back.</summary>
    public const float MaxSweep = 20f;
    public const float TiltLimit = 45f;

    /// <summary>The charge level at which the turret stops sweeping and aims.</summary>
    public const float AimLevel = 0.5f;

    private const float IndicatorScale = 3f;

    /// <summary>The impact is a trigger in one trace out of this many, solid in the others.</summary>
    private const int TriggerOdds = 3;

    private static readonly Vector2 ChargeBarScale = new(0.15f, 0.6614715f);
    private const float ChargeBarTravel = -1.18975f;
    private const float ChargeBarBase = -2.4727f;

    public Curve? forceGraf;
    public float pushforce;
    public float pushforceMax;
    public float knockback;
    public float widthMax;
    public float addWidth;
    public float indicWidth;
    public LineRenderer? laserLine;
    public LineRenderer? laserLine2;
    public int layerLaser;
    public int layerLaserMirror;
    public Transform? hitParent;
    public Rigidbody2D? rbColl;
    public GameObject? explosion;
    public Collider2D? explosionCl;
    public int time;
    public Transform? shotPoint;
    public Rigidbody2D? rb;
    public float chargeLaser;
    public float chargeInc;
    public float chargeDec;
    public Transform? charge;
    public SpriteRenderer? spIndic;
    public bool stateCharge;
    public float i;
    public float rot;
    public AudioClip? laserSFX;
    public bool mirrorActive;

    protected override void Start()
    {
        // The impact breaks the cells it touches the way a blast does.
        if (explosion != null) explosion.Tag = GameTags.blastTag;
        var fault = ContentFault();
        if (fault == null && !stateCharge) return;
        // A charging turret shows no beam until it fires; an idle one shows nothing.
        if (laserLine != null) laserLine.Enabled = false;
        explosion?.SetActive(false);
        if (fault == null) return;
        Log.Warning(ToString(), fault + ": the turret stays idle");
        Enabled = false;
        if (laserLine2 != null) laserLine2.Enabled = false;
        if (spIndic != null) spIndic.Enabled = false;
    }

    private string? ContentFault()
    {
        if (laserLine == null || laserLine2 == null || shotPoint == null || spIndic == null || forceGraf == null)
            return "beam, aiming line, muzzle, indicator or strength curve missing";
        if (!(chargeInc > 0f)) return $"chargeInc {chargeInc} never fills the charge";
        if (!(chargeDec < 0f)) return $"chargeDec {chargeDec} never drains the charge";
        return null;
    }

    protected override void FixedUpdate()
    {
        // The turret's local down.
        var d = -Transform.Up;
        if (stateCharge) Charge(d);
        else Fire(d);
        CountCharge();
        if (charge == null) return;
        charge.LocalScale = new Vector2(ChargeBarScale.X, chargeLaser * ChargeBarScale.Y);
        charge.LocalPosition = new Vector2(0f, chargeLaser * ChargeBarTravel + ChargeBarBase);
    }

    private void Charge(Vector2 d)
    {
        if (chargeLaser < AimLevel)
        {
            spIndic!.Enabled = false;
            laserLine2!.Enabled = false;
            Transform.Rotation += rot * Time.fixedDeltaTime;
            return;
        }
        ShowIndicator(IndicatorScale * chargeLaser);
        laserLine2!.StartWidth = laserLine2.EndWidth = indicWidth;
        Aim(shotPoint!.Position, d * BeamTracer.Length);
    }

    private void Fire(Vector2 d)
    {
        Trace(shotPoint!.Position, d);
        pushforce = forceGraf!.Evaluate(i) * pushforceMax;
        i += CurveStep;
        float width = forceGraf.Evaluate(i) * widthMax;
        laserLine!.StartWidth = laserLine.EndWidth = width;
        laserLine2!.StartWidth = laserLine2.EndWidth = width + addWidth;
        ShowIndicator(IndicatorScale);
    }

    private void ShowIndicator(float scale)
    {
        spIndic!.Enabled = true;
        spIndic.Color = spIndic.Color.WithAlpha(chargeLaser);
        spIndic.Transform.LocalScale = new Vector2(scale, scale);
    }

    private void CountCharge()
    {
        if (stateCharge)
        {
            chargeLaser += chargeInc;
            if (chargeLaser < 1f) return;
            stateCharge = false;
            i = 0f;
            if (rb != null) rb.AngularDrag = FiringDamping;
            var effects = SoundManager.Instance?.sfxSource;
            if (laserSFX != null && effects.Alive()) effects.PlayOneShot(laserSFX, ShotVolume);
            return;
        }
        chargeLaser += chargeDec;
        if (chargeLaser > 0f) return;
        stateCharge = true;
        laserLine!.Enabled = false;
        explosion?.SetActive(false);
        rot = SweepBack(Mathf.DeltaAngle(0f, Transform.Rotation), Runtime.Current.Random);
        if (rb != null) rb.AngularDrag = RestDamping;
    }

    /// <summary>A sweep speed that turns a turret tilted past the limit back toward the middle.</summary>
    private static float SweepBack(float tilt, Rng random) =>
        tilt < -TiltLimit ? random.Range(0f, MaxSweep)
        : tilt > TiltLimit ? random.Range(-MaxSweep, 0f)
        : random.Range(-MaxSweep, MaxSweep);

    /// <summary>Draws the aiming line from the muzzle to the first thing in the way.</summary>
    private void Aim(Vector2 origin, Vector2 reach)
    {
        var hit = Physics2D.Linecast(origin, origin + reach, layerLaser);
        var end = hit ? hit.Point : origin + reach;
        var line = laserLine2!;
        int last = Math.Min(laserLine!.PositionCount, line.PositionCount) - 1;
        for (int p = 1; p <= last; p++) line.SetPosition(p, end);
        if (line.PositionCount > 0) line.SetPosition(0, origin);
        line.Enabled = true;
    }

    /// <summary>
    /// The beam from the muzzle. Each segment re-draws whether the impact is solid or a trigger, so the cells
    /// it sits on are now struck, now brushed.
    /// </summary>
    private void Trace(Vector2 origin, Vector2 direction)
    {
        var beam = new Beam(laserLine!, explosion, layerLaser, layerLaserMirror, rb, laserLine2);
        int segments = BeamTracer.Trace(beam, origin, direction, this).Segments;
        time += segments;
        bool trigger = false;
        for (int s = 0; s < segments; s++) trigger = Runtime.Current.Random.Range(0, TriggerOdds) == 0;
        if (explosionCl != null) explosionCl.IsTrigger = trigger;
    }

    /// <summary>Pushes a hit body along the beam; strongly pushed things slow down and, with mirrors on, bounce the beam.</summary>
    public Vector2? OnHit(in BeamHit hit)
    {
        if (hit.Body is not { } body) return null;
        rbColl = body;
        if (!TakesStrongPush(hit))
        {
            body.AddForce(hit.Direction * pushforce);
            return null;
        }
        body.AddForce(hit.Direction * pushforce * StrongPush);
        body.Velocity *= HitSlowdown;
        body.AngularVelocity *= HitSlowdown;
        return mirrorActive ? hit.Reflected : null;
    }

    /// <summary>Loose or held weapons, blasts beyond arm's reach of the muzzle, and anything on the ground layer.</summary>
    private static bool TakesStrongPush(in BeamHit hit) => BeamMirror.WeaponOrBlast(hit) || hit.Target.Layer == GameLayers.terrain;
}
