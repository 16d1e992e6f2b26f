using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Draws the interface's draw list over the world, in list order, in view pixels with no camera. Each
/// entry is drawn in a frame of its own: centred on its rectangle, turned counter-clockwise by its rotation.
/// </summary>
internal sealed class UiRenderer
{
    private readonly List<UiDrawItem> _items = new();
    private readonly SpriteDrawer _sprites;
    private readonly TextDrawer _text;
    private readonly Vector2[] _uvs = new Vector2[4];

    public UiRenderer(SpriteDrawer sprites, TextDrawer text)
    {
        _sprites = sprites;
        _text = text;
    }

    public void Draw(Runtime runtime, Letterbox view)
    {
        runtime.Ui.FillDrawList(_items);
        if (_items.Count == 0) return;
        ShapeBatch.Begin();
        foreach (var item in _items)
        {
            if (item.Kind == UiDrawKind.Text) DrawText(item, view);
            else DrawImage(item, view);
        }
        ShapeBatch.End();
    }

    // Local units are view pixels from the rectangle's centre, x right and y up before the turn.
    private static Affine Frame(Rect rect, float degrees, Letterbox view)
    {
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
        return new Affine(view.ViewToWindow(rect.Center), new Vector2(cos, -sin), new Vector2(-sin, -cos));
    }

    private void DrawImage(in UiDrawItem item, Letterbox view)
    {
        var map = Frame(item.Rect, item.Rotation, view);
        var color = item.Color.ToRaylib();
        var size = item.Rect.Size;
        var sprite = item.Sprite ?? Sprite.Rectangle;
        if (sprite.Image is { } image)
        {
            var uv = item.UvRect;
            // The list counts picture fractions from the bottom; texture rows run from the top.
            _uvs[0] = new Vector2(uv.X, 1f - uv.Y);
            _uvs[1] = new Vector2(uv.X + uv.Width, 1f - uv.Y);
            _uvs[2] = new Vector2(uv.X + uv.Width, 1f - (uv.Y + uv.Height));
            _uvs[3] = new Vector2(uv.X, 1f - (uv.Y + uv.Height));
            _sprites.DrawImage(image, -size * 0.5f, size, _uvs, map, color);
            return;
        }
        if (sprite.Shape == SpriteShape.Polygon)
        {
            _sprites.Draw(sprite, sprite.Size, map.After(StretchBounds(sprite, size)), color);
            return;
        }
        _sprites.Draw(sprite, size, map, color);
    }

    // A polygon's bounds laid onto the rectangle: its corners are stretched, not just centred.
    private static Affine StretchBounds(Sprite polygon, Vector2 size)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in polygon.Points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var bounds = max - min;
        var scale = new Vector2(bounds.X > 0f ? size.X / bounds.X : 0f, bounds.Y > 0f ? size.Y / bounds.Y : 0f);
        var centre = (min + max) * 0.5f;
        return new Affine(-centre * scale, new Vector2(scale.X, 0f), new Vector2(0f, scale.Y));
    }

    private void DrawText(in UiDrawItem item, Letterbox view)
    {
        string text = item.Text ?? "";
        float size = item.FontSize;
        if (text.Length == 0 || size < 1f) return;
        var rect = item.Rect;
        var color = item.Color.ToRaylib();
        var at = view.ViewToWindow(rect.Center);
        int row = (int)item.Alignment / 3, column = (int)item.Alignment % 3;
        int lines = 1;
        foreach (char c in text)
            if (c == '\n') lines++;
        float block = lines * size;
        // The top of the first line, upwards from the rectangle's centre.
        float top = row switch { 0 => rect.Height * 0.5f, 1 => block * 0.5f, _ => block - rect.Height * 0.5f };
        int start = 0;
        for (int i = 0; i < lines; i++)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            string line = start == 0 && end == text.Length ? text : text[start..end];
            start = end + 1;
            if (line.Length == 0) continue;
            float width = _text.Measure(line, size).X;
            float left = column switch { 0 => -rect.Width * 0.5f, 1 => -width * 0.5f, _ => rect.Width * 0.5f - width };
            _text.Draw(line, at, new Vector2(-left, top - i * size), -item.Rotation, size, color);
        }
    }
}
