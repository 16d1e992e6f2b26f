namespace Shatterbots.Desktop.Display;

/// <summary>
/// Whether a window can open, asked before Raylib is: its InitWindow takes the process down when GLFW cannot
/// reach a display. The GLFW inside Raylib-cs speaks X11 only on Linux, so a set DISPLAY is opened and closed
/// once here, and a Wayland session needs XWayland's DISPLAY too.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Why no window can open, or null when one may.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "DISPLAY is not set"
                : "DISPLAY is not set, and the window needs X11, which a Wayland desktop offers through XWayland";
        try
        {
            nint opened = Xlib.XOpenDisplay(null);
            if (opened == 0) return $"DISPLAY={display} cannot be opened";
            Xlib.XCloseDisplay(opened);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"DISPLAY={display} needs {Xlib.Library}, which is not installed";
        }
    }
}
