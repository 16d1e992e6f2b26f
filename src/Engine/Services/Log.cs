namespace Shatterbots.Engine.Services;

/// <summary>The engine's log: named lines, switchable off for a normal run.</summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>When false, lines are dropped (a normal run switches the log off at start).</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Set by --verbose: the log stays on even when the game switches it off.</summary>
    public static bool KeepOn { get; set; }

    /// <summary>The game's own switch for a normal run; a verbose run keeps its log.</summary>
    public static void SwitchOff()
    {
        if (!KeepOn) Enabled = false;
    }

    /// <summary>Where lines go; stderr unless a host or a test installs its own.</summary>
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    public static void Info(string source, string message) => Write("info", source, message);

    public static void Warning(string source, string message) => Write("warn", source, message);

    public static void Error(string source, string message) => Write("error", source, message);

    private static void Write(string level, string source, string message)
    {
        if (!Enabled) return;
        lock (Gate) Sink($"[{level}] {source}: {message}");
    }
}
