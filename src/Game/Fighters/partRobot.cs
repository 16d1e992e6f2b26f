using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// One rigid piece of a robot: its cells merged into a few box colliders, contacts turned into
/// damage on the nearest cell, the shape rebuilt after breaks, the joint let go with the last cell.
/// </summary>
public sealed class partRobot : Component
{
    /// <summary>Below this impact a contact leaves the cells alone.</summary>
    public const float DamageThreshold = 200f;

    /// <summary>Seconds after a break during which contacts only sound.</summary>
    public const float CollidedSeconds = 0.01f;

    public ROBOTCONT_CLASS? rc;
    public List<parts> bloc = new();
    public Rigidbody2D? rb;
    public float damageRes = 1f;
    public float solRes = 1f;
    public float mechaRes = 1f;
    public Vector2 vel;
    public PhysicsMaterial2D? debris;
    public bool invincible;
    public soundReceip? explodeSound;
    public soundReceip? contactSound;
    public soundReceip? punchSound;
    public SoundManager? sm;
    public bool RE_UPDATE_COLLIDER;
    public List<BoxCollider2D> cl = new();
    public int xLenght;
    public int yLenght;
    public float[] _boxXSize = [];
    public float[] _boxYSize = [];
    public Joint2D? J2d;
    public bool noJoint;

    private readonly CellGrid _grid = new();
    private readonly DamageGate _gate;

    public partRobot() => _gate = new DamageGate(this, nameof(clearCollided), CollidedSeconds);

    public bool collided
    {
        get => _gate.Closed;
        set => _gate.Closed = value;
    }

    protected override void Start() => Invoke(nameof(setUpCells), 0.1f);

    public void setUpCells()
    {
        bloc = new List<parts>(GetComponentsInChildren<parts>());
        sm = SoundManager.Instance;
        Invoke(nameof(measureCellGrid), 0.02f);
        Invoke(nameof(rebuildColliders), 0.04f);
        Invoke(nameof(refreshCellStates), 0.06f);
        if (rc != null && !rc.getHuman()) invincible = false;
    }

    public void measureCellGrid() => CellGrid.Measure(bloc, xLenght, yLenght, ref _boxXSize, ref _boxYSize);

    /// <summary>Covers every free cell with as few boxes as the greedy merge finds.</summary>
    public void rebuildColliders() => _grid.Rebuild(GameObject, bloc, xLenght, _boxXSize, _boxYSize, cl);

    public void addBoxCollider(int first, int width, int height) =>
        CellGrid.AddBox(GameObject, bloc, xLenght, _boxXSize, _boxYSize, cl, new CellMerge.Rect(first, width, height));

    public void freeOrphanCells() => CellGrid.FreeOrphans(bloc);

    public void refreshCellStates()
    {
        foreach (var cell in bloc) cell.stateUpdate();
    }

    public void clearCollided() => _gate.Open();

    protected override void FixedUpdate()
    {
        if (RE_UPDATE_COLLIDER)
        {
            freeOrphanCells();
            rebuildColliders();
            RE_UPDATE_COLLIDER = false;
            if (!HoldsACell()) LetGo();
        }
        if (rb != null) vel = rb.Velocity;
    }

