using Raylib_cs;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Desktop.Rendering;

/// <summary>The generated images as textures, made on first draw and kept until the window closes.</summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<SpriteImage, Texture2D> _textures = new(ReferenceEqualityComparer.Instance);

    public unsafe Texture2D Get(SpriteImage image)
    {
        if (_textures.TryGetValue(image, out var texture)) return texture;
        fixed (byte* pixels = image.Rgba)
        {
            var source = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // The pixels go to the GPU inside this call, so the pin need not outlive it.
            texture = Raylib.LoadTextureFromImage(source);
        }
        Raylib.SetTextureFilter(texture, image.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(texture, image.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        _textures[image] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }
}
