using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// The game view as the host shows it: its size in pixels (the letterboxed area, not the window),
/// the safe area, and the frame-rate, vertical-sync and keep-awake requests the host applies.
/// </summary>
public sealed class ScreenState
{
    private int _width = 1920;
    private int _height = 1080;
    private Rect? _safeArea;

    public int Width => _width;

    public int Height => _height;

    /// <summary>The part of the view free of notches and rounded corners; the whole view on a desktop.</summary>
    public Rect SafeArea => _safeArea ?? new Rect(0f, 0f, _width, _height);

    /// <summary>Frames per second the host aims at; -1 leaves it to the host.</summary>
    public int TargetFrameRate { get; set; } = -1;

    /// <summary>0 presents at once; 1 or more waits for that many vertical blanks.</summary>
    public int VSyncCount { get; set; } = 1;

    /// <summary>Asks the host to keep the display from dimming or sleeping while the game runs, where the platform lets it.</summary>
    public bool NeverSleep { get; set; }

    /// <summary>Sets the view size; sizes below one pixel are raised to one.</summary>
    public void SetSize(int width, int height)
    {
        _width = Math.Max(1, width);
        _height = Math.Max(1, height);
    }

    /// <summary>Sets the safe area in view pixels, or clears it back to the whole view.</summary>
    public void SetSafeArea(Rect? safeArea) => _safeArea = safeArea;
}
