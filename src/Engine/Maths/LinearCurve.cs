namespace Shatterbots.Engine.Maths;

/// <summary>A value running straight from Start at time 0 to End at time 1.</summary>
public readonly record struct LinearCurve(float Start, float End)
{
    public static readonly LinearCurve One = new(1f, 1f);

    public float Evaluate(float t) => Mathf.Lerp(Start, End, t);
}
