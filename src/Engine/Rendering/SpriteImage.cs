using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A small picture the project generates: RGBA bytes, rows from the top. The host turns it into a
/// texture once, on first draw.
/// </summary>
public sealed class SpriteImage
{
    private readonly byte[] _rgba;

    private SpriteImage(string key, int width, int height, byte[] rgba, float pixelsPerUnit, bool smooth, bool repeats)
    {
        Key = key;
        Width = width;
        Height = height;
        _rgba = rgba;
        PixelsPerUnit = pixelsPerUnit;
        Smooth = smooth;
        Repeats = repeats;
    }

    /// <summary>The image's name, for logs and the host's texture cache.</summary>
    public string Key { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Image pixels per world unit at scale 1.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Filtered when scaled; otherwise drawn as crisp pixels.</summary>
    public bool Smooth { get; }

    /// <summary>Tiles beyond its edges, for pictures shown scrolled; otherwise its edge pixels stretch outward, so a filtered edge never picks up the opposite side.</summary>
    public bool Repeats { get; }

    public ReadOnlySpan<byte> Rgba => _rgba;

    /// <summary>Makes an image from a colour per pixel; y counts from the bottom row, as the world does.</summary>
    public static SpriteImage Generate(string key, int width, int height, Func<int, int, Color> pixel,
        float pixelsPerUnit, bool smooth = false, bool repeats = false)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), $"image '{key}' needs at least one pixel");
        if (!(pixelsPerUnit > 0f)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), $"image '{key}' needs a positive pixels per unit");
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var c = pixel(x, y);
            int at = ((height - 1 - y) * width + x) * 4;
            rgba[at] = ToByte(c.R);
            rgba[at + 1] = ToByte(c.G);
            rgba[at + 2] = ToByte(c.B);
            rgba[at + 3] = ToByte(c.A);
        }
        return new SpriteImage(key, width, height, rgba, pixelsPerUnit, smooth, repeats);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Mathf.Clamp01(channel) * 255f);

    public override string ToString() => Key;
}
