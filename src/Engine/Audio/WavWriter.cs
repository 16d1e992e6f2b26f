using System.Buffers.Binary;

namespace Shatterbots.Engine.Audio;

/// <summary>Writes mono 16-bit PCM WAV: the host hands these bytes to its audio library, music goes to a file.</summary>
public static class WavWriter
{
    private const int HeaderSize = 44;

    /// <summary>The whole file of an in-memory clip.</summary>
    public static byte[] Encode(AudioClip clip) => Encode(clip.SampleRate, clip.Samples);

    /// <summary>The whole file of mono samples at a rate.</summary>
    public static byte[] Encode(int sampleRate, ReadOnlySpan<float> samples)
    {
        var bytes = new byte[FileSize(samples.Length)];
        var span = bytes.AsSpan();
        WriteHeader(span, sampleRate, samples.Length);
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderSize + i * 2)..], ToPcm16(samples[i]));
        return bytes;
    }

    /// <summary>Bytes in the file of that many samples: a reader can check a file is whole.</summary>
    public static long FileSize(int sampleCount) => HeaderSize + 2L * sampleCount;

    /// <summary>Rounds to the nearest 16-bit level; out-of-range and NaN samples are clipped and zeroed.</summary>
    internal static short ToPcm16(float sample)
    {
        if (float.IsNaN(sample)) return 0;
        return (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
    }

    private static void WriteHeader(Span<byte> h, int sampleRate, int sampleCount)
    {
        const short channels = 1, bitsPerSample = 16, blockAlign = channels * bitsPerSample / 8;
        int dataSize = sampleCount * blockAlign;
        "RIFF"u8.CopyTo(h);
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(h[8..]);
        "fmt "u8.CopyTo(h[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], bitsPerSample);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataSize);
    }
}
