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

namespace Shatterbots.Game.Arenas;

/// <summary>
/// A turret that sweeps while its charge fills, stops and aims once it is half full, then fires a pushing
/// beam down its local down for as long as the charge takes to drain, its strength and width following
/// <see cref="forceGraf"/>. Weapons (loose or held), bodies on the ground layer and blasts beyond arm's
/// reach take a far stronger push than fighters, and with <see cref="mirrorActive"/> the beam bounces off
/// them. After a firing a tilted turret always sweeps back toward the middle.
/// </summary>
public sealed class SpaceLaser : Component
{
    public const float BeamLength = 100f;

    /// <summary>How much harder than a fighter's part a strongly pushed thing is shoved.</summary>
    public const float StrongPush = 50f;

    /// <summary>A strongly pushed thing keeps this share of its speed each step it is hit.</summary>
    public const float HitSlowdown = 0.9f;

    /// <summary>A blast this close to the muzzle gets only the plain push.</summary>
    public const float BlastReach = 1f;

    /// <summary>A bounced segment starts this far out from the point it bounced at.</summary>
    public const float BounceGap = 0.5f;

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
        Aim(shotPoint!.Position, d * BeamLength);
    }

    private void Fire(Vector2 d)
    {
        Trace(shotPoint!.Position, d, BeamLength, 0);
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
    /// One beam segment from point k: pushes what it hits, draws itself and places the impact, then goes on
    /// from the bounce while the beam has points left. The segment traced from the last point pushes and
    /// places the impact but has no point of its own to end on.
    /// </summary>
    private void Trace(Vector2 origin, Vector2 direction, float length, int k)
    {
        var hit = Physics2D.Linecast(origin, origin + direction * length, k == 0 ? layerLaser : layerLaserMirror);
        time++;
        bool trigger = Runtime.Current.Random.Range(0, TriggerOdds) == 0;
        if (explosionCl != null) explosionCl.IsTrigger = trigger;
        var end = origin + direction * length;
        Vector2? bounce = null;
        if (hit)
        {
            end = hit.Point;
            if (hit.Rigidbody is { } body)
            {
                rbColl = body;
                bounce = Push(body, hit, direction, Vector2.Distance(origin, hit.Point));
            }
        }
        var beam = laserLine!;
        Draw(beam, k, origin, end);
        Draw(laserLine2!, k, origin, end);
        beam.Enabled = laserLine2!.Enabled = true;
        if (explosion != null)
        {
            explosion.SetActive(hit);
            if (beam.PositionCount > 0) explosion.Transform.Position = beam.GetPosition(Math.Min(k + 1, beam.PositionCount - 1));
        }
        if (mirrorActive && bounce is { } r && k + 1 < beam.PositionCount)
            Trace(end + r * BounceGap, r, BeamLength, k + 1);
    }

    /// <summary>Pushes a hit body along the beam; the reflected direction when it takes the strong push.</summary>
    private Vector2? Push(Rigidbody2D body, RaycastHit2D hit, Vector2 direction, float distance)
    {
        if (!TakesStrongPush(hit.Collider!.GameObject, distance))
        {
            body.AddForce(direction * pushforce);
            return null;
        }
        body.AddForce(direction * pushforce * StrongPush);
        body.Velocity *= HitSlowdown;
        body.AngularVelocity *= HitSlowdown;
        var n = hit.Normal;
        return direction - 2f * Vector2.Dot(direction, n) * n;
    }

    /// <summary>Loose or held weapons, anything on the ground layer, and blasts beyond arm's reach of the muzzle.</summary>
    private static bool TakesStrongPush(GameObject target, float distance)
    {
        int layer = target.Layer;
        return (target.CompareTag(GameTags.weaponTag) && (layer == GameLayers.neutralLayer || PlayerLayerMask.IsWeaponLayer(layer)))
            || layer == GameLayers.terrain
            || (target.CompareTag(GameTags.blastTag) && distance > BlastReach);
    }

    /// <summary>Point k of the line at the segment's start, every later point at its end.</summary>
    private static void Draw(LineRenderer line, int k, Vector2 origin, Vector2 end)
    {
        for (int p = k + 1; p < line.PositionCount; p++) line.SetPosition(p, end);
        if (k < line.PositionCount) line.SetPosition(k, origin);
    }
}
