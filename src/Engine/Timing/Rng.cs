namespace Shatterbots.Engine.Timing;

/// <summary>The shared, seedable random source: integers in [a, b), floats in [a, b].</summary>
public sealed class Rng
{
    private System.Random _random;

    public Rng(int seed) => _random = new System.Random(seed);

    public Rng() => _random = new System.Random();

    public void Seed(int seed) => _random = new System.Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float in [0, 1].</summary>
    public float Value => _random.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    /// <summary>A point drawn uniformly inside the unit disc.</summary>
    public System.Numerics.Vector2 InsideUnitCircle()
    {
        float angle = Range(0f, MathF.Tau);
        float radius = MathF.Sqrt(Value);
        return new System.Numerics.Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
    }
}
