using System.Numerics;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Splits a closed outline, concave or not, into triangles by clipping ears off it. An outline that crosses
/// or touches itself, or encloses no area, has no fill. Work grows with the square of the point count and
/// more, which suits shapes of tens of points filled again only when they are edited.
/// </summary>
internal static class PolygonFill
{
    // Points nearer than this are one point; the outlines are in world-sized units.
    private const float Weld = 1e-4f;

    // Below this sine two edges run straight on, and a point counts as on a triangle's side.
    private const float Straight = 1e-6f;

    /// <summary>
    /// Fills <paramref name="triangles"/> with index triples into the outline, wound counter-clockwise; false
    /// with none written when the outline cannot be filled. <paramref name="ring"/> is working space.
    /// </summary>
    public static bool Triangulate(IReadOnlyList<Vector2> outline, List<int> triangles, List<int> ring)
    {
        triangles.Clear();
        ring.Clear();
        for (int i = 0; i < outline.Count; i++)
            if (ring.Count == 0 || Vector2.Distance(outline[ring[^1]], outline[i]) >= Weld) ring.Add(i);
        while (ring.Count > 1 && Vector2.Distance(outline[ring[0]], outline[ring[^1]]) < Weld) ring.RemoveAt(ring.Count - 1);
        if (ring.Count < 3 || CrossesItself(outline, ring)) return false;
        float area = SignedArea(outline, ring);
        if (MathF.Abs(area) < Weld * Weld) return false;
        if (area < 0f) ring.Reverse();
        if (ClipEars(outline, ring, triangles)) return true;
        triangles.Clear();
        return false;
    }

    private static bool ClipEars(IReadOnlyList<Vector2> outline, List<int> ring, List<int> triangles)
    {
        int at = 0, misses = 0;
        while (ring.Count > 3)
        {
            int n = ring.Count;
            at %= n;
            // A whole turn round the ring without an ear: the outline is too degenerate to fill.
            if (misses > n) return false;
            int a = ring[(at + n - 1) % n], b = ring[at], c = ring[(at + 1) % n];
            float turn = Turn(outline[a], outline[b], outline[c]);
            if (turn == 0f || (turn > 0f && IsEar(outline, ring, a, b, c)))
            {
                // A corner where the outline runs straight on, or folds straight back, encloses nothing: drop it.
                if (turn > 0f) AddTriangle(triangles, a, b, c);
                ring.RemoveAt(at);
                misses = 0;
                continue;
            }
            at++;
            misses++;
        }
        if (Turn(outline[ring[0]], outline[ring[1]], outline[ring[2]]) > 0f) AddTriangle(triangles, ring[0], ring[1], ring[2]);
        return triangles.Count > 0;
    }

    private static void AddTriangle(List<int> triangles, int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    /// <summary>Positive for a left turn at b, negative for a right turn, 0 when the edges run straight on or back.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c)
    {
        var u = b - a;
        var v = c - b;
        float cross = u.X * v.Y - u.Y * v.X;
        return MathF.Abs(cross) <= Straight * u.Length() * v.Length() ? 0f : cross;
    }

    /// <summary>A convex corner is an ear when no other point of the ring lies in its triangle or on its sides.</summary>
    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> ring, int a, int b, int c)
    {
        Vector2 pa = outline[a], pb = outline[b], pc = outline[c];
        float slack = Straight * MathF.Max((pb - pa).LengthSquared(), (pc - pa).LengthSquared());
        foreach (int i in ring)
        {
            if (i == a || i == b || i == c) continue;
            var p = outline[i];
            if (Side(pa, pb, p) >= -slack && Side(pb, pc, p) >= -slack && Side(pc, pa, p) >= -slack) return false;
        }
        return true;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 p) => (to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X);

    private static float SignedArea(IReadOnlyList<Vector2> outline, List<int> ring)
    {
        float twice = 0f;
        for (int i = 0; i < ring.Count; i++)
        {
            var p = outline[ring[i]];
            var q = outline[ring[(i + 1) % ring.Count]];
            twice += p.X * q.Y - q.X * p.Y;
        }
        return twice * 0.5f;
    }

    /// <summary>True when two sides that do not follow one another meet, at a crossing or a touch.</summary>
    private static bool CrossesItself(IReadOnlyList<Vector2> outline, List<int> ring)
    {
        int n = ring.Count;
        for (int i = 0; i < n; i++)
        for (int j = i + 2; j < n; j++)
        {
            if (i == 0 && j == n - 1) continue;
            if (SidesMeet(outline[ring[i]], outline[ring[i + 1]], outline[ring[j]], outline[ring[(j + 1) % n]])) return true;
        }
        return false;
    }

    /// <summary>True when the segments a-b and c-d cross or touch.</summary>
    public static bool SidesMeet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Side(a, b, c), d2 = Side(a, b, d), d3 = Side(c, d, a), d4 = Side(c, d, b);
        if (((d1 > 0f && d2 < 0f) || (d1 < 0f && d2 > 0f)) && ((d3 > 0f && d4 < 0f) || (d3 < 0f && d4 > 0f))) return true;
        return (d1 == 0f && Within(a, b, c)) || (d2 == 0f && Within(a, b, d)) || (d3 == 0f && Within(c, d, a)) || (d4 == 0f && Within(c, d, b));
    }

    /// <summary>For p on the line through a and b: whether it lies on the segment between them.</summary>
    private static bool Within(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
