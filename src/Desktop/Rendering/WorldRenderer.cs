/*
 * Paints the letterboxed view and then hands each registered renderer to the drawing method for
 * its type, one pass per frame. Those methods turn a pose into an Affine, carry it through the
 * frame's ViewProjection to window pixels, and pass the result to SpriteDrawer, TextDrawer or
 * ShapeBatch. Everything after the background runs between ShapeBatch.Begin, which looks up the
 * white texture that filled shapes use, and ShapeBatch.End, which flushes the batch before culling
 * returns. Lines and shape outlines share DrawSegment.
 */
using System.Numerics;
using Raylib_cs;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Transform = Shatterbots.Engine.Scene.Transform;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera into the letterboxed view: the camera's background, then every
/// renderer in the registry's draw order. Shapes go out as rlgl triangles mapped straight from local units
/// to window pixels, so rotation, non-uniform scale and flips need no special cases.
/// </summary>
internal sealed class WorldRenderer
{
    // Tiled sprites stop at this many copies, so a mistaken size cannot stall the frame.
    private const int MaxTiles = 4096;

    private readonly SpriteDrawer _sprites;
    private readonly TextDrawer _text;
    /// <summary>
    /// Scratch for DrawTiled, rewritten for each picture tile. ShapeBatch.TexturedQuad reads the
    /// values before it returns, so one array serves them all. Corners go in the order of
    /// SpriteDrawer.WholeImage.
    /// </summary>
    private readonly Vector2[] _uvs = new Vector2[4];

    public WorldRenderer(SpriteDrawer sprites, TextDrawer text)
    {
        _sprites = sprites;
        _text = text;
    }

