namespace Shatterbots.Engine.UI;

/// <summary>How a selectable finds its neighbour for a move: not at all, by geometry along an axis or both, or by explicit links.</summary>
[Flags]
public enum NavigationMode
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Automatic = Horizontal | Vertical,
    Explicit = 4,
}
