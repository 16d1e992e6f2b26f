/*
 * Accepts playback calls and does nothing, so AudioSystem can forward without null checks before a
 * host sets a backend or after one has thrown.
 */
namespace Shatterbots.Engine.Audio;

/// <summary>Silence: headless runs, tests, audio switched off and machines with no audio device.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    public static readonly NullAudioBackend Instance = new();

    private NullAudioBackend() { }

    public void Play(int voice, AudioClip clip, float volume, bool loop) { }

    public void Pause(int voice) { }

    public void Resume(int voice) { }

    public void Stop(int voice) { }

    public void SetVolume(int voice, float volume) { }

    public void SetLoop(int voice, bool loop) { }

    public void PlayOneShot(AudioClip clip, float volume) { }

    public void Release(int voice) { }

    public void Update() { }

    /// <summary>
    /// Leaves nothing to tear down, so the shared instance stays usable afterwards.
    /// </summary>
    public void Dispose() { }
}
