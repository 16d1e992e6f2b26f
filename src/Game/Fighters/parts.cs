using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Decor;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// One square cell of a robot piece: 50 hit points, a colour that darkens with damage, and the
/// cells it hangs on. A broken cell flies off as debris and takes the cells that hung only on it.
/// </summary>
public sealed class parts : BreakableCell<parts>, IGridCell
{
    public const short FullHp = 50;

    /// <summary>A break trails a debris effect when a draw of 0-9 is at most this: eight times in ten.</summary>
    public const int DebrisEffectOdds = 7;

    public CellState state = CellState.free;
    public BoxCollider2D? bc;
    public Color originalColor;
    public partRobot? ownerPart;

    /// <summary>The cell's own box: idle while the piece's merged boxes stand for it, its shape once it flies off.</summary>
    private BoxCollider2D? _ownBox;

    public parts() : base(FullHp) { }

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

    protected override Rigidbody2D? OwnerBody => ownerPart?.rb;

    protected override void Awake()
    {
        hp = maxHp = FullHp;
        bc = _ownBox = GetComponent<BoxCollider2D>();
        ownerPart = Transform.Parent?.GameObject.GetComponentInParent<partRobot>();
        base.Awake();
    }

    protected override void Start()
    {
        if (sp != null) originalColor = sp.Color;
        var owner = ownerPart?.rc;
        if (owner == null || owner.getHuman()) return;
        hp = BotLevel.Current?.CellHp ?? FullHp;
    }

    /// <summary>Leaves the piece's merged boxes and goes behind the robot; with no parent it flies off on its own body.</summary>
    protected override Transform? BreakOff(Vector2 force, Transform? parent)
    {
        var owner = ownerPart;
        state = CellState.destroyed;
        if (owner != null && bc != null)
        {
            owner.cl.Remove(bc);
            Destroy(bc);
            owner.RE_UPDATE_COLLIDER = true;
        }

        if (sp != null) sp.SortingOrder = -1;
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        Transform.SetParent(parent);
        GameObject.Tag = GameTags.debrisTag;
        GameObject.Layer = GameLayers.detachedLayer;

        if (parent == null && GetComponent<Rigidbody2D>() == null && owner != null)
            TumbleAsDebris(DebrisFling.Fling(GameObject, _ownBox, owner.vel, owner.rb, owner.debris));
        // Most breaks trail a puff from the scene's pool; the rest break bare, and so does every break while the pool is busy.
        if (Runtime.Current.Random.Range(0, 10) <= DebrisEffectOdds) prefabManag.Instance?.Take(Transform);
        if (sp != null) sp.Color = originalColor.WithAlpha(0.5f);
        return parent;
    }

    public override void colorUpdate()
    {
        if (sp == null) return;
        float k = Mathf.Clamp01((float)hp / maxHp);
        sp.Color = new Color(originalColor.R * k, originalColor.G * k, originalColor.B * k, 1f);
    }

    public void stateUpdate()
    {
        if (state == CellState.destroyed && sp != null) sp.Color = new Color(0f, 0f, 0f, 1f);
    }
}
