namespace Shatterbots.Desktop.Display;

/// <summary>
/// Whether a window can open, asked before Raylib is: its InitWindow takes the process down when GLFW cannot
/// reach a display. The GLFW inside Raylib-cs speaks X11 only on Linux, so a set DISPLAY is opened and closed
/// once here; a session with only WAYLAND_DISPLAY set is left to Raylib, as it always was.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Why no window can open, or null when one may.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ? "DISPLAY is not set" : null;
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
