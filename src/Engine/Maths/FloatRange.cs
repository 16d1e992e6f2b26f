using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Maths;

/// <summary>A value picked at random between two bounds, both included; equal bounds give a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public float Pick(Rng random) => Min == Max ? Min : random.Range(Min, Max);
}
