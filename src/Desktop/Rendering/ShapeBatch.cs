using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Filled shapes in window pixels through rlgl, with a colour per vertex where it matters. Mirrored
/// shapes reverse their winding, so back-face culling is switched off for as long as the world draws.
/// </summary>
internal static class ShapeBatch
{
    public static void Begin() => Rlgl.DisableBackfaceCulling();

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A convex polygon, fanned from its first corner.</summary>
    public static void FillConvex(ReadOnlySpan<Vector2> points, RColor color)
    {
        if (points.Length < 3) return;
        Rlgl.CheckRenderBatchLimit((points.Length - 2) * 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 1; i < points.Length - 1; i++)
        {
            Rlgl.Vertex2f(points[0].X, points[0].Y);
            Rlgl.Vertex2f(points[i].X, points[i].Y);
            Rlgl.Vertex2f(points[i + 1].X, points[i + 1].Y);
        }
        Rlgl.End();
    }

    /// <summary>A quad a-b-c-d with the first colour on a and b and the second on c and d.</summary>
    public static void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, RColor first, RColor second)
    {
        Rlgl.CheckRenderBatchLimit(6);
        Rlgl.Begin(DrawMode.Triangles);
        Vertex(a, first);
        Vertex(b, first);
        Vertex(c, second);
        Vertex(a, first);
        Vertex(c, second);
        Vertex(d, second);
        Rlgl.End();
    }

    /// <summary>A textured quad: corners lower-left, lower-right, upper-right, upper-left with their texture coordinates.</summary>
    public static void TexturedQuad(Texture2D texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, RColor tint)
    {
        Rlgl.SetTexture(texture.Id);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        for (int i = 0; i < 4; i++)
        {
            Rlgl.TexCoord2f(uvs[i].X, uvs[i].Y);
            Rlgl.Vertex2f(corners[i].X, corners[i].Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, RColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
