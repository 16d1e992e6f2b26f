using System.Numerics;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// The outline of a union of axis-aligned rectangles: the plane is cut into a grid at every rectangle edge,
/// covered grid cells are marked, and the edges between covered and open cells are chained into closed paths
/// (outer outlines counter-clockwise, holes clockwise). Regions are the edge-connected groups of covered cells.
/// </summary>
internal static class BoxUnion
{
    // Edges closer than this are one edge: boxes laid side by side by hand never meet exactly in floats.
    private const float Snap = 1e-4f;

    public readonly record struct Outline(List<Vector2[]> Paths, int Regions);

    public static Outline Of(IReadOnlyList<(Vector2 Min, Vector2 Max)> boxes)
    {
        var xs = Cuts(boxes, b => b.Min.X, b => b.Max.X);
        var ys = Cuts(boxes, b => b.Min.Y, b => b.Max.Y);
        int w = Math.Max(0, xs.Length - 1), h = Math.Max(0, ys.Length - 1);
        var covered = new bool[w, h];
        foreach (var (min, max) in boxes)
            for (int i = Index(xs, min.X); i < Index(xs, max.X); i++)
                for (int j = Index(ys, min.Y); j < Index(ys, max.Y); j++)
                    covered[i, j] = true;
        return new Outline(Paths(covered, xs, ys), Regions(covered));
    }

    private static float[] Cuts(IReadOnlyList<(Vector2 Min, Vector2 Max)> boxes, Func<(Vector2 Min, Vector2 Max), float> low, Func<(Vector2 Min, Vector2 Max), float> high)
    {
        var all = boxes.SelectMany(b => new[] { low(b), high(b) }).Order().ToList();
        var cuts = new List<float>();
        foreach (float v in all)
            if (cuts.Count == 0 || v - cuts[^1] > Snap) cuts.Add(v);
        return cuts.ToArray();
    }

    private static int Index(float[] cuts, float v)
    {
        for (int i = 0; i < cuts.Length; i++)
            if (MathF.Abs(cuts[i] - v) <= Snap) return i;
        return Array.BinarySearch(cuts, v) is var k && k >= 0 ? k : ~k;
    }

    private static bool At(bool[,] covered, int i, int j) =>
        i >= 0 && j >= 0 && i < covered.GetLength(0) && j < covered.GetLength(1) && covered[i, j];

    /// <summary>Boundary edges keep the covered side on their left, then are walked corner to corner.</summary>
    private static List<Vector2[]> Paths(bool[,] covered, float[] xs, float[] ys)
    {
        var next = new Dictionary<(int, int), List<(int, int)>>();
        void Edge((int, int) from, (int, int) to)
        {
            if (!next.TryGetValue(from, out var list)) next[from] = list = new List<(int, int)>(1);
            list.Add(to);
        }
        for (int i = 0; i < covered.GetLength(0); i++)
            for (int j = 0; j < covered.GetLength(1); j++)
            {
                if (!covered[i, j]) continue;
                if (!At(covered, i, j - 1)) Edge((i, j), (i + 1, j));
                if (!At(covered, i + 1, j)) Edge((i + 1, j), (i + 1, j + 1));
                if (!At(covered, i, j + 1)) Edge((i + 1, j + 1), (i, j + 1));
                if (!At(covered, i - 1, j)) Edge((i, j + 1), (i, j));
            }

        var paths = new List<Vector2[]>();
        foreach (var start in next.Keys.Order().ToList())
            while (next.TryGetValue(start, out var outs) && outs.Count > 0)
            {
                var corners = new List<(int X, int Y)>();
                var at = start;
                (int X, int Y) heading = (0, 0);
                do
                {
                    corners.Add(at);
                    var list = next[at];
                    int pick = Leftmost(list, at, heading);
                    var to = list[pick];
                    list.RemoveAt(pick);
                    heading = (to.Item1 - at.Item1, to.Item2 - at.Item2);
                    at = to;
                } while (at != start);
                paths.Add(Straightened(corners).Select(c => new Vector2(xs[c.X], ys[c.Y])).ToArray());
            }
        return paths;
    }

    /// <summary>
    /// Where two regions touch only at a corner, two paths pass through it: turning left keeps each path round
    /// its own region instead of crossing into the other's.
    /// </summary>
    private static int Leftmost(List<(int, int)> outs, (int X, int Y) at, (int X, int Y) heading)
    {
        int best = 0, bestScore = int.MinValue;
        for (int k = 0; k < outs.Count; k++)
        {
            var (dx, dy) = (Math.Sign(outs[k].Item1 - at.X), Math.Sign(outs[k].Item2 - at.Y));
            var (hx, hy) = (Math.Sign(heading.X), Math.Sign(heading.Y));
            int score = 2 * (hx * dy - hy * dx) + (hx * dx + hy * dy);
            if (score > bestScore) (best, bestScore) = (k, score);
        }
        return best;
    }

    /// <summary>Drops the corners that lie on a straight run, so a row of boxes gives four corners.</summary>
    private static List<(int X, int Y)> Straightened(List<(int X, int Y)> corners)
    {
        var kept = new List<(int X, int Y)>();
        int n = corners.Count;
        for (int k = 0; k < n; k++)
        {
            var (a, b, c) = (corners[(k + n - 1) % n], corners[k], corners[(k + 1) % n]);
            bool straight = (a.X == b.X && b.X == c.X) || (a.Y == b.Y && b.Y == c.Y);
            if (!straight) kept.Add(b);
        }
        return kept;
    }

    private static int Regions(bool[,] covered)
    {
        int w = covered.GetLength(0), h = covered.GetLength(1), regions = 0;
        var seen = new bool[w, h];
        var stack = new Stack<(int, int)>();
        for (int i = 0; i < w; i++)
            for (int j = 0; j < h; j++)
            {
                if (!covered[i, j] || seen[i, j]) continue;
                regions++;
                seen[i, j] = true;
                stack.Push((i, j));
                while (stack.Count > 0)
                {
                    var (x, y) = stack.Pop();
                    foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                        if (At(covered, nx, ny) && !seen[nx, ny])
                        {
                            seen[nx, ny] = true;
                            stack.Push((nx, ny));
                        }
                }
            }
        return regions;
    }
}
