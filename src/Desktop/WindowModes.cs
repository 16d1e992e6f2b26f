using Raylib_cs;

namespace Shatterbots.Desktop;

/// <summary>
/// Windowed and full screen. Full screen is a borderless window over the whole monitor, so switching keeps
/// the desktop's resolution and the window's own size comes back on return. F11 and Alt+Enter switch.
/// </summary>
internal static class WindowModes
{
    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static void Toggle() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Either Alt key is down: Enter then belongs to the window, not to the game.</summary>
    public static bool AltHeld => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    public static void HandleToggleKeys()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (AltHeld && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))))
            Toggle();
    }
}
