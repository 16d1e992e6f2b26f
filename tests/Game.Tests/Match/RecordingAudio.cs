/*
 * Stores the clip and volume of each one-shot in call order, so a test can read back what the
 * engine sent to its backend, while the calls that work on a voice do nothing and leave no trace.
 */
using Shatterbots.Engine.Audio;

namespace Shatterbots.Game.Tests.Match;

/// <summary>An audio backend that writes down the one-shots it is asked to play.</summary>
public sealed class RecordingAudio : IAudioBackend
{
    public List<(AudioClip Clip, float Volume)> OneShots { get; } = new();

    public void PlayOneShot(AudioClip clip, float volume) => OneShots.Add((clip, volume));

    public void Play(int voice, AudioClip clip, float volume, bool loop) { }
    public void Pause(int voice) { }
    public void Resume(int voice) { }
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public void SetLoop(int voice, bool loop) { }
    public void Release(int voice) { }
    public void Update() { }
    public void Dispose() { }
}
