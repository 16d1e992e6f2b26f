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

    public static Fonts Load()
    {
        if (File.Exists(DejaVuSansPath))
        {
            var font = Raylib.LoadFontEx(DejaVuSansPath, AtlasSize, Codepoints, Codepoints.Length);
            if (Raylib.IsFontValid(font))
            {
                var texture = font.Texture;
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                font.Texture = texture;
                return new Fonts(font, own: true);
            }
        }
        Log.Warning(nameof(Fonts), $"no usable font at {DejaVuSansPath}; text uses Raylib's built-in font");
        return new Fonts(Raylib.GetFontDefault(), own: false);
    }

    public void Dispose()
    {
        if (_own) Raylib.UnloadFont(Font);
    }
}
