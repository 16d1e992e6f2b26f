namespace Shatterbots.Engine.Audio.Synth;

/// <summary>A one-pole low-pass filter; its complement (input minus output) is the matching high-pass.</summary>
internal struct OnePole
{
    private float _coefficient;
    private float _state;

    public OnePole(float cutoff, int sampleRate) : this() => SetCutoff(cutoff, sampleRate);

    public void SetCutoff(float cutoff, int sampleRate) =>
        _coefficient = 1f - MathF.Exp(-2f * MathF.PI * Math.Max(1f, cutoff) / sampleRate);

    public float LowPass(float x) => _state += _coefficient * (x - _state);

    public float HighPass(float x) => x - LowPass(x);
}
