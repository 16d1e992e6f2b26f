using System.Numerics;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// The art a sprite renderer draws, centred on its object: a shape of one unit square (or the bounds of
/// its polygon), or an image at its pixels-per-unit size.
/// </summary>
public sealed class Sprite
{
    private readonly Vector2[] _points;

    private Sprite(SpriteShape shape, Vector2 size, Vector2[] points, SpriteImage? image)
    {
        Shape = shape;
        Size = size;
        _points = points;
        Image = image;
    }

    public static readonly Sprite Rectangle = new(SpriteShape.Rectangle, Vector2.One, [], null);
    public static readonly Sprite Circle = new(SpriteShape.Circle, Vector2.One, [], null);
    public static readonly Sprite Capsule = new(SpriteShape.Capsule, Vector2.One, [], null);
    public static readonly Sprite Triangle = new(SpriteShape.Triangle, Vector2.One, [], null);

    public SpriteShape Shape { get; }

    /// <summary>The sprite's own size in world units at scale 1; a tiled renderer repeats it.</summary>
    public Vector2 Size { get; }

    /// <summary>The polygon's corners in local units around the object's origin, in order.</summary>
    public IReadOnlyList<Vector2> Points => _points;

    public SpriteImage? Image { get; }

    /// <summary>A convex polygon; fewer than three corners draw nothing.</summary>
    public static Sprite Polygon(params Vector2[] points)
    {
        var copy = (Vector2[])points.Clone();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in copy)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Sprite(SpriteShape.Polygon, copy.Length > 0 ? max - min : Vector2.Zero, copy, null);
    }

    public static Sprite FromImage(SpriteImage image) =>
        new(SpriteShape.Image, new Vector2(image.Width, image.Height) / image.PixelsPerUnit, [], image);

    public override string ToString() => Image?.Key ?? Shape.ToString();
}
