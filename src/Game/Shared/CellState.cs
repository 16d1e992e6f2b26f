namespace Shatterbots.Game.Shared;

/// <summary>State of one robot cell or one block of a breakable structure.</summary>
public enum CellState
{
    /// <summary>Live, not yet covered by a collider; the next rebuild covers it.</summary>
    free = 0,

    /// <summary>Live and covered by one merged box collider.</summary>
    taken = 1,

    /// <summary>Broken off.</summary>
    destroyed = 2,

    /// <summary>A hole of the grid; never covered, never hit.</summary>
    empty = 3,
}
