using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Display;

/// <summary>
/// Keeps the display from blanking while the screen asks for it (<see cref="ScreenState.NeverSleep"/>).
/// Raylib has no call for this, and GLFW holds the X screen saver off only for a window that takes a monitor
/// in exclusive full screen, which ours never does (our full screen is a borderless window). So on X11 the
/// server's screen saver is reset every few seconds over a connection of our own, as a key press would:
/// its blanking and power-saving timers and its idle time start over. Nothing the player set is changed,
/// so a crash leaves no setting behind. Where there is no X server to ask (Wayland, other systems) one log
/// line says the display may sleep.
/// </summary>
internal sealed class WakeKeeper : IDisposable
{
    // Far below any screen saver delay a desktop offers, and one small request each time.
    private const double ResetPeriod = 10.0;

    private nint _display;
    private bool _unavailable;
    private double _nextReset = double.NegativeInfinity;

    /// <summary>Called once a frame with the screen's request and the unscaled time in seconds.</summary>
    public void Update(bool neverSleep, double now)
    {
        if (!neverSleep || _unavailable || now < _nextReset) return;
        if (_display == 0 && !Open()) return;
        Xlib.XResetScreenSaver(_display);
        Xlib.XFlush(_display);
        _nextReset = now + ResetPeriod;
    }

    public void Dispose()
    {
        if (_display != 0) Xlib.XCloseDisplay(_display);
        _display = 0;
    }

    private bool Open()
    {
        string? why = null;
        if (!OperatingSystem.IsLinux()) why = "this system has no way to ask for it here";
        // Under Wayland an X screen saver reset reaches only Xwayland, never the compositor's idle timer.
        else if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) why = "a Wayland session keeps its own idle timer";
        else
        {
            try
            {
                _display = Xlib.XOpenDisplay(null);
                if (_display == 0) why = "the X display could not be opened";
            }
            catch (DllNotFoundException)
            {
                why = $"{Xlib.Library} is not installed";
            }
        }
        if (why == null) return true;
        _unavailable = true;
        Log.Info(nameof(WakeKeeper), $"the display may dim or sleep while the game runs: {why}");
        return false;
    }
}
