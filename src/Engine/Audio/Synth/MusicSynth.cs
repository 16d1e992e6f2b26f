namespace Shatterbots.Engine.Audio.Synth;

/// <summary>
/// The match music: a 16-bar loop in A minor at 120 beats a minute (32 s) with drums, bass, pad,
/// arpeggio and a lead line whose notes come from the seed. The end runs into the start without a seam:
/// tails and echoes past the last bar wrap round to the first. The same seed always gives the same samples.
/// </summary>
public static class MusicSynth
{
    /// <summary>Bump when the sound of the generator changes, so cached files are made again.</summary>
    public const int Version = 1;

    public const int DefaultSeed = 11;

    private const float Master = 0.8f;

    // One chord a bar: the bass root, then the pad's three notes (MIDI numbers).
    private static readonly int[][] Chords =
    [
        [45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62], // Am F C G
        [45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62],
        [38, 57, 62, 65], [40, 55, 59, 64], [41, 57, 60, 65], [43, 55, 59, 62], // Dm Em F G
        [45, 57, 60, 64], [41, 57, 60, 65], [48, 55, 60, 64], [43, 55, 59, 62],
    ];

    // The lead picks from A minor pentatonic over two octaves.
    private static readonly int[] Scale = [57, 60, 62, 64, 67, 69, 72, 74, 76, 79, 81, 84];

    // Lead rhythms in eighths: (start, length); the last one closes a four-bar phrase.
    private static readonly (int Start, int Length)[][] Rhythms =
    [
        [(0, 2), (2, 1), (3, 1), (4, 3), (7, 1)],
        [(0, 3), (3, 1), (4, 2), (6, 2)],
        [(0, 1), (1, 1), (2, 2), (4, 1), (5, 1), (6, 2)],
        [(0, 4), (4, 4)],
    ];

    private static int Bars => Chords.Length;

    /// <summary>Samples in one loop at the rate.</summary>
    public static int SampleCount(int sampleRate) => (int)Math.Round(Bars * Song.BeatsPerBar * 60.0 / Song.Bpm * sampleRate);

    /// <summary>A short text that changes whenever the loop's samples would: generator version, seed, rate and score.</summary>
    public static string Fingerprint(int seed, int sampleRate)
    {
        uint hash = 2166136261;
        void Mix(int value)
        {
            for (int shift = 0; shift < 32; shift += 8) hash = (hash ^ (uint)((value >> shift) & 0xFF)) * 16777619;
        }
        Mix(Version);
        Mix(seed);
        Mix(sampleRate);
        Mix((int)Song.Bpm);
        foreach (var chord in Chords) foreach (int note in chord) Mix(note);
        foreach (int note in Scale) Mix(note);
        foreach (var rhythm in Rhythms) foreach (var (start, length) in rhythm) Mix(start * 16 + length);
        return $"v{Version}-{hash:x8}";
    }

    /// <summary>One loop of the music as mono samples.</summary>
    public static float[] Generate(int seed = DefaultSeed, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var song = new Song(SampleCount(sampleRate), sampleRate);
        var rng = new SynthRandom(seed, 0x5EED_C0DE);
        for (int bar = 0; bar < Bars; bar++)
        {
            var chord = Chords[bar];
            bool full = bar >= 4;
            Drums(song, bar, full);
            Bass(song, bar, chord[0], full);
            for (int v = 1; v < chord.Length; v++) song.Pad(song.At(bar, 0), song.At(bar + 1, 0) - song.At(bar, 0), Tone.Midi(chord[v]));
            if (full) Arpeggio(song, bar, chord);
        }
        Lead(song, rng);
        return song.Mixdown(Master);
    }

    private static void Drums(Song song, int bar, bool full)
    {
        for (int eighth = 0; eighth < 8; eighth++) song.Hat(song.At(bar, eighth * 0.5), eighth % 2 == 1);
        song.Kick(song.At(bar, 0));
        if (!full) return;
        song.Kick(song.At(bar, 2));
        if (bar >= 8) song.Kick(song.At(bar, 1.5));
        song.Snare(song.At(bar, 1));
        song.Snare(song.At(bar, 3));
    }

    private static void Bass(Song song, int bar, int root, bool full)
    {
        // Quarter notes while the song warms up, then a driving eighth pattern with octave jumps.
        ReadOnlySpan<int> pattern = [0, 0, 12, 0, 7, 0, 12, 7];
        int notes = full ? 8 : 4;
        double beats = Song.BeatsPerBar / (double)notes;
        for (int n = 0; n < notes; n++)
        {
            int start = song.At(bar, n * beats);
            song.Bass(start, song.At(bar, (n + 0.85) * beats) - start, Tone.Midi(root + (full ? pattern[n] : 0)));
        }
    }

    private static void Arpeggio(Song song, int bar, int[] chord)
    {
        ReadOnlySpan<int> order = [1, 2, 3, 2];
        for (int n = 0; n < 16; n++)
        {
            int note = chord[order[n % 4]] + (n / 4 % 2 == 1 ? 12 : 0);
            song.Pluck(song.At(bar, n * 0.25), Tone.Midi(note));
        }
    }

    private static void Lead(Song song, SynthRandom rng)
    {
        int degree = 6;
        for (int bar = 8; bar < Bars; bar++)
        {
            var rhythm = bar % 4 == 3 ? Rhythms[^1] : Rhythms[(int)(rng.Value * (Rhythms.Length - 1))];
            foreach (var (start, length) in rhythm)
            {
                degree = Math.Clamp(degree + (int)MathF.Round(rng.Range(-2.4f, 2.4f)), 2, Scale.Length - 1);
                // Notes on the strong beats settle on a tone of the bar's chord.
                if (start % 4 == 0) degree = NearestChordTone(degree, Chords[bar]);
                int begin = song.At(bar, start * 0.5);
                song.Lead(begin, song.At(bar, (start + length) * 0.5 - 0.1) - begin, Tone.Midi(Scale[degree]));
            }
        }
    }

    private static int NearestChordTone(int degree, int[] chord)
    {
        for (int distance = 0; distance < Scale.Length; distance++)
        {
            foreach (int candidate in (ReadOnlySpan<int>)[degree - distance, degree + distance])
            {
                if (candidate < 0 || candidate >= Scale.Length) continue;
                for (int v = 1; v < chord.Length; v++)
                    if ((Scale[candidate] - chord[v]) % 12 == 0) return candidate;
            }
        }
        return degree;
    }
}
