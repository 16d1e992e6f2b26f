namespace Shatterbots.Engine.Audio.Synth;

/// <summary>Small sums shared by the recipes: pitches, envelope rates and the final touch on a buffer.</summary>
internal static class Tone
{
    /// <summary>Frequency in Hz of a MIDI note number (69 is A 440).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>The per-sample factor of an exponential decay that falls to 1/e in the given seconds.</summary>
    public static float DecayFactor(float seconds, int sampleRate) => MathF.Exp(-1f / (Math.Max(1e-4f, seconds) * sampleRate));

    public static int Samples(float seconds, int sampleRate) => Math.Max(1, (int)(seconds * sampleRate));

    /// <summary>Fades the last milliseconds out (no click at the end) and scales the loudest sample to the peak.</summary>
    public static float[] Finish(float[] samples, float peak, int sampleRate)
    {
        int fade = Math.Min(samples.Length, sampleRate / 200);
        for (int i = 0; i < fade; i++) samples[samples.Length - 1 - i] *= i / (float)fade;
        return Normalize(samples, peak);
    }

    /// <summary>Scales the loudest sample to the peak; silence stays silence.</summary>
    public static float[] Normalize(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = Math.Max(max, MathF.Abs(s));
        if (max < 1e-9f) return samples;
        float gain = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }
}
