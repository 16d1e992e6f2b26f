namespace Shatterbots.Engine.Audio;

/// <summary>
/// Plays what the engine's audio model asks for. A voice is one audio source's channel; volumes are
/// in [0, 1] with mute and volume scales already applied. The desktop host implements this; without it all is silent.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Starts a clip from its beginning on a voice, replacing whatever the voice played.</summary>
    void Play(int voice, AudioClip clip, float volume, bool loop);

    void Pause(int voice);

    void Resume(int voice);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetLoop(int voice, bool loop);

    /// <summary>Plays an in-memory clip once, on top of everything else playing.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>The voice's source is gone: stop it and free what it holds.</summary>
    void Release(int voice);

    /// <summary>Called once a frame: feed streams, restart looping voices.</summary>
    void Update();
}
