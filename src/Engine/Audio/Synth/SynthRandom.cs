namespace Shatterbots.Engine.Audio.Synth;

/// <summary>SplitMix64: the same seed gives the same sound on every machine and runtime version.</summary>
internal sealed class SynthRandom
{
    private ulong _state;

    /// <summary>The salt keeps families apart, so seed 3 of one family is unrelated to seed 3 of another.</summary>
    public SynthRandom(int seed, ulong salt) => _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ salt;

    public ulong NextBits()
    {
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>White noise in [-1, 1).</summary>
    public float Noise() => Value * 2f - 1f;
}
