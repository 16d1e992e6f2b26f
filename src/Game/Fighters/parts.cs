using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// One square cell of a robot piece: 50 hit points, a colour that darkens with damage, and the
/// cells it hangs on. A broken cell flies off as debris and takes the cells that hung only on it.
/// </summary>
public sealed class parts : Component, IGridCell
{
    public const short FullHp = 50;

    /// <summary>Seconds a broken-off cell tumbles before it leaves the simulation.</summary>
    public const float DebrisLifetime = 5f;

    public CellState state = CellState.free;
    public BoxCollider2D? bc;
    public SpriteRenderer? sp;
    public Color originalColor;
    public List<parts> connectedPart = new();
    public readonly List<parts> dependantPart = new();
    public bool connected = true;
    public float massShare;
    public partRobot? ownerPart;
    public event Action? destroyedPart;
    public Rigidbody2D? debrisBody;
    public short hp = FullHp;
    public short maxHp = FullHp;

    CellState IGridCell.State
    {
        get => state;
        set => state = value;
    }

    BoxCollider2D? IGridCell.CoverBox
    {
        get => bc;
        set => bc = value;
    }

    /// <summary>The cell's own box: idle while the piece's merged boxes stand for it, its shape once it flies off.</summary>
    private BoxCollider2D? _ownBox;

    protected override void Awake()
    {
        hp = maxHp = FullHp;
        connected = true;
        bc = _ownBox = GetComponent<BoxCollider2D>();
        sp = GetComponent<SpriteRenderer>();
        foreach (var support in connectedPart)
        {
            if (support == this)
            {
                // A cell cannot hold itself up; ignoring the entry keeps the robot playable.
                Log.Error(nameof(parts), $"{Name} of {Transform.Parent?.GameObject.Name} lists itself as its support; entry ignored");
                continue;
            }
            support.dependantPart.Add(this);
        }
        ownerPart = Transform.Parent?.GameObject.GetComponentInParent<partRobot>();
        var body = ownerPart?.rb;
        int siblings = Transform.Parent?.ChildCount ?? 1;
        massShare = body != null ? body.Mass / Math.Max(1, siblings) : 0f;
    }

    protected override void Start()
    {
        if (sp != null) originalColor = sp.Color;
        var owner = ownerPart?.rc;
        if (owner == null || owner.getHuman()) return;
        hp = (GAME_STATE.instance?.difficultySetting ?? -1) switch
        {
            2 => 45,
            1 => 25,
            0 => 2,
            _ => FullHp,
        };
    }

    /// <summary>Takes damage; a hit at or above the hit points left (an infinite one too) breaks the cell.</summary>
    public bool TakeHit(float damage)
    {
        if (float.IsNaN(damage) || damage <= 0f) return false;
        hp = damage >= hp ? (short)0 : (short)(hp - (int)damage);
        colorUpdate();
        return hp <= 0;
    }

    /// <summary>Breaks the cell off, once; with no parent it becomes a loose debris body.</summary>
    public void destroyPart(Vector2 force, Transform? parent)
    {
        if (!connected) return;
        var owner = ownerPart;
        state = CellState.destroyed;
        if (owner != null && bc != null)
        {
            owner.cl.Remove(bc);
            Destroy(bc);
            owner.RE_UPDATE_COLLIDER = true;
        }
        connected = false;

        if (sp != null) sp.SortingOrder = -1;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        Transform.SetParent(parent);
        GameObject.Tag = GameTags.debrisTag;
        GameObject.Layer = GameLayers.detachedLayer;

        if (parent == null && GetComponent<Rigidbody2D>() == null && owner != null) Fling(owner);
        if (sp != null) sp.Color = originalColor.WithAlpha(0.5f);
        if (owner?.rb != null) owner.rb.Mass = Mathf.Clamp(owner.rb.Mass - massShare / 5f, 5f, 100f);

        foreach (var dependant in dependantPart) dependant.isConnected(force, parent);
        destroyedPart?.Invoke();
    }

    private void Fling(partRobot owner)
    {
        var random = Runtime.Current.Random;
        var body = debrisBody = GameObject.AddComponent<Rigidbody2D>();
        if (_ownBox != null) _ownBox.Enabled = true;
        body.BodyType = RigidbodyType2D.Dynamic;
        Vector2 fling = owner.vel;
        if (random.Range(0, 2) == 0) fling = Mathf.Rotate(fling, random.Range(-180, 180));
        body.AddForce(fling, ForceMode2D.Impulse);
        if (body.Velocity.LengthSquared() < 100f)
        {
            var disc = random.InsideUnitCircle();
            body.Velocity = Mathf.Rotate(disc, random.Range(-180, 180)) * random.Range(20, 30);
        }
        float torque = random.Range(0, 3) < 2 ? owner.vel.X / 10f : body.Velocity.LengthSquared() / 50f;
        body.AddTorque(torque, ForceMode2D.Impulse);
        body.Mass = owner.rb?.Mass ?? body.Mass;
        body.SharedMaterial = owner.debris;
        body.Drag = random.Range(0.1f, 1f);
        body.AngularDrag = random.Range(0.1f, 1f);
        Invoke(nameof(hideDebris), DebrisLifetime);
    }

    /// <summary>Breaks off too when none of the cells this one hangs on is still attached.</summary>
    public void isConnected(Vector2 force, Transform? parent)
    {
        foreach (var support in connectedPart)
            if (support != this && support.connected) return;
        destroyPart(force, parent);
    }

    public void colorUpdate()
    {
        if (sp == null) return;
        float k = Mathf.Clamp01((float)hp / maxHp);
        sp.Color = new Color(originalColor.R * k, originalColor.G * k, originalColor.B * k, 1f);
    }

    public void stateUpdate()
    {
        if (state == CellState.destroyed && sp != null) sp.Color = new Color(0f, 0f, 0f, 1f);
    }

    public void hideDebris()
    {
        if (debrisBody != null) debrisBody.Simulated = false;
        if (sp != null) sp.Enabled = false;
    }
}
