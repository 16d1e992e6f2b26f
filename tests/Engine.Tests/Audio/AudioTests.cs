/*
 * Checks the audio model without a sound device. Most tests put a fake backend into a headless
 * runtime, drive an AudioSource and compare the calls that reach the backend, in order, with an
 * expected list of strings. Another backend throws, to show that a device failure ends in silence
 * and not in an exception for the caller. The remaining tests look at sample data directly: the
 * stock sounds and the WAV encoding.
 */
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>Writes down what the model asks the backend to play.</summary>
    private sealed class RecordingBackend : IAudioBackend
    {
        /// <summary>
        /// One list for every voice, in call order. The voice number is not written down, so these
        /// tests can't tell voices apart.
        /// </summary>
        public readonly List<string> Calls = new();

        /// <summary>
        /// Volumes are cut to two decimals so that float noise can't break a text comparison: 0.2f
        /// reads as "0.2".
        /// </summary>
        public void Play(int voice, AudioClip clip, float volume, bool loop) => Calls.Add($"play {clip} {volume:0.##} {(loop ? "loop" : "once")}");
        public void Pause(int voice) => Calls.Add("pause");
        public void Resume(int voice) => Calls.Add("resume");
        public void Stop(int voice) => Calls.Add("stop");
        public void SetVolume(int voice, float volume) => Calls.Add($"volume {volume:0.##}");
        public void SetLoop(int voice, bool loop) => Calls.Add($"loop {loop}");
        public void PlayOneShot(AudioClip clip, float volume) => Calls.Add($"shot {clip} {volume:0.##}");
        public void Release(int voice) => Calls.Add("release");
        public void Update() { }
        public void Dispose() { }
    }

    /// <summary>
    /// The samples are all zero, which is enough because the recorder notes only the clip and how
    /// it was played.
    /// </summary>
    private static readonly AudioClip Beep = new("beep", AudioClip.DefaultSampleRate, new float[4410]);

    private static (HeadlessRunner Runner, AudioSource Source, RecordingBackend Backend) Fixture(float volume = 0.5f)
    {
        var runner = new HeadlessRunner();
        var backend = new RecordingBackend();
        // The recorder has to be in place before the source is built, so that it sees calls from
        // the source's first moment.
        runner.Runtime.Audio.UseBackend(backend);
        var source = runner.Runtime.Build(() =>
        {
            var s = new GameObject("speaker").AddComponent<AudioSource>();
            // Keeps a start-up play out of the recorded list, which each test expects to begin
            // empty.
            s.PlayOnAwake = false;
            s.Volume = volume;
            return s;
        });
        runner.Step();
        return (runner, source, backend);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, false, "shot beep 0.25")]
    [InlineData(0.8f, 2f, false, "shot beep 1")]      // the scale cannot push past full volume
    [InlineData(0.5f, float.NaN, false, null)]
    [InlineData(0.5f, 0f, false, null)]
    [InlineData(0.5f, 1f, true, null)]                // a muted source plays no one-shots
    public void One_shots_play_at_the_source_volume_times_their_scale(float volume, float scale, bool muted, string? call)
    {
        // The row's call is the volume times the scale, limited to 1: 0.5 × 0.5 gives 0.25, and
        // 0.8 × 2 = 1.6 gives 1. A null call means that nothing at all may reach the backend, so
        // muting an idle source must not send a volume either.
        var (_, source, backend) = Fixture(volume);
        source.Mute = muted;
        source.PlayOneShot(Beep, scale);
        Assert.Equal(call == null ? [] : [call], backend.Calls);
    }

    [Fact]
    public void A_looping_source_plays_follows_its_volume_and_mute_and_stops_when_disabled()
    {
        var (runner, source, backend) = Fixture();
        source.Clip = Beep;
        source.Loop = true;
        source.Play();
        // While the clip plays, each change goes straight to the backend. Muting sends volume 0
        // and leaves the voice running, and unmuting sends the 0.2 set before it, not the 0.5 it
        // started with.
        source.Volume = 0.2f;
        source.Mute = true;
        source.Mute = false;
        runner.StepSeconds(0.5f);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.Equal(["play beep 0.5 loop", "volume 0.2", "volume 0", "volume 0.2", "stop"], backend.Calls);
    }

    [Fact]
    public void A_backend_that_throws_is_replaced_by_silence()
    {
        var (_, source, _) = Fixture();
        // Replaces the fixture's recorder. The exception thrown by the one-shot must be caught
        // inside the audio model, or the next line would fail the test.
        source.GameObject.Runtime.Audio.UseBackend(new ThrowingBackend());
        source.PlayOneShot(Beep);
        Assert.IsType<NullAudioBackend>(source.GameObject.Runtime.Audio.Backend);
    }

    private sealed class ThrowingBackend : IAudioBackend
    {
        public void Play(int voice, AudioClip clip, float volume, bool loop) => throw new IOException();
        public void Pause(int voice) { }
        public void Resume(int voice) { }
        public void Stop(int voice) { }
        public void SetVolume(int voice, float volume) { }
        public void SetLoop(int voice, bool loop) { }
        public void PlayOneShot(AudioClip clip, float volume) => throw new IOException("device gone");
        public void Release(int voice) { }
        public void Update() { }
        public void Dispose() { }
    }

    /// <summary>
    /// The rows come from the library itself, so a sound added to it is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> StockKeys => new(StockSounds.CreateLibrary().Keys);

    [Theory]
    [MemberData(nameof(StockKeys))]
    public void Every_stock_sound_is_short_audible_and_never_clips(string key)
    {
        var clip = StockSounds.CreateLibrary().Get(key)!;
        var samples = clip.Samples.ToArray();
        Assert.InRange(clip.Length, 0.02f, 3f);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        // A peak of 0.05 or less counts as silence; an empty clip would already have failed the
        // length check.
        Assert.True(samples.Max(MathF.Abs) > 0.05f, $"{key} is nearly silent");
    }

    [Fact]
    public void A_clip_survives_a_wav_round_trip_and_a_broken_file_is_refused()
    {
        var samples = Enumerable.Range(0, 1000).Select(i => MathF.Sin(i * 0.05f) * 0.8f).ToArray();
        var wav = WavWriter.Encode(22050, samples);
        var clip = AudioClip.FromWav("sine", wav)!;
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(samples.Length, clip.SampleCount);
        // Encoding may round a sample, so each one may differ by less than 0.0001.
        for (int i = 0; i < samples.Length; i++) Assert.True(MathF.Abs(samples[i] - clip.Samples[i]) < 1e-4f, $"sample {i}");
        // Ten bytes end inside the 12-byte RIFF header, and the reader must answer null and not
        // throw.
        Assert.Null(AudioClip.FromWav("broken", wav.AsSpan(0, 10)));
    }
}
