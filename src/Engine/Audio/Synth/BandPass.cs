namespace Shatterbots.Engine.Audio.Synth;

/// <summary>
/// A resonant band-pass biquad with 0 dB gain at its centre. Direct form I, so moving its centre
/// while it rings (formant glides) stays stable.
/// </summary>
internal struct BandPass
{
    private float _b0, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public void Tune(float centre, float bandwidth, int sampleRate)
    {
        float nyquistSafe = Math.Min(centre, sampleRate * 0.45f);
        float w0 = 2f * MathF.PI * nyquistSafe / sampleRate;
        float q = Math.Max(0.3f, nyquistSafe / Math.Max(1f, bandwidth));
        float alpha = MathF.Sin(w0) / (2f * q);
        float a0 = 1f + alpha;
        _b0 = alpha / a0;
        _b2 = -alpha / a0;
        _a1 = -2f * MathF.Cos(w0) / a0;
        _a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        float y = _b0 * x + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        _x2 = _x1;
        _x1 = x;
        _y2 = _y1;
        _y1 = y;
        return y;
    }
}
