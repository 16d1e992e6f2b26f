using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>Lines of text in the host's font, measured and drawn turned about a point, in window pixels.</summary>
internal sealed class TextDrawer
{
    private readonly Fonts _fonts;

    public TextDrawer(Fonts fonts) => _fonts = fonts;

    /// <summary>The size one line takes at a pixel height.</summary>
    public Vector2 Measure(string line, float fontSize) => Raylib.MeasureTextEx(_fonts.Font, line, fontSize, _fonts.Spacing(fontSize));

    /// <summary>
    /// A line whose box has its own point <paramref name="origin"/> (pixels from the box's top-left) on
    /// <paramref name="at"/>, turned clockwise on the screen by <paramref name="degrees"/> about that point.
    /// </summary>
    public void Draw(string line, Vector2 at, Vector2 origin, float degrees, float fontSize, RColor color) =>
        Raylib.DrawTextPro(_fonts.Font, line, at, origin, degrees, fontSize, _fonts.Spacing(fontSize), color);
}
