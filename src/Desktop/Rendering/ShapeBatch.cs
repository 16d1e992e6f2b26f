using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// Filled shapes in window pixels through rlgl, with a colour per vertex where it matters. Mirrored
/// shapes reverse their winding, so back-face culling is switched off for as long as the world draws.
/// Everything goes out as quads on Raylib's shapes texture, as Raylib's own shapes and text do: a software
/// driver compiles a shader for each kind of primitive and each texture set-up it meets, so sharing them
/// spares the first frame those compiles.
/// </summary>
internal static class ShapeBatch
{
    private static uint _white;
    private static Vector2 _whiteUv;

    public static void Begin()
    {
        var texture = Raylib.GetShapesTexture();
        var patch = Raylib.GetShapesTextureRectangle();
        _white = texture.Id;
        _whiteUv = new Vector2((patch.X + patch.Width * 0.5f) / texture.Width, (patch.Y + patch.Height * 0.5f) / texture.Height);
        Rlgl.DisableBackfaceCulling();
    }

    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A convex polygon, fanned from its first corner two triangles to a quad.</summary>
    public static void FillConvex(ReadOnlySpan<Vector2> points, RColor color)
    {
        if (points.Length < 3) return;
        int last = points.Length - 1;
        StartWhite((points.Length - 1) / 2 * 4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Quad (0, i, i+1, i+2) is the fan's triangles (0, i, i+1) and (0, i+1, i+2); an odd one out repeats its last corner.
        for (int i = 1; i < last; i += 2)
        {
            Rlgl.Vertex2f(points[0].X, points[0].Y);
            Rlgl.Vertex2f(points[i].X, points[i].Y);
            Rlgl.Vertex2f(points[i + 1].X, points[i + 1].Y);
            var d = points[Math.Min(i + 2, last)];
            Rlgl.Vertex2f(d.X, d.Y);
        }
        EndWhite();
    }

    /// <summary>One triangle, sent as a quad whose last corner repeats its third.</summary>
    public static void FillTriangle(Vector2 a, Vector2 b, Vector2 c, RColor color)
    {
        StartWhite(4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Vertex2f(a.X, a.Y);
        Rlgl.Vertex2f(b.X, b.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        Rlgl.Vertex2f(c.X, c.Y);
        EndWhite();
    }

    /// <summary>A quad a-b-c-d with the first colour on a and b and the second on c and d.</summary>
    public static void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, RColor first, RColor second)
    {
        StartWhite(4);
        Vertex(a, first);
        Vertex(b, first);
        Vertex(c, second);
        Vertex(d, second);
        EndWhite();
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

    // One texture coordinate for every corner: the patch is solid white, so the colour passes through unchanged.
    private static void StartWhite(int vertices)
    {
        Rlgl.CheckRenderBatchLimit(vertices);
        Rlgl.SetTexture(_white);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.TexCoord2f(_whiteUv.X, _whiteUv.Y);
    }

    private static void EndWhite()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector2 p, RColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