    public void Draw(Runtime runtime, Letterbox view)
    {
        var registry = runtime.Platform.Rendering;
        var camera = registry.MainCamera;
        // Without a camera there is no projection, so the view is blacked out and the method
        // leaves before ShapeBatch.Begin, with nothing to end.
        if (camera == null)
        {
            Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, RColor.Black);
            return;
        }
        Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, camera.BackgroundColor.ToRaylib());
        var projection = new ViewProjection(camera, view);
        ShapeBatch.Begin();
        var renderers = registry.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            // A renderer of a type not listed here is passed over without drawing.
            switch (renderers[i])
            {
                case SpriteRenderer sprite: DrawSprite(sprite, projection); break;
                case LineRenderer line: DrawLine(line, projection); break;
                case ParticleEffect effect: DrawParticles(effect, projection); break;
                case WorldText text: DrawText(text, projection); break;
                case SpriteShapeRenderer shape: DrawShape(shape, projection); break;
                case MeshRenderer mesh: DrawMesh(mesh, projection); break;
            }
        }
        ShapeBatch.End();
    }

    /// <summary>
    /// Recovers the affine map by sampling the transform at three points; subtracting the origin
    /// leaves pure axis vectors. If (0,0) goes to (3,4) and (1,0) goes to (5,4), the origin is
    /// (3,4) and AxisU is (2,0).
    /// </summary>
    private static Affine Pose(Transform transform)
    {
        var origin = transform.TransformPoint(Vector2.Zero);
        return new Affine(origin, transform.TransformPoint(Vector2.UnitX) - origin, transform.TransformPoint(Vector2.UnitY) - origin);
    }

    private void DrawSprite(SpriteRenderer renderer, in ViewProjection projection)
    {
        var color = renderer.Color.ToRaylib();
        if (color.A == 0) return;
        var pose = Pose(renderer.Transform);
        // Negating an axis mirrors the sprite about its own origin without moving it. That
        // reverses the winding, which draws only because culling is off.
        if (renderer.FlipX) pose = pose with { AxisU = -pose.AxisU };
        if (renderer.FlipY) pose = pose with { AxisV = -pose.AxisV };
        var map = projection.Of(pose);
        var sprite = renderer.Sprite;
        if (renderer.DrawMode == SpriteDrawMode.Tiled) DrawTiled(sprite, renderer.Size, map, color);
        else _sprites.Draw(sprite, sprite.Size, map, color);
    }

    // Copies of the sprite from the area's lower-left corner; images are cut at the top and right edges,
    // other shapes than the rectangle draw only the copies that fit whole.
    private void DrawTiled(Sprite sprite, Vector2 area, in Affine map, RColor color)
    {
        // Copies of a plain rectangle would merge into one, so a single rectangle covers the area
        // and the tile limit does not apply.
        if (sprite.Shape == SpriteShape.Rectangle)
        {
            _sprites.Draw(sprite, area, map, color);
            return;
        }
        var tile = sprite.Size;
        if (tile.X <= 0f || tile.Y <= 0f || area.X <= 0f || area.Y <= 0f) return;
        // The small subtraction keeps rounding from adding a sliver: a ratio of 3.00001 gives 3
        // copies, while 2.5 also gives 3, the last one cut.
        int across = (int)MathF.Ceiling(area.X / tile.X - 1e-4f);
        int up = (int)MathF.Ceiling(area.Y / tile.Y - 1e-4f);
        // Past the limit nothing is drawn, not a partial area; 64 by 64 still passes. The product
        // is taken as a long because two large counts could overflow an int.
        if ((long)across * up > MaxTiles) return;
        var min = -area * 0.5f;
        for (int y = 0; y < up; y++)
        for (int x = 0; x < across; x++)
        {
            var at = min + new Vector2(x * tile.X, y * tile.Y);
            // What is left of the area caps the tile. With an area 2.5 wide and tiles 1 wide, the
            // third starts at 0.75 and shows 0.5.
            var shown = Vector2.Min(tile, min + area - at);
            if (sprite.Image is { } image)
            {
                var fraction = shown / tile;
                // Texture rows run from the top, so the bottom edge stays at 1 and a cut removes
                // the picture's top: a fraction of 0.25 spans 1 to 0.75.
                _uvs[0] = new Vector2(0f, 1f);
                _uvs[1] = new Vector2(fraction.X, 1f);
                _uvs[2] = new Vector2(fraction.X, 1f - fraction.Y);
                _uvs[3] = new Vector2(0f, 1f - fraction.Y);
                _sprites.DrawImage(image, at, shown, _uvs, map, color);
            }
            else if (shown == tile)
            {
                // SpriteDrawer.Draw centres on the map's origin, so the origin moves to the tile's
                // centre while the axes stay.
                var centre = map.Apply(at + tile * 0.5f);
                _sprites.Draw(sprite, tile, map with { Origin = centre }, color);
            }
        }
    }

    private void DrawLine(LineRenderer line, in ViewProjection projection)
    {
        int count = line.PositionCount;
        if (count < 2) return;
        // Four points make three segments, or four when looped, the last joining point 3 back to
        // point 0.
        int segments = line.Loop ? count : count - 1;
        float ppu = projection.PixelsPerUnit;
        for (int i = 0; i < segments; i++)
        {
            int j = (i + 1) % count;
            // The closing segment ends at fraction 1 instead of point 0's own fraction, so width
            // and colour run on to the line's end value.
            float f0 = line.FractionAt(i), f1 = line.Loop && j == 0 ? 1f : line.FractionAt(j);
            var a = projection.ToWindow(line.GetWorldPosition(i));
            var b = projection.ToWindow(line.GetWorldPosition(j));
            float w0 = line.WidthAt(f0) * ppu * 0.5f, w1 = line.WidthAt(f1) * ppu * 0.5f;
            DrawSegment(a, b, w0, w1, line.ColorAt(f0).ToRaylib(), line.ColorAt(f1).ToRaylib(), capEnd: j != 0 || line.Loop);
        }
    }

    /// <summary>A strip from a to b, half-widths and colours at each end, in window pixels.</summary>
    private void DrawSegment(Vector2 a, Vector2 b, float halfA, float halfB, RColor colorA, RColor colorB, bool capEnd)
    {
        var along = b - a;
        float length = along.Length();
        // Coincident points have no direction, and dividing by their length would give a NaN
        // normal.
        if (length < 1e-4f) return;
        var normal = new Vector2(-along.Y, along.X) / length;
        // Corners go round the strip with a's pair first, matching FillQuad's two colours. From
        // (0,0) to (10,0) with half-widths of 2 they are (0,2), (0,-2), (10,-2), (10,2).
        ShapeBatch.FillQuad(a + normal * halfA, a - normal * halfA, b - normal * halfB, b + normal * halfB, colorA, colorB);
        // A round cap on each inner joint hides the notch between two segments at an angle.
        if (capEnd) _sprites.DrawDisc(b, halfB, colorB);
    }

    // The fill is skipped while the spline crosses itself; the outline is always drawn, so a bad edit stays visible.
    private void DrawShape(SpriteShapeRenderer renderer, in ViewProjection projection)
    {
        var shape = renderer.GetComponent<SpriteShapeController>();
        if (shape == null) return;
        var map = projection.Of(Pose(renderer.Transform));
        var points = shape.Spline.Points;
        var fill = renderer.FillColor.ToRaylib();
        var triangles = shape.FillTriangles;
        if (fill.A > 0)
            for (int i = 0; i + 2 < triangles.Count; i += 3)
                ShapeBatch.FillTriangle(map.Apply(points[triangles[i]]), map.Apply(points[triangles[i + 1]]), map.Apply(points[triangles[i + 2]]), fill);
        var outline = renderer.OutlineColor.ToRaylib();
        // Only the camera's scale applies here, so scaling the object moves the outline's points
        // but does not thicken it.
        float half = renderer.OutlineWidth * projection.PixelsPerUnit * 0.5f;
        if (outline.A == 0 || half <= 0f) return;
        for (int i = 0; i < points.Count; i++)
            DrawSegment(map.Apply(points[i]), map.Apply(points[(i + 1) % points.Count]), half, half, outline, outline, capEnd: true);
    }

    private static void DrawMesh(MeshRenderer renderer, in ViewProjection projection)
    {
        var mesh = renderer.GetComponent<MeshFilter>()?.Mesh;
        var color = renderer.Color.ToRaylib();
        if (mesh == null || color.A == 0) return;
        var map = projection.Of(Pose(renderer.Transform));
        var vertices = mesh.VertexSpan;
        var triangles = mesh.TriangleSpan;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            ShapeBatch.FillTriangle(map.Apply(vertices[triangles[i]]), map.Apply(vertices[triangles[i + 1]]), map.Apply(vertices[triangles[i + 2]]), color);
    }

    private void DrawParticles(ParticleEffect effect, in ViewProjection projection)
    {
        var sprite = effect.Sprite;
        foreach (ref readonly var particle in effect.Particles)
        {
            float size = effect.SizeOf(particle);
            var color = effect.ColorOf(particle).ToRaylib();
            // The sprite's own size is multiplied by the particle's: 0.5 units at size 2 and 100
            // pixels per unit covers 100 pixels.
            if (size <= 0f || color.A == 0) continue;
            var map = projection.Of(new Affine(effect.PositionOf(particle), new Vector2(size, 0f), new Vector2(0f, size)));
            _sprites.Draw(sprite, sprite.Size, map, color);
        }
    }

    private void DrawText(WorldText text, in ViewProjection projection)
    {
        if (text.Text.Length == 0) return;
        var transform = text.Transform;
        // The absolute value keeps the height positive under a vertical flip; horizontal scale has
        // no effect on text.
        float fontSize = text.CharacterSize * MathF.Abs(transform.LossyScale.Y) * projection.PixelsPerUnit;
        var color = text.Color.ToRaylib();
        if (fontSize < 1f || color.A == 0) return;
        var box = _text.Measure(text.Text, fontSize);
        // The pivot counts up from the bottom, the origin down from the box's top: pivot (0.5, 1)
        // on an 80 by 20 box gives (40, 0).
        var origin = new Vector2(box.X * text.Pivot.X, box.Y * (1f - text.Pivot.Y));
        _text.Draw(text.Text, projection.ToWindow(transform.Position), origin, -transform.Rotation, fontSize, color);
    }
}
