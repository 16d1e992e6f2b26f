using Shatterbots.Engine.Input;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Engine.Services;

/// <summary>
/// What the host feeds one runtime and reads back from it: input devices, the screen, the window's
/// focus and the renderers it draws. Input written between frames, or in the runtime's BeforeFrame
/// event, becomes the frame's readings right after that event.
/// </summary>
public sealed class Platform
{
    public InputState Input { get; } = new();

    public ScreenState Screen { get; } = new();

    /// <summary>The cameras and renderers of the scene, in the order the host draws them.</summary>
    public RenderRegistry Rendering { get; } = new();

    /// <summary>False while the window is in the background or minimised.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>Raised when the window goes to the background (false) or comes back (true).</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The host reports the window's focus here each frame; handlers run on a change only.</summary>
    public void SetFocused(bool focused)
    {
        if (focused == IsFocused) return;
        IsFocused = focused;
        try { FocusChanged?.Invoke(focused); }
        catch (Exception e) { Log.Error(nameof(Platform), $"focus handler failed: {e}"); }
    }
}
