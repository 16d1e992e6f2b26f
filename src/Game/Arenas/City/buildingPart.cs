using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// A building: one body whose cells keep their own colliders. Only a building that is itself moving
/// takes damage, on the attached cell nearest the contact; a hand can hold it, and then it sits on
/// the holder's weapon layer, light, and hits like a weapon.
/// </summary>
public sealed class buildingPart : Component
{
    /// <summary>Mass of a building nobody holds; breaks lighten it down to <see cref="LightestMass"/>.</summary>
    public const float NeutralMass = 100f;

    /// <summary>Mass of a held building: light enough to swing.</summary>
    public const float HeldMass = 15f;

    public const float LightestMass = 5f;

    /// <summary>Only an impact above this breaks into a cell.</summary>
    public const float DamageThreshold = 500f;

    /// <summary>Squared speed below which the building counts as still: it takes no damage.</summary>
    public const float MovingSpeedSquared = 100f;

    /// <summary>Squared speed past which an unheld building's blow pushes what it struck.</summary>
    public const float StrikeSpeedSquared = 230f;

    /// <summary>Squared relative speed past which a striker's contact sounds.</summary>
    public const float LoudSpeedSquared = 300f;

    /// <summary>The impact of every blow from a robot part or a held weapon.</summary>
    public const float StrikeImpact = 600f;

    /// <summary>Added to <see cref="damageRes"/> on blasts: a blast hits hard at any speed.</summary>
    public const float BlastFactor = 600f;

    public const float BurstSize = 20f;

    /// <summary>Seconds after a damaging contact during which the building ignores contacts.</summary>
    public const float GateSeconds = 0.1f;

    public readonly List<RobotController> owner = new();
    public appartement[] parts = [];
    public Rigidbody2D? rb;
    public float damageRes;
    public float solRes;
    public float damageResLower = 0.01f;
    public float solResLower = 0.01f;
    public Vector2 lastVelocity;
    public PhysicsMaterial2D? debris;
    public Template? fireVfx;
    public hitEffector? hitEffect;
    public soundReceip? punchSound;
    public Collider2D[] cl = [];
    public bool init;
    public bool building = true;
    public bool isInvisible;
    public float pushForce;

    private readonly DamageGate _gate;

    public buildingPart() => _gate = new DamageGate(this, nameof(rearmDamage), GateSeconds);

    public bool canBeDamaged
    {
        get => !_gate.Closed;
        set => _gate.Closed = !value;
    }

    protected override void Awake() => initBuilding();

    /// <summary>
    /// Collects the cells, the body and every collider once; a cell that wakes first runs it itself.
    /// Objects wake parent first, so the children are not yet active in the hierarchy: the ones switched
    /// on count.
    /// </summary>
    public void initBuilding()
    {
        if (init) return;
        init = true;
        rb = GetComponent<Rigidbody2D>();
        parts = SwitchedOn<appartement>();
        cl = SwitchedOn<Collider2D>();
        foreach (var collider in cl) collider.Enabled = true;
        foreach (var cell in parts) cell.destroyedPart += leaveWhenEmpty;
        if (hitEffect == null) Log.Warning(nameof(buildingPart), $"{Name} has no hit burst: its blows push nothing");
    }

