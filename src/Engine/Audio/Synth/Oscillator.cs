namespace Shatterbots.Engine.Audio.Synth;

/// <summary>A phase-accumulating oscillator with band-limited (PolyBLEP) saw and square shapes.</summary>
internal struct Oscillator
{
    private float _phase;

    public Oscillator(float phase) => _phase = phase - MathF.Floor(phase);

    /// <summary>Phase in cycles, [0, 1).</summary>
    public readonly float Phase => _phase;

    public float Sine(float frequency, int sampleRate)
    {
        float value = MathF.Sin(2f * MathF.PI * _phase);
        Advance(frequency / sampleRate);
        return value;
    }

    public float Saw(float frequency, int sampleRate)
    {
        float dt = Math.Min(0.5f, frequency / sampleRate);
        float value = 2f * _phase - 1f - Blep(_phase, dt);
        Advance(dt);
        return value;
    }

    /// <summary>A pulse wave; width is the share of the cycle spent high.</summary>
    public float Square(float frequency, int sampleRate, float width = 0.5f)
    {
        float dt = Math.Min(0.5f, frequency / sampleRate);
        float falling = _phase - width;
        if (falling < 0f) falling += 1f;
        float value = (_phase < width ? 1f : -1f) + Blep(_phase, dt) - Blep(falling, dt);
        Advance(dt);
        return value;
    }

    private void Advance(float cycles)
    {
        _phase += cycles;
        _phase -= MathF.Floor(_phase);
    }

    // Smooths the step of a discontinuity at phase 0 over one sample either side, which removes most aliasing.
    private static float Blep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
