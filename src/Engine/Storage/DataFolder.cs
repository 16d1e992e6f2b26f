namespace Shatterbots.Engine.Storage;

/// <summary>The per-user folder where saves, preferences and local service files live.</summary>
public static class DataFolder
{
    public const string AppName = "shatterbots";

    /// <summary>The player's real folder: $XDG_DATA_HOME/shatterbots, else ~/.local/share/shatterbots.</summary>
    public static string Default => Resolve(Environment.GetEnvironmentVariable);

    /// <summary>Resolves the folder from an environment lookup, so the rule can be checked without touching the real one.</summary>
    public static string Resolve(Func<string, string?> environment)
    {
        // The base-directory rule: a relative XDG_DATA_HOME is invalid and must be ignored.
        string? xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppName);

        string? home = environment("HOME");
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && !string.IsNullOrEmpty(home))
            return Path.Combine(home, ".local", "share", AppName);

        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppName);
    }
}
