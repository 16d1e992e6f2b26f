using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Weapons.Structure;

/// <summary>
/// The body of a weapon built of cells. Only weapons and blasts wear it down, never fists or the
/// ground: a blow costs the attached cell nearest the contact a fiftieth of its impact, a cell at no
/// hit points breaks off with the cells that hung on it, and for a moment after a break the weapon
/// shrugs contacts off, so one clash never shreds a row of cells.
/// </summary>
public sealed class weaponPart : Component
{
    /// <summary>Seconds the weapon ignores contacts after one broke a cell, or after <see cref="invisible"/>.</summary>
    public const float GateSeconds = 0.1f;

    /// <summary>The impact of a clash with a held weapon or a fighter's own blast.</summary>
    public const float ClashImpact = 600f;

    /// <summary>A loose blast must land harder than this to reach the cells.</summary>
    public const float LooseBlastThreshold = 500f;

    /// <summary>Impact per hit point taken.</summary>
    public const float ImpactPerHp = 50f;

    /// <summary>Squared speeds: of the contact for the strike sound, of the weapon for it to count as swung.</summary>
    public const float StrikeSpeedSq = 300f, SwingSpeedSq = 100f, ClashSoundSpeedSq = 230f;

    public const float ClashVolume = 0.3f;

    /// <summary>The size of the burst shown where the weapon strikes.</summary>
    public const float PushSize = 20f;

    public List<weapComp> parts = new();
    public Rigidbody2D? rb;
    public float damageRes;
    public float damageResLower = 0.01f;
    public Vector2 lastVelocity;
    public PhysicsMaterial2D? debris;
    public Template? fireVfx;
    public hitEffector? hitEffect;
    public soundReceip? punchSound;
    public List<Collider2D> cl = new();
    public bool init;
    public bool isInvisible;
    public float pushForce;

    private readonly DamageGate _gate;

    public weaponPart() => _gate = new DamageGate(this, nameof(rearmDamage), GateSeconds);

    /// <summary>False for a moment after a contact broke a cell off: every contact is ignored then.</summary>
    public bool canBeDamaged
    {
        get => !_gate.Closed;
        set => _gate.Closed = !value;
    }

    protected override void Awake() => initWeaponPart();

    /// <summary>
    /// Collects the cells and colliders once, those switched on in the template; cells that break off
    /// later stay listed. It runs while the weapon is still being made, before its objects count as active.
    /// </summary>
    public void initWeaponPart()
    {
        if (init) return;
        parts = GetComponentsInChildren<weapComp>(includeInactive: true).Where(c => c.GameObject.ActiveSelf).ToList();
        rb = GetComponent<Rigidbody2D>();
        cl = GetComponentsInChildren<Collider2D>(includeInactive: true).Where(c => c.GameObject.ActiveSelf).ToList();
        init = true;
        foreach (var collider in cl) collider.Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (rb != null) lastVelocity = rb.Velocity;
    }

    public void rearmDamage() => _gate.Open();

    /// <summary>Closes contact handling for a moment, as a break does.</summary>
    public void invisible()
    {
        isInvisible = true;
        Invoke(nameof(endInvisible), GateSeconds);
    }

    public void endInvisible() => isInvisible = false;

    /// <summary>Shows the weapon's burst at a point, turned like the weapon, sparing its holder.</summary>
    public void activatePushAtPos(Vector2 position)
    {
        if (hitEffect == null) return;
        hitEffect.PlaceAt(position, Transform.Rotation);
        hitEffect.GameObject.SetActive(true);
        hitEffect.setForce(pushForce, GameObject.Layer, PushSize);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!canBeDamaged || isInvisible) return;
        float a = collision.RelativeVelocity.LengthSquared();
        var other = collision.GameObject;
        if (a > StrikeSpeedSq && FromFighterSide(collision) && hitEffect is { active: true } && lastVelocity.LengthSquared() > SwingSpeedSq)
            PlaySfx(MathF.Min(a / 2000f, 0.5f));
        damageRes += damageResLower;
        if (ContactImpact(other, a) is not { } impact || collision.ContactCount == 0) return;
        Strike(collision.GetContact(0).Point, impact);
    }

    /// <summary>
    /// The impact a contact with <paramref name="other"/> (the object carrying the other body) deals at
    /// squared relative speed <paramref name="a"/>; null when such a contact never wears the weapon down.
    /// </summary>
    public float? ContactImpact(GameObject other, float a)
    {
        if (other.CompareTag(GameTags.debrisTag)) return null;
        bool blast = other.CompareTag(GameTags.blastTag);
        bool loose = other.Layer == GameLayers.neutralLayer;
        if ((blast || other.CompareTag(GameTags.weaponTag)) && !loose)
        {
            if (lastVelocity.LengthSquared() > ClashSoundSpeedSq) PlaySfx(ClashVolume);
            return ClashImpact;
        }
        if (!blast || !loose) return null;
        float impact = CompareTag(GameTags.blastTag) ? a : a * (damageRes + ClashImpact);
        return impact > LooseBlastThreshold ? impact : null;
    }

    /// <summary>
    /// Takes a blow's hit points from the attached cell nearest the point; a cell that breaks flies off
    /// along the weapon's motion and closes the gate. Nothing is lost once the round is decided.
    /// </summary>
    public void Strike(Vector2 point, float impact)
    {
        if (GameManager.endGame) return;
        var target = NearestCell.Find(parts, point, static cell => cell.connected && !cell.IsDestroyed);
        if (target == null || !target.TakeHit(impact / ImpactPerHp)) return;
        target.destroyPart(lastVelocity, null);
        _gate.Close();
    }

    /// <summary>A robot part, a held weapon, or a loose thing that still acts.</summary>
    private static bool FromFighterSide(Collision2D collision) =>
        collision.Collider.CompareTag(GameTags.mechaTag)
        || PlayerLayerMask.IsWeaponLayer(collision.Collider.GameObject.Layer)
        || collision.GameObject.Layer == GameLayers.neutralLayer;

    private void PlaySfx(float volume)
    {
        var source = SoundManager.Instance?.sfxSource;
        if (punchSound?.Pick() is { } clip && source.Alive()) source.PlayOneShot(clip, volume);
    }
}
