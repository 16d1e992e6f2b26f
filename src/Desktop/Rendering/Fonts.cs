using Raylib_cs;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Rendering;

/// <summary>The one typeface the host draws text in: DejaVu Sans when the system has it, else Raylib's own.</summary>
internal sealed class Fonts : IDisposable
{
    public const string DejaVuSansPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    // Glyphs are rasterised once at this size and scaled with mipmaps, so small and large text both stay legible.
    private const int AtlasSize = 64;

    // Printable ASCII, Latin-1 for accented names, and the typographic marks texts tend to carry.
    private static readonly int[] Codepoints =
    [
        .. Enumerable.Range(0x20, 0x5F), .. Enumerable.Range(0xA0, 0x60),
        0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193,
    ];

    private readonly bool _own;

    private Fonts(Font font, bool own)
    {
        Font = font;
        _own = own;
    }

    public Font Font { get; }

    /// <summary>Extra pixels between letters: Raylib's bitmap font needs some, a TrueType font carries its own.</summary>
    public float Spacing(float fontSize) => _own ? 0f : fontSize / 10f;

    /// <summary>
    /// Rasterises the typeface on a worker, so it is ready by the time the window is; hand the task to
    /// <see cref="Load"/>. A missing or unreadable font is reported from the worker.
    /// </summary>
    public static Task<FontAtlas?> Prepare() => Task.Run(() =>
    {
        var atlas = File.Exists(DejaVuSansPath) ? FontAtlas.Rasterise(DejaVuSansPath, AtlasSize, Codepoints) : null;
        if (atlas == null) Log.Warning(nameof(Fonts), $"no usable font at {DejaVuSansPath}; text uses Raylib's built-in font");
        return atlas;
    });

    /// <summary>Puts the prepared atlas on the GPU; call with the window open. Without an atlas, Raylib's built-in font.</summary>
    public static Fonts Load(Task<FontAtlas?> prepared)
    {
        using var atlas = prepared.GetAwaiter().GetResult();
        if (atlas == null) return new Fonts(Raylib.GetFontDefault(), own: false);
        var font = atlas.Upload();
        if (!Raylib.IsFontValid(font))
        {
            Raylib.UnloadFont(font);
            Log.Warning(nameof(Fonts), "the font atlas could not be put on the GPU; text uses Raylib's built-in font");
            return new Fonts(Raylib.GetFontDefault(), own: false);
        }
        // Shapes drawn through the atlas's white corner share one texture with the text: a software
        // driver compiles a shader for every texture sampling set-up it meets, and each costs a stall.
        if (atlas.WhitePatch is { } patch) Raylib.SetShapesTexture(font.Texture, patch);
        return new Fonts(font, own: true);
    }

    public void Dispose()
    {
        if (!_own) return;
        // Back to Raylib's own white pixel before the texture it points at goes.
        Raylib.SetShapesTexture(default, default);
        Raylib.UnloadFont(Font);
    }
}
