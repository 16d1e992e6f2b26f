using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Arenas.Breakables;

/// <summary>
/// A breakable block: a grid of cells covered by a few merged boxes. Every contact destroys the covered cell
/// nearest to it and its box; the next physics step merges the rest of that box's cells again.
/// </summary>
public sealed class breakBloc : Component
{
    /// <summary>Seconds after a contact in which further contacts are ignored.</summary>
    public const float CollidedSeconds = 0.01f;

    public bool RE_UPDATE_COLLIDER;
    public blocPart[] bloc = [];
    public List<BoxCollider2D> cl = new();
    public int xLenght, yLenght;
    public float[] _boxXSize = [];
    public float[] _boxYSize = [];
    public int numTime;
    public int totalColl;
    public float averageColl;
    public int lastHitCell = -1;

    private readonly CellGrid _grid = new();
    private readonly DamageGate _gate;

    public breakBloc() => _gate = new DamageGate(this, nameof(clearCollided), CollidedSeconds);

    public bool collided
    {
        get => _gate.Closed;
        set => _gate.Closed = value;
    }

    protected override void Start()
    {
        if (!ContentFits())
        {
            Enabled = false;
            return;
        }
        measureCellGrid();
        rebuildColliders();
        refreshCellStates();
    }

    /// <summary>
    /// A grid whose cell list or authored sizes do not match its columns and rows would merge boxes over cells
    /// that are not there: the block is left out whole, with a line saying why.
    /// </summary>
    private bool ContentFits()
    {
        string? fault = xLenght < 1 || yLenght < 1 ? $"a grid of {xLenght} x {yLenght}"
            : bloc.Length != xLenght * yLenght ? $"{bloc.Length} cells for a grid of {xLenght} x {yLenght}"
            : Array.IndexOf(bloc, null) >= 0 ? "a missing cell"
            : _boxXSize.Length + _boxYSize.Length != 0 && (_boxXSize.Length != xLenght || _boxYSize.Length != yLenght)
                ? $"sizes for {_boxXSize.Length} columns and {_boxYSize.Length} rows in a grid of {xLenght} x {yLenght}"
            : null;
        if (fault != null) Log.Error(ToString(), $"{fault}; the block takes no part");
        return fault == null;
    }

    public void measureCellGrid() => CellGrid.Measure(bloc, xLenght, yLenght, ref _boxXSize, ref _boxYSize);

    public void rebuildColliders()
    {
        _grid.Rebuild(GameObject, bloc, xLenght, _boxXSize, _boxYSize, cl);
        totalColl += cl.Count;
        numTime++;
        averageColl = (float)totalColl / numTime;
    }

    public void freeOrphanCells() => CellGrid.FreeOrphans(bloc);

    public void refreshCellStates()
    {
        foreach (var cell in bloc) cell.stateUpdate();
    }

    public void clearCollided() => _gate.Open();

    protected override void FixedUpdate()
    {
        if (!RE_UPDATE_COLLIDER) return;
        freeOrphanCells();
        rebuildColliders();
        RE_UPDATE_COLLIDER = false;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collided || collision.ContactCount == 0) return;
        _gate.Close();
        var target = NearestCell.Find(bloc, collision.GetContact(0).Point, c => c.state == CellState.taken);
        if (target == null) return;
        lastHitCell = Array.IndexOf(bloc, target);
        target.state = CellState.destroyed;
        target.stateUpdate();
        if (target.cc != null)
        {
            cl.Remove(target.cc);
            Destroy(target.cc);
        }
        RE_UPDATE_COLLIDER = true;
    }
}
