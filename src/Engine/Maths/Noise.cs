using System.Numerics;

namespace Shatterbots.Engine.Maths;

/// <summary>
/// Smooth gradient noise over the plane: the same point always gives the same value, neighbouring points
/// close values, about -1 to 1. It keeps no state, so effects driven by it replay exactly.
/// </summary>
public static class Noise
{
    // A fixed shuffle of 0..255, twice over so a corner's hash never reads past the end.
    private static readonly byte[] Permutation = BuildPermutation();

    public static float Perlin(float x, float y)
    {
        int xi = (int)MathF.Floor(x), yi = (int)MathF.Floor(y);
        float fx = x - xi, fy = y - yi;
        int cx = xi & 255, cy = yi & 255;
        float n00 = Corner(cx, cy, fx, fy);
        float n10 = Corner(cx + 1, cy, fx - 1f, fy);
        float n01 = Corner(cx, cy + 1, fx, fy - 1f);
        float n11 = Corner(cx + 1, cy + 1, fx - 1f, fy - 1f);
        float u = Fade(fx), v = Fade(fy);
        return Mathf.LerpUnclamped(Mathf.LerpUnclamped(n00, n10, u), Mathf.LerpUnclamped(n01, n11, u), v);
    }

    /// <summary>Two independent noise values at a point: a direction field for drifting things.</summary>
    public static Vector2 Field(Vector2 point) => new(Perlin(point.X, point.Y), Perlin(point.X + 71.3f, point.Y - 37.9f));

    private static float Corner(int cx, int cy, float dx, float dy)
    {
        // Eight gradient directions, picked by the corner's hash; the diagonals are scaled to unit length.
        const float d = 0.70710677f;
        return (Permutation[Permutation[cx & 255] + (cy & 255)] & 7) switch
        {
            0 => dx,
            1 => -dx,
            2 => dy,
            3 => -dy,
            4 => (dx + dy) * d,
            5 => (dx - dy) * d,
            6 => (-dx + dy) * d,
            _ => (-dx - dy) * d,
        };
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);

    private static byte[] BuildPermutation()
    {
        var order = new byte[512];
        for (int i = 0; i < 256; i++) order[i] = (byte)i;
        // A fixed linear-congruential shuffle: the field is the same on every run and every machine.
        uint state = 2463534242u;
        for (int i = 255; i > 0; i--)
        {
            state = state * 1664525u + 1013904223u;
            int j = (int)(state % (uint)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }
        Array.Copy(order, 0, order, 256, 256);
        return order;
    }
}
