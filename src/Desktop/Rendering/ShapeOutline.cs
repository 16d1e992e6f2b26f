using System.Numerics;
using Shatterbots.Engine.Rendering;

namespace Shatterbots.Desktop.Rendering;

/// <summary>The corners of a procedural sprite shape in local units, centred on the origin.</summary>
internal static class ShapeOutline
{
    /// <summary>Most corners an outline has: a capsule's two round ends.</summary>
    public const int MaxPoints = 2 * (MaxArcSegments + 1);

    private const int MinArcSegments = 8;
    private const int MaxArcSegments = 64;

    /// <summary>Writes the outline into the buffer and returns the part written; an image or a bad polygon gives none.</summary>
    public static ReadOnlySpan<Vector2> Write(Sprite sprite, Vector2 size, float pixelScale, Span<Vector2> buffer)
    {
        var half = size * 0.5f;
        switch (sprite.Shape)
        {
            case SpriteShape.Rectangle:
                buffer[0] = new Vector2(-half.X, -half.Y);
                buffer[1] = new Vector2(half.X, -half.Y);
                buffer[2] = new Vector2(half.X, half.Y);
                buffer[3] = new Vector2(-half.X, half.Y);
                return buffer[..4];
            case SpriteShape.Triangle:
                buffer[0] = new Vector2(-half.X, -half.Y);
                buffer[1] = new Vector2(half.X, -half.Y);
                buffer[2] = new Vector2(0f, half.Y);
                return buffer[..3];
            case SpriteShape.Circle:
                return Ellipse(half, Segments(MathF.Max(half.X, half.Y) * pixelScale), buffer);
            case SpriteShape.Capsule:
                return Capsule(half, pixelScale, buffer);
            case SpriteShape.Polygon:
                int count = Math.Min(sprite.Points.Count, buffer.Length);
                for (int i = 0; i < count; i++) buffer[i] = sprite.Points[i];
                return buffer[..count];
            default:
                return [];
        }
    }

    /// <summary>Enough corners that a curve of this radius in pixels looks round.</summary>
    public static int Segments(float pixelRadius) =>
        Math.Clamp((int)(MathF.Sqrt(Math.Max(0f, pixelRadius)) * 4f), MinArcSegments, MaxArcSegments);

    private static ReadOnlySpan<Vector2> Ellipse(Vector2 radii, int segments, Span<Vector2> buffer)
    {
        for (int i = 0; i < segments; i++)
        {
            float a = MathF.Tau * i / segments;
            buffer[i] = new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return buffer[..segments];
    }

    // Round ends on the shorter sides: a half-circle of the short half-extent at each end of the long axis.
    private static ReadOnlySpan<Vector2> Capsule(Vector2 half, float pixelScale, Span<Vector2> buffer)
    {
        bool wide = half.X >= half.Y;
        float radius = wide ? half.Y : half.X;
        float reach = (wide ? half.X : half.Y) - radius;
        int arc = Segments(radius * pixelScale) / 2;
        int n = 0;
        for (int end = 0; end < 2; end++)
        {
            float start = wide ? (end == 0 ? -MathF.PI / 2 : MathF.PI / 2) : (end == 0 ? 0f : MathF.PI);
            var centre = wide ? new Vector2(end == 0 ? reach : -reach, 0f) : new Vector2(0f, end == 0 ? reach : -reach);
            for (int i = 0; i <= arc; i++)
            {
                float a = start + MathF.PI * i / arc;
                buffer[n++] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
            }
        }
        return buffer[..n];
    }
}
