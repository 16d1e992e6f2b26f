/*
 * Turns the bytes of a WAV file into mono float samples between -1 and 1. TryRead walks the chunks
 * until it has both the format and the data, checks that the encoding is one it can decode, then
 * averages the channels of each frame through ReadSample. Bad input is reported through Fail as a
 * false result with a reason, and samples is then empty.
 */
using System.Buffers.Binary;

namespace Shatterbots.Engine.Audio;

/// <summary>Reads WAV files (PCM 8, 16, 24 or 32 bit, or 32-bit float; any channel count, mixed down to mono).</summary>
internal static class WavReader
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    public static bool TryRead(ReadOnlySpan<byte> file, out int sampleRate, out float[] samples, out string problem)
    {
        sampleRate = 0;
        samples = [];
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            return Fail("not a RIFF/WAVE file", out problem);

        ushort format = 0, channels = 0, bits = 0;
        ReadOnlySpan<byte> data = default;
        bool haveFormat = false, haveData = false;
        int at = 12;
        // The chunks may come in either order, and unknown ones are skipped. Fewer than eight
        // bytes left cannot hold a chunk header, so the walk ends.
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file[(at + 4)..]);
            int body = at + 8;
            // Streaming writers leave the size open; a truncated chunk keeps what is there.
            int available = (int)Math.Min(size, file.Length - body);
            if (id.SequenceEqual("fmt "u8))
            {
                if (available < 16) return Fail("format chunk too short", out problem);
                var fmt = file.Slice(body, available);
                format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);
                // An extensible header keeps the real format code in the first two bytes of its
                // subformat, at offset 24. If the chunk is too short for that, the code stays
                // 0xFFFE and is refused below.
                if (format == FormatExtensible && available >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]);
                haveFormat = true;
            }
            else if (id.SequenceEqual("data"u8))
            {
                data = file.Slice(body, available);
                haveData = true;
            }
            if (haveFormat && haveData) break;
            // Chunks are padded to an even length: a body at 44 of size 5 puts the next header at
            // 50. The sum is a long, so a huge size stops at the file's end instead of
            // overflowing.
            at = (int)Math.Min(file.Length, body + size + (size & 1));
        }

        if (!haveFormat) return Fail("no format chunk", out problem);
        if (!haveData) return Fail("no data chunk", out problem);
        if (channels == 0 || sampleRate <= 0) return Fail($"{channels} channels at {sampleRate} Hz", out problem);
        bool supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!supported) return Fail($"format {format} with {bits} bits is not supported", out problem);

        int bytesPerSample = bits / 8;
        int frameSize = bytesPerSample * channels;
        // Whole division drops a partial last frame: 10 bytes of 16-bit stereo make 2 frames.
        // Empty data succeeds with no samples.
        int frames = data.Length / frameSize;
        samples = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float sum = 0f;
            for (int c = 0; c < channels; c++)
                sum += ReadSample(data.Slice(f * frameSize + c * bytesPerSample, bytesPerSample), format);
            float mixed = sum / channels;
            // Float files can hold NaN, infinity or values beyond full scale.
            samples[f] = float.IsFinite(mixed) ? Math.Clamp(mixed, -1f, 1f) : 0f;
        }
        problem = "";
        return true;
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128, wider ones signed. The 24-bit case fills the top
    /// three bytes, then shifts down to carry the sign: FF FF FF becomes -1.
    /// </summary>
    private static float ReadSample(ReadOnlySpan<byte> s, ushort format) => s.Length switch
    {
        1 => (s[0] - 128) / 128f,
        2 => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
        3 => ((s[2] << 24 | s[1] << 16 | s[0] << 8) >> 8) / 8388608f,
        _ => format == FormatFloat ? BinaryPrimitives.ReadSingleLittleEndian(s) : BinaryPrimitives.ReadInt32LittleEndian(s) / 2147483648f,
    };

    private static bool Fail(string why, out string problem)
    {
        problem = why;
        return false;
    }
}
