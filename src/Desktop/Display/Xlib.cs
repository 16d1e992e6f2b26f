using System.Runtime.InteropServices;

namespace Shatterbots.Desktop.Display;

/// <summary>The few Xlib calls the host makes on a connection of its own, apart from the one GLFW keeps.</summary>
internal static partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>Opens the display DISPLAY names (a null name); zero when it cannot be opened.</summary>
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string? name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    /// <summary>Restarts the server's screen saver and power-saving timers, as a key press would.</summary>
    [LibraryImport(Library)]
    public static partial int XResetScreenSaver(nint display);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);
}
