/*
 * Keeps one cell's state, the box covering it and the sprite that shows that state; breakBloc
 * writes the state directly, so a change shows only once stateUpdate has run.
 */
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Shared.Cells;

namespace Shatterbots.Game.Arenas.Breakables;

/// <summary>One cell of a breakable block; its colour tells its state: blue free, red covered, black gone.</summary>
public sealed class blocPart : Component, IGridCell
{
    public static readonly Color FreeColour = new(0f, 0f, 1f, 1f);
    public static readonly Color TakenColour = new(1f, 0f, 0f, 1f);
    public static readonly Color DestroyedColour = new(0f, 0f, 0f, 1f);

    public CellState state = CellState.free;
    public SpriteRenderer? sp;
    /// <summary>
    /// One merged box can cover several cells, so destroying it for one leaves its neighbours
    /// uncovered until breakBloc's next physics step rebuilds the boxes.
    /// </summary>
    public BoxCollider2D? cc;

    CellState IGridCell.State
    {
        get => state;
        set => state = value;
    }

    BoxCollider2D? IGridCell.CoverBox
    {
        get => cc;
        set => cc = value;
    }

    protected override void Awake() => sp = GetComponent<SpriteRenderer>();

    public void stateUpdate()
    {
        // Without a sprite the state still counts for hits and merging; only the colour is
        // skipped.
        if (sp == null) return;
        switch (state)
        {
            case CellState.free: sp.Color = FreeColour; break;
            case CellState.taken: sp.Color = TakenColour; break;
            case CellState.destroyed: sp.Color = DestroyedColour; break;
        }
    }
}
