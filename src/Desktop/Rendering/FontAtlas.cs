using Raylib_cs;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// A typeface's glyphs rasterised into one atlas with its whole mip chain, all on the processor, so it can be
/// made on a worker while the window opens; only <see cref="Upload"/> needs the window. The chain is built here
/// rather than by the GPU driver because a software driver compiles a shader for that, which costs more than the box filter.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    // Raylib's own padding around each glyph of a TrueType atlas, so the glyph rectangles read as LoadFontEx's would.
    private const int Padding = 4;

    // Raylib's allocations: handed to the font on upload, freed here otherwise.
    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private readonly int _size;
    private readonly int _count;
    private readonly byte[] _chain;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int size, int count, int width, int height, byte[] chain, int levels)
    {
        _glyphs = glyphs;
        _recs = recs;
        _size = size;
        _count = count;
        Width = width;
        Height = height;
        _chain = chain;
        Levels = levels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Mip levels in the chain, down to one pixel.</summary>
    public int Levels { get; }

    /// <summary>
    /// The atlas's solid white corner (Raylib fills its bottom-right 3x3 pixels), as a one-pixel rectangle
    /// inside it so filtering never reaches a glyph; null when the corner is not white.
    /// </summary>
    public Rectangle? WhitePatch { get; private set; }

    /// <summary>The typeface at a pixel height with the given characters; null when the file cannot be read or holds no usable glyphs.</summary>
    public static FontAtlas? Rasterise(string path, int size, int[] codepoints)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }

        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;

        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        try
        {
            if (atlas.Data == null || atlas.Format != PixelFormat.UncompressedGrayAlpha)
            {
                Raylib.UnloadFontData(glyphs, codepoints.Length);
                Raylib.MemFree(recs);
                return null;
            }
            var chain = MipChain.Build(new ReadOnlySpan<byte>(atlas.Data, atlas.Width * atlas.Height * MipChain.BytesPerPixel), atlas.Width, atlas.Height, out int levels);
            var result = new FontAtlas(glyphs, recs, size, codepoints.Length, atlas.Width, atlas.Height, chain, levels);
            result.WhitePatch = result.IsWhiteCorner() ? new Rectangle(atlas.Width - 2, atlas.Height - 2, 1, 1) : null;
            return result;
        }
        finally
        {
            Raylib.UnloadImage(atlas);
        }
    }

    /// <summary>The font with its atlas on the GPU, filtered across the mip levels; the font owns the glyph data from here on.</summary>
    public Font Upload()
    {
        if (_glyphs == null) throw new InvalidOperationException("the atlas was already uploaded or disposed");
        Texture2D texture;
        fixed (byte* pixels = _chain)
        {
            var image = new Image { Data = pixels, Width = Width, Height = Height, Mipmaps = Levels, Format = PixelFormat.UncompressedGrayAlpha };
            // The pixels go to the GPU inside this call, so the pin need not outlive it.
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        var font = new Font { BaseSize = _size, GlyphCount = _count, GlyphPadding = Padding, Texture = texture, Recs = _recs, Glyphs = _glyphs };
        _glyphs = null;
        _recs = null;
        return font;
    }

    /// <summary>Frees the glyph data when it never reached a font.</summary>
    public void Dispose()
    {
        if (_glyphs == null) return;
        Raylib.UnloadFontData(_glyphs, _count);
        Raylib.MemFree(_recs);
        _glyphs = null;
        _recs = null;
    }

    private bool IsWhiteCorner()
    {
        if (Width < 3 || Height < 3) return false;
        for (int y = Height - 3; y < Height; y++)
            for (int x = Width - 3; x < Width; x++)
            {
                int at = (y * Width + x) * MipChain.BytesPerPixel;
                if (_chain[at] != byte.MaxValue || _chain[at + 1] != byte.MaxValue) return false;
            }
        return true;
    }
}
