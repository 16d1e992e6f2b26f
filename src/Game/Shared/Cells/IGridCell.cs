using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>A cell of a grid whose live cells are covered by a few merged boxes.</summary>
public interface IGridCell
{
    CellState State { get; set; }

    /// <summary>The merged box that covers the cell; gone once a cell of its rectangle broke.</summary>
    BoxCollider2D? CoverBox { get; set; }

    Transform Transform { get; }
}
