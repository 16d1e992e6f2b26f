/*
 * Turns the command line into an immutable set of options, or into one message saying why it was
 * refused. Parse walks the arguments once, copying the record with each option it accepts, and the
 * value helpers move its index past any value they take. Only after the walk does it compare
 * options with one another, so their order on the command line does not matter. The first fault
 * ends the parse, and a caller gets either options or an error, never both.
 */
using System.Globalization;

namespace Shatterbots.Engine.Services;

/// <summary>The game's command line, parsed strictly: an unknown, repeated or malformed option is an error.</summary>
public sealed record LaunchOptions
{
    /// <summary>The exit code of a run refused for its arguments.</summary>
    public const int BadArgumentsExitCode = 2;

    /// <summary>Frames a headless run takes when no count is given.</summary>
    public const int DefaultHeadlessFrames = 500;

    /// <summary>
    /// The 500 in this text is typed by hand, so it must change together with
    /// DefaultHeadlessFrames. A new option needs a line here as well as a case in Parse.
    /// </summary>
    public const string Usage =
        """
        usage: Shatterbots.Desktop [options]
          --headless         run the game with no window (for --frames frames, 500 by default)
          --frames N         quit after N frames (N at least 1)
          --screenshot FILE  save the last frame as a PNG image at FILE (not with --headless)
          --check-screenshot fail (exit 1) when the saved frame is one flat colour (needs --screenshot)
          --windowed         start in a window
          --fullscreen       start full screen (the default)
          --seed N           seed the game's random source with the integer N
          --no-audio         play no sound
          --verbose          keep the log on (written to standard error)
          --demo             run the host's demo scene instead of the game
          --weapon NAME      start a match of two keyboard players with only the weapon NAME in play
          --help             show this text
        """;

    public bool Help { get; init; }
    public bool Headless { get; init; }
    /// <summary>
    /// Null when no count was given, with or without --headless; Parse does not fill in
    /// DefaultHeadlessFrames. A parsed count is at least 1.
    /// </summary>
    public int? Frames { get; init; }

    /// <summary>Full path of the image to save, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The run fails when its screenshot shows a single colour: a smoke test that something was drawn.</summary>
    public bool CheckScreenshot { get; init; }

    /// <summary>
    /// False both for --fullscreen and when neither option is given, because full screen is the
    /// default.
    /// </summary>
    public bool Windowed { get; init; }
    public int? Seed { get; init; }
    public bool Audio { get; init; } = true;
    public bool Verbose { get; init; }

    /// <summary>Runs the host's own demo scene (engine features only) instead of the match.</summary>
    public bool Demo { get; init; }

    /// <summary>The weapon a developer's run tries out, by name, or null; the host checks the name.</summary>
    public string? Weapon { get; init; }

    /// <summary>Parses the arguments; on a fault returns null and says why in error.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new LaunchOptions();
        // Holds option names only, since values are skipped before the loop reaches them:
        // "--weapon" followed by any name adds one entry. Matching is case-sensitive.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Kept out of the record because it only restates the default; it is needed for the clash
        // checks after the loop.
        bool fullscreen = false;
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!seen.Add(arg))
            {
                error = $"{arg} given twice";
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--headless": options = options with { Headless = true }; break;
                case "--windowed": options = options with { Windowed = true }; break;
                case "--fullscreen": fullscreen = true; break;
                case "--no-audio": options = options with { Audio = false }; break;
                case "--verbose": options = options with { Verbose = true }; break;
                case "--check-screenshot": options = options with { CheckScreenshot = true }; break;
                case "--demo": options = options with { Demo = true }; break;
                case "--frames":
                    // NumberStyles.None admits digits alone, so "+5", " 5" and "1,000" fail, as
                    // does 2147483648, which overflows an int. "0" parses but is stopped by the
                    // range test.
                    if (!TryValue(args, ref i, out var frames) || !int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                    {
                        error = "--frames needs a whole number of frames, at least 1";
                        return null;
                    }
                    options = options with { Frames = n };
                    break;
                case "--seed":
                    // A leading sign is allowed, so "-7" is a valid seed; it gets this far because
                    // TryValue refuses only a double dash.
                    if (!TryValue(args, ref i, out var seedText) || !int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                    {
                        error = "--seed needs a whole number";
                        return null;
                    }
                    options = options with { Seed = seed };
                    break;
                case "--weapon":
                    if (!TryValue(args, ref i, out var weapon))
                    {
                        error = "--weapon needs a weapon's name";
                        return null;
                    }
                    options = options with { Weapon = weapon };
                    break;
                case "--screenshot":
                    if (!TryValue(args, ref i, out var file) || !TryFullPath(file, out var path))
                    {
                        error = "--screenshot needs a file path";
                        return null;
                    }
                    options = options with { ScreenshotPath = path };
                    break;
                default:
                    error = $"unknown argument '{arg}'";
                    return null;
            }
        }
        // The first matching rule supplies the message. With --headless and --check-screenshot
        // alone, the headless rule passes and the missing --screenshot is reported.
        if (fullscreen && options.Windowed) error = "--windowed and --fullscreen exclude each other";
        else if (options.Headless && (fullscreen || options.Windowed || options.ScreenshotPath != null))
            error = "--headless has no window: it takes no --windowed, --fullscreen or --screenshot";
        else if (options.CheckScreenshot && options.ScreenshotPath == null) error = "--check-screenshot needs --screenshot FILE";
        else if (options.Demo && options.Weapon != null) error = "--demo and --weapon exclude each other";
        return error == null ? options : null;
    }

    /// <summary>
    /// Takes the argument after the option and advances i only on success. For "--frames 30" at i =
    /// 0 it yields "30" and leaves i at 1, and the loop's own step goes on to 2. A missing or empty
    /// value, or one starting with "--", is refused, so "--frames --demo" does not swallow the next
    /// option.
    /// </summary>
    private static bool TryValue(IReadOnlyList<string> args, ref int i, out string value)
    {
        value = i + 1 < args.Count ? args[i + 1] : "";
        if (value.Length == 0 || value.StartsWith("--", StringComparison.Ordinal)) return false;
        i++;
        return true;
    }

    /// <summary>
    /// Resolves a relative path against the current directory at parse time, so a later change of
    /// directory cannot move the image. A trailing separator is refused because it names a folder;
    /// whether the file or its folder exists is not checked.
    /// </summary>
    private static bool TryFullPath(string file, out string path)
    {
        path = "";
        if (file.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || file.EndsWith('/') || file.EndsWith(Path.DirectorySeparatorChar)) return false;
        try { path = Path.GetFullPath(file); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return false; }
        return true;
    }
}