    private T[] SwitchedOn<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var c in GetComponentsInChildren<T>(includeInactive: true))
            if (SwitchedOnWithin(c.Transform)) found.Add(c);
        return found.ToArray();
    }

    private bool SwitchedOnWithin(Transform t)
    {
        for (var p = t; p != null && p != Transform; p = p.Parent)
            if (!p.GameObject.ActiveSelf) return false;
        return true;
    }

    protected override void FixedUpdate()
    {
        if (rb != null) lastVelocity = rb.Velocity;
    }

    /// <summary>
    /// A building whose last cell has broken off has no shape left: its body leaves the simulation rather
    /// than fall through the ground and out of the arena for good (a hand holding it lets go).
    /// </summary>
    private void leaveWhenEmpty()
    {
        foreach (var cell in parts)
            if (cell.Alive() && cell.connected) return;
        if (rb != null) rb.Simulated = false;
    }

    /// <summary>Puts the building and its attached cells on a layer; held (any layer but the neutral one) it is light.</summary>
    public void setLayer(int layer)
    {
        GameObject.Layer = layer;
        foreach (var cell in parts)
            if (cell.Alive() && cell.GameObject.Layer != GameLayers.detachedLayer) cell.GameObject.Layer = layer;
        if (rb != null) rb.Mass = layer == GameLayers.neutralLayer ? NeutralMass : HeldMass;
    }

    public void resetLayer() => setLayer(GameLayers.neutralLayer);

    public void removeOwnerBuilding()
    {
        if (owner.Count == 0) resetLayer();
    }

    public void invisible()
    {
        isInvisible = true;
        Invoke(nameof(endInvisible), GateSeconds);
    }

    public void endInvisible() => isInvisible = false;

    public void rearmDamage() => _gate.Open();

    private bool Moving => lastVelocity.LengthSquared() > MovingSpeedSquared;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!canBeDamaged || isInvisible) return;
        float a = collision.RelativeVelocity.LengthSquared();
        var other = collision.GameObject;
        if (a > LoudSpeedSquared && CountsAsStriker(collision) && hitEffect is { active: true } && (Moving || owner.Count > 0))
            Play(MathF.Min(a / 2000f, 0.5f));
        damageRes += damageResLower;
        solRes += solResLower;

        float impact = Impact(collision, other, a);
        if (impact > DamageThreshold && lastVelocity.LengthSquared() >= MovingSpeedSquared && collision.ContactCount > 0)
            Damage(collision.GetContact(0).Point, impact);
    }

    /// <summary>What sounds as a blow: a robot part, anything on a weapon layer, or another neutral thing knocked into it.</summary>
    private static bool CountsAsStriker(Collision2D collision) =>
        collision.Collider.CompareTag(GameTags.mechaTag)
        || PlayerLayerMask.IsWeaponLayer(collision.Collider.GameObject.Layer)
        || collision.GameObject.Layer == GameLayers.neutralLayer;

    /// <summary>
    /// The impact of a contact, by what hit: the ground and debris by <see cref="solRes"/>, a blast by
    /// <see cref="damageRes"/> (barely on a building that is a blast itself), robot parts and held weapons
    /// always <see cref="StrikeImpact"/>; anything else, or a loose weapon, nothing.
    /// </summary>
    private float Impact(Collision2D collision, GameObject other, float a)
    {
        if (other.CompareTag(GameTags.debrisTag))
        {
            Sparks(collision, a);
            return a * solRes;
        }
        bool striker = (other.CompareTag(GameTags.mechaTag) || other.CompareTag(GameTags.weaponTag)) && other.Layer != GameLayers.neutralLayer;
        if (!striker)
        {
            if (!other.CompareTag(GameTags.blastTag)) return 0f;
            return CompareTag(GameTags.blastTag) ? a : a * (damageRes + BlastFactor);
        }
        if (owner.Count > 0 || lastVelocity.LengthSquared() > StrikeSpeedSquared || !building) Strike(collision, a);
        return StrikeImpact;
    }

    /// <summary>
    /// The hit burst at the blow, turned like the building, sparing the building's own player. A burst still
    /// pushing or resting is left alone: a building's many cells rub a robot with a contact each, and moving
    /// the burst to every one of them would drag it along the robot and shove without end.
    /// </summary>
    private void Strike(Collision2D collision, float a)
    {
        if (!hitEffect.Alive() || !hitEffect.active || collision.ContactCount == 0) return;
        hitEffect.PlaceAt(collision.GetContact(0).Point, Transform.Rotation);
        hitEffect.GameObject.SetActive(true);
        hitEffect.setForce(pushForce, GameObject.Layer, BurstSize);
        Play(0.3f);
        Sparks(collision, a);
    }

    /// <summary>
    /// The attached cell nearest the blow loses A / 50 hit points (a blow at or past its hit points breaks
    /// it) and the building ignores contacts for a moment. Rubble is never searched: a blow always lands
    /// on the building.
    /// </summary>
    private void Damage(Vector2 point, float impact)
    {
        if (GameManager.endGame) return;
        var target = NearestCell.Find(parts, point, static cell => cell.connected);
        if (target == null) return;
        if (target.TakeHit(impact / 50f)) target.destroyPart(lastVelocity, null);
        _gate.Close();
    }

    private static void Sparks(Collision2D collision, float a)
    {
        if (collision.ContactCount > 0) particleManager.instance?.hitpsActivateAtPos(collision.GetContact(0).Point, a / 100f);
    }

    private void Play(float volume) => SoundManager.Instance?.PlayOneShot(punchSound, volume);
}
