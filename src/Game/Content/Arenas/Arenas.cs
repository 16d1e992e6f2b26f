using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>The arena list in the order of the menu's arena choice, each loaded by key.</summary>
public static class Arenas
{
    public static readonly Template[] All = [FirstArena.Template];

    /// <summary>The asset keys the match loads, index for index with <see cref="All"/>.</summary>
    public static string[] Keys => Array.ConvertAll(All, a => a.Name);

    public static void Register(Runtime runtime)
    {
        foreach (var arena in All) runtime.Services.Assets.Register(arena.Name, () => arena);
    }
}
