using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// A sound: mono float samples in [-1, 1] at a sample rate (effects, synthesised or read from a small WAV),
/// or a reference to a WAV file the host streams (music), which holds no samples in memory.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The rate the project's own sounds are made at.</summary>
    public const int DefaultSampleRate = 44100;

    private readonly float[] _samples;

    /// <summary>Wraps the samples without copying; the clip owns the array from now on.</summary>
    public AudioClip(string name, int sampleRate, float[] samples)
        : this(name, sampleRate, samples, samples.Length, null)
    {
    }

    private AudioClip(string name, int sampleRate, float[] samples, int sampleCount, string? streamPath)
    {
        Name = name;
        if (sampleRate <= 0)
        {
            Log.Error(nameof(AudioClip), $"'{name}' has sample rate {sampleRate}; using {DefaultSampleRate}");
            sampleRate = DefaultSampleRate;
        }
        SampleRate = sampleRate;
        _samples = samples;
        SampleCount = Math.Max(0, sampleCount);
        StreamPath = streamPath;
    }

    public string Name { get; }

    public int SampleRate { get; }

    /// <summary>The samples of an in-memory clip; empty for a streamed one.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>The WAV file the host streams this clip from, or null for an in-memory clip.</summary>
    public string? StreamPath { get; }

    public bool IsStreamed => StreamPath != null;

    /// <summary>A clip the host streams from a WAV file of known rate and length.</summary>
    public static AudioClip Stream(string name, string path, int sampleRate, int sampleCount) =>
        new(name, sampleRate, [], sampleCount, path);

    /// <summary>Reads a WAV file's bytes; a corrupt or unsupported file is logged and gives null.</summary>
    public static AudioClip? FromWav(string name, ReadOnlySpan<byte> bytes)
    {
        if (WavReader.TryRead(bytes, out var sampleRate, out var samples, out var problem))
            return new AudioClip(name, sampleRate, samples);
        Log.Error(nameof(AudioClip), $"cannot read '{name}' as a WAV file: {problem}");
        return null;
    }

    public override string ToString() => Name;
}
