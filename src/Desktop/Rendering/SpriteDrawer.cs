using System.Numerics;
using Shatterbots.Engine.Rendering;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Draws one sprite, a shape or a picture, through a map from its local units to window pixels; the
/// world and the interface both draw their sprites through this.
/// </summary>
internal sealed class SpriteDrawer
{
    /// <summary>A whole picture's texture coordinates at the corners lower-left, lower-right, upper-right, upper-left.</summary>
    public static readonly Vector2[] WholeImage = [new(0f, 1f), new(1f, 1f), new(1f, 0f), new(0f, 0f)];

    private readonly TextureCache _textures;
    private readonly Vector2[] _outline = new Vector2[ShapeOutline.MaxPoints];
    private readonly Vector2[] _window = new Vector2[ShapeOutline.MaxPoints];

    public SpriteDrawer(TextureCache textures) => _textures = textures;

    /// <summary>The sprite centred on the map's origin at a size in local units.</summary>
    public void Draw(Sprite sprite, Vector2 size, in Affine map, RColor color)
    {
        if (sprite.Image is { } image)
        {
            DrawImage(image, -size * 0.5f, size, WholeImage, map, color);
            return;
        }
        var outline = ShapeOutline.Write(sprite, size, map.PixelScale, _outline);
        for (int i = 0; i < outline.Length; i++) _window[i] = map.Apply(outline[i]);
        ShapeBatch.FillConvex(_window.AsSpan(0, outline.Length), color);
    }

    /// <summary>Part of a picture over a local rectangle; the coordinates go with its corners as in <see cref="WholeImage"/>.</summary>
    public void DrawImage(SpriteImage image, Vector2 min, Vector2 size, ReadOnlySpan<Vector2> uvs, in Affine map, RColor color)
    {
        _window[0] = map.Apply(min.X, min.Y);
        _window[1] = map.Apply(min.X + size.X, min.Y);
        _window[2] = map.Apply(min.X + size.X, min.Y + size.Y);
        _window[3] = map.Apply(min.X, min.Y + size.Y);
        ShapeBatch.TexturedQuad(_textures.Get(image), _window.AsSpan(0, 4), uvs, color);
    }

    /// <summary>A filled circle in window pixels.</summary>
    public void DrawDisc(Vector2 centre, float radius, RColor color)
    {
        if (radius < 1f) return;
        int n = ShapeOutline.Segments(radius);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Tau * i / n;
            _window[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        ShapeBatch.FillConvex(_window.AsSpan(0, n), color);
    }
}
