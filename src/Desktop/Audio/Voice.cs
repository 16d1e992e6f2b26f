using Raylib_cs;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Audio;

/// <summary>One audio source's channel: an alias of a loaded sound, or music streamed from a file.</summary>
internal abstract class Voice
{
    protected Voice(AudioClip clip) => Clip = clip;

    public AudioClip Clip { get; }

    public bool Loop { get; set; }

    protected bool Playing { get; private set; }

    protected bool Paused { get; private set; }

    /// <summary>A voice for the clip: music for a streamed clip, else an alias of its loaded sound; null when it cannot play.</summary>
    public static Voice? For(AudioClip clip, LoadedClip? loaded)
    {
        if (clip.IsStreamed) return MusicVoice.Open(clip);
        return loaded is { IsValid: true } ? new SoundVoice(clip, loaded.NewAlias()) : null;
    }

    public void Start(float volume, bool loop)
    {
        Loop = loop;
        Playing = true;
        Paused = false;
        SetVolume(volume);
        Begin();
    }

    public void Pause()
    {
        if (!Playing || Paused) return;
        Paused = true;
        Hold();
    }

    public void Resume()
    {
        if (!Playing || !Paused) return;
        Paused = false;
        Continue();
    }

    public void Stop()
    {
        if (!Playing) return;
        Playing = false;
        Paused = false;
        End();
    }

    public abstract void SetVolume(float volume);

    public abstract void Update();

    public abstract void Unload();

    protected abstract void Begin();

    protected abstract void Hold();

    protected abstract void Continue();

    protected abstract void End();
}
