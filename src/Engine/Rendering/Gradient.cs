using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>Colours at times in [0, 1], blended linearly between keys and held beyond the end keys.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    /// <summary>Keys in any order; a gradient with none reads white.</summary>
    public Gradient(params (float Time, Color Color)[] keys)
    {
        _keys = (ValueTuple<float, Color>[])keys.Clone();
        Array.Sort(_keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public static Gradient Between(Color start, Color end) => new((0f, start), (1f, end));

    public Color Evaluate(float t)
    {
        if (_keys.Length == 0) return Color.White;
        if (t <= _keys[0].Time) return _keys[0].Color;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (time, color) = _keys[i];
            if (t > time) continue;
            var (previousTime, previous) = _keys[i - 1];
            return Color.Lerp(previous, color, time > previousTime ? (t - previousTime) / (time - previousTime) : 1f);
        }
        return _keys[^1].Color;
    }
}
