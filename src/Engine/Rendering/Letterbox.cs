using System.Numerics;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Where the game view sits in a window: the largest centred rectangle of a fixed aspect, with bars
/// on the two sides the aspect leaves over. Window pixels count from the top-left, y down; view pixels
/// from the view's lower-left corner, y up, as the screen model and pointers use them.
/// </summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>The aspect the game is laid out for: 16:9.</summary>
    public const float ReferenceAspect = 16f / 9f;

    /// <summary>Fits the aspect into a window; a window of no size still gets a one-pixel view.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight, float aspect = ReferenceAspect)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        if (!(aspect > 0f) || !float.IsFinite(aspect)) aspect = ReferenceAspect;
        int width = Math.Min(windowWidth, Math.Max(1, (int)MathF.Round(windowHeight * aspect, MidpointRounding.AwayFromZero)));
        int height = Math.Min(windowHeight, Math.Max(1, (int)MathF.Round(windowWidth / aspect, MidpointRounding.AwayFromZero)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point as a view point; points on the bars fall outside 0..size.</summary>
    public Vector2 WindowToView(Vector2 window) => new(window.X - X, Y + Height - window.Y);

    /// <summary>A view point as a window point.</summary>
    public Vector2 ViewToWindow(Vector2 view) => new(X + view.X, Y + Height - view.Y);

    /// <summary>True when a window point lies on the view rather than on a bar.</summary>
    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;
}