    /// <summary>
    /// Whether a cell still hangs on the piece. Only real cells count: push fields, jets and gauges ride
    /// on some pieces as children, and the holes of a grid stay children for good; neither may keep a
    /// piece with no cells left (and so with no collider) in the robot.
    /// </summary>
    private bool HoldsACell()
    {
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<parts>() is { state: not CellState.empty }) return true;
        return false;
    }

    /// <summary>The last cell is gone: the piece leaves the robot (the root piece just gets light).</summary>
    private void LetGo()
    {
        if (noJoint)
        {
            if (rb != null) rb.Mass = 5f;
            KeepCore();
            return;
        }
        if (J2d != null) J2d.Enabled = false;
        if (rb != null) rb.Simulated = false;
        Enabled = false;
    }

    /// <summary>Side of the hidden box a pelvis keeps once its last cell is gone.</summary>
    public const float CoreSize = 0.2f;

    /// <summary>
    /// The pelvis holds the robot's joints even with no cell left, so it stays in the simulation; with no shape
    /// at all it would fall through the ground and out of the arena for good. A small hidden core lets it lie
    /// on the ground with whatever still hangs on it.
    /// </summary>
    private void KeepCore()
    {
        if (_core != null) return;
        _core = GameObject.AddComponent<BoxCollider2D>();
        _core.Size = new Vector2(CoreSize, CoreSize);
    }

    private BoxCollider2D? _core;

    /// <summary>
    /// The damage a contact deals, by the tag of what hit the piece, from the squared relative speed
    /// <paramref name="a"/>; null when that kind of object never damages cells.
    /// </summary>
    public float? ContactImpact(string tag, float a) => tag switch
    {
        GameTags.debrisTag => a * solRes * vel.LengthSquared() / 5f,
        GameTags.mechaTag => a * mechaRes,
        GameTags.weaponTag => a * damageRes + (CompareTag(GameTags.weaponTag) ? 100f : 190f),
        GameTags.blastTag => a + 2000f,
        _ => null,
    };

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        float a = collision.RelativeVelocity.LengthSquared();
        var other = collision.Rigidbody != null ? collision.Rigidbody.GameObject : collision.GameObject;
        if (ContactImpact(other.Tag, a) is not { } impact) return;
        ContactSounds(other.Tag, a, impact, collision);

        if (impact <= DamageThreshold || Shielded || collided || collision.ContactCount == 0) return;
        var target = NearestTakenCell(collision.GetContact(0).Point);
        if (target == null || target.TakeHit(impact / 50f) == false) return;
        target.destroyPart(vel, null);
        sm?.playSound(explodeSound?.Pick(), Mathf.Clamp(impact / 4000f, 0.3f, 1f));
        _gate.Close();
    }

    private void ContactSounds(string tag, float a, float impact, Collision2D collision)
    {
        if (tag != GameTags.debrisTag) Punch(a);
        switch (tag)
        {
            case GameTags.debrisTag:
                Play(contactSound, Mathf.Clamp(impact / 4000f, 0f, 0.4f));
                var pelvis = rc?.getBassin();
                if (pelvis != null && pelvis.Velocity.LengthSquared() > 300f && collision.ContactCount > 0)
                    particleManager.instance?.hitpsActivateAtPos(collision.GetContact(0).Point, a / 200f);
                break;
            case GameTags.mechaTag:
                Play(contactSound, Mathf.Clamp(impact / 4000f, 0f, 0.5f));
                break;
            case GameTags.weaponTag when CompareTag(GameTags.weaponTag):
                Play(punchSound, Mathf.Clamp(impact / 4000f, 0f, 0.2f));
                break;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Shielded) return;
        bool blast = other.CompareTag(GameTags.blastTag);
        if (!blast && !other.CompareTag(GameTags.fireTag)) return;
        var target = NearestTakenCell(other.ClosestPoint(Transform.Position));
        if (target == null) return;
        if (!blast && !target.TakeHit(Runtime.Current.Random.Range(1, 3))) return;
        target.destroyPart(vel, null);
        sm?.playSound(explodeSound?.Pick(), Runtime.Current.Random.Range(0.25f, 0.75f));
    }

    /// <summary>A human's invincible piece takes no damage; a bot's flag is ignored.</summary>
    private bool Shielded => invincible && rc != null && rc.getHuman();

    /// <summary>The covered cell nearest a world point (the earlier cell on a tie); none once the round is decided.</summary>
    public parts? NearestTakenCell(Vector2 point) =>
        GameManager.endGame ? null : NearestCell.Find(bloc, point, static cell => cell.state == CellState.taken);

    private void Punch(float a)
    {
        if (a > 300f) Play(punchSound, MathF.Min(a / 4000f, 0.2f));
    }

    private void Play(soundReceip? sounds, float volume) => SoundManager.Instance?.PlayOneShot(sounds, volume);
}
