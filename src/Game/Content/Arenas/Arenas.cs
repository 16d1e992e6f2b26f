using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>The arena list in the order of the menu's arena choice, each loaded by key and shown by its title.</summary>
public static class Arenas
{
    private static readonly (Template Template, string Title)[] List =
    [
        (Hangar.Template, "Hangar"),
        (Ruins.Template, "Ruins"),
        (Orbital.Template, "Orbital"),
        (GravityRoomArena.Template, "Gravity room"),
        (Volcano.Template, "Volcano"),
        (City.Template, "City"),
        (Downtown.Template, "Downtown"),
        (ConstructionSite.Template, "Construction site"),
    ];

    public static readonly Template[] All = Array.ConvertAll(List, a => a.Template);

    /// <summary>The asset keys the match loads, index for index with <see cref="All"/>.</summary>
    public static string[] Keys => Array.ConvertAll(All, a => a.Name);

    /// <summary>The names the menu shows, index for index with <see cref="All"/>.</summary>
    public static string[] Titles => Array.ConvertAll(List, a => a.Title);

    public static void Register(Runtime runtime)
    {
        foreach (var arena in All) runtime.Services.Assets.Register(arena.Name, () => arena);
    }
}
