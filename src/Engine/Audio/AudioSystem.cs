using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Audio;

/// <summary>
/// One runtime's audio: the backend its sources play through (silence until the host sets one),
/// the named sound library, and the once-a-frame backend update. A backend that throws is logged once
/// and replaced by silence, so sound can never stop the game.
/// </summary>
public sealed class AudioSystem
{
    private int _lastVoice;

    /// <summary>Where sources play; the silent backend until <see cref="UseBackend"/>.</summary>
    public IAudioBackend Backend { get; private set; } = NullAudioBackend.Instance;

    /// <summary>The clips content asks for by key; the stock sounds are registered up front.</summary>
    public SoundLibrary Sounds { get; } = StockSounds.CreateLibrary();

    /// <summary>Plays through this backend from now on; set it before sources start playing. Null means silence.</summary>
    public void UseBackend(IAudioBackend? backend) => Backend = backend ?? NullAudioBackend.Instance;

    internal int NewVoice() => ++_lastVoice;

    internal void Play(int voice, AudioClip clip, float volume, bool loop) =>
        Forward((voice, clip, volume, loop), static (b, s) => b.Play(s.voice, s.clip, s.volume, s.loop));

    internal void Pause(int voice) => Forward(voice, static (b, v) => b.Pause(v));

    internal void Resume(int voice) => Forward(voice, static (b, v) => b.Resume(v));

    internal void Stop(int voice) => Forward(voice, static (b, v) => b.Stop(v));

    internal void SetVolume(int voice, float volume) => Forward((voice, volume), static (b, s) => b.SetVolume(s.voice, s.volume));

    internal void SetLoop(int voice, bool loop) => Forward((voice, loop), static (b, s) => b.SetLoop(s.voice, s.loop));

    internal void PlayOneShot(AudioClip clip, float volume) => Forward((clip, volume), static (b, s) => b.PlayOneShot(s.clip, s.volume));

    internal void Release(int voice) => Forward(voice, static (b, v) => b.Release(v));

    /// <summary>The runtime calls this once at the end of every frame.</summary>
    internal void Update() => Forward(0, static (b, _) => b.Update());

    // Static lambdas with their arguments passed as state: forwarding allocates nothing.
    private void Forward<TState>(TState state, Action<IAudioBackend, TState> call)
    {
        try { call(Backend, state); }
        catch (Exception e) { Fail(e); }
    }

    private void Fail(Exception e)
    {
        Log.Error(nameof(AudioSystem), $"audio backend failed; playing silence from now on: {e.Message}");
        Backend = NullAudioBackend.Instance;
    }
}
