using Raylib_cs;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Rendering;

/// <summary>The one typeface the host draws text in: DejaVu Sans when the system has it, else Raylib's own.</summary>
internal sealed class Fonts : IDisposable
{
    public const string DejaVuSansPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    // Glyphs are rasterised once at this size and scaled with mipmaps, so small and large text both stay legible.
    private const int AtlasSize = 64;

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
            var font = Raylib.LoadFontEx(DejaVuSansPath, AtlasSize, null!, 0);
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
