using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Rendering;

/// <summary>The current runtime's screen, as components read it.</summary>
public static class Screen
{
    private static ScreenState State => Runtime.Current.Platform.Screen;

    /// <summary>Width of the game view in pixels.</summary>
    public static int width => State.Width;

    /// <summary>Height of the game view in pixels.</summary>
    public static int height => State.Height;

    public static Rect safeArea => State.SafeArea;
}
