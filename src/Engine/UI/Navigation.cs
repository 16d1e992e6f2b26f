namespace Shatterbots.Engine.UI;

/// <summary>A selectable's navigation: the mode, and under Explicit the neighbour for each direction.</summary>
public readonly record struct Navigation(
    NavigationMode Mode,
    Selectable? SelectOnUp = null,
    Selectable? SelectOnDown = null,
    Selectable? SelectOnLeft = null,
    Selectable? SelectOnRight = null)
{
    public static readonly Navigation Default = new(NavigationMode.Automatic);
}
