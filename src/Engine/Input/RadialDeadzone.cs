using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>
/// A stick deadzone on the stick's length, so diagonals keep their direction: below the inner
/// radius the stick reads zero, beyond the outer one it reads full, and the band between is
/// stretched to 0..1.
/// </summary>
public static class RadialDeadzone
{
    public const float DefaultMin = 0.125f;
    public const float DefaultMax = 0.925f;

    public static Vector2 Apply(Vector2 raw, float min = DefaultMin, float max = DefaultMax)
    {
        float length = raw.Length();
        if (!float.IsFinite(length) || length <= min) return Vector2.Zero;
        float scaled = max > min ? Math.Min(1f, (length - min) / (max - min)) : 1f;
        return raw / length * scaled;
    }
}
