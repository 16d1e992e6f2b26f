namespace Shatterbots.Engine.Maths;

/// <summary>
/// A keyframed curve evaluated at a time: straight or smooth between its keys, and held at the first and last
/// key's value outside them. A smooth key without a slope takes the slope through its two neighbours, and an
/// end key without one is flat, so two keys alone ease in and out. A curve with no keys reads 0.
/// </summary>
public sealed class Curve
{
    private readonly CurveInterpolation _interpolation;
    private readonly Keyframe[] _keys;
    private readonly float[] _in;
    private readonly float[] _out;

    /// <summary>Keys in any order; keys at equal times keep their given order, making a step.</summary>
    public Curve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        _interpolation = interpolation;
        _keys = keys.OrderBy(k => k.Time).ToArray();
        _in = new float[_keys.Length];
        _out = new float[_keys.Length];
        for (int i = 0; i < _keys.Length; i++)
        {
            float auto = AutoTangent(i);
            _in[i] = _keys[i].InTangent ?? auto;
            _out[i] = _keys[i].OutTangent ?? auto;
        }
    }

    /// <summary>The same value at every time.</summary>
    public static Curve Constant(float value) => new(CurveInterpolation.Linear, new Keyframe(0f, value));

    public static Curve Linear(params (float Time, float Value)[] keys) =>
        new(CurveInterpolation.Linear, keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());

    public static Curve Smooth(params (float Time, float Value)[] keys) =>
        new(CurveInterpolation.Smooth, keys.Select(k => new Keyframe(k.Time, k.Value)).ToArray());

    public float Evaluate(float time)
    {
        if (_keys.Length == 0) return 0f;
        if (!(time > _keys[0].Time)) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        int next = 1;
        while (_keys[next].Time < time) next++;
        var a = _keys[next - 1];
        var b = _keys[next];
        float span = b.Time - a.Time;
        float s = (time - a.Time) / span;
        if (_interpolation == CurveInterpolation.Linear) return a.Value + (b.Value - a.Value) * s;
        float s2 = s * s, s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * a.Value
            + (s3 - 2f * s2 + s) * span * _out[next - 1]
            + (-2f * s3 + 3f * s2) * b.Value
            + (s3 - s2) * span * _in[next];
    }

    private float AutoTangent(int i)
    {
        if (i == 0 || i == _keys.Length - 1) return 0f;
        float span = _keys[i + 1].Time - _keys[i - 1].Time;
        return span > 0f ? (_keys[i + 1].Value - _keys[i - 1].Value) / span : 0f;
    }
}
