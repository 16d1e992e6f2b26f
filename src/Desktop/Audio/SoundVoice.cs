using Raylib_cs;
using Shatterbots.Engine.Audio;

namespace Shatterbots.Desktop.Audio;

/// <summary>A voice on an alias of a loaded sound; Raylib sounds cannot loop, so a looping one restarts when it ends.</summary>
internal sealed class SoundVoice(AudioClip clip, Sound sound) : Voice(clip)
{
    public override void SetVolume(float volume) => Raylib.SetSoundVolume(sound, volume);

    public override void Update()
    {
        if (Playing && !Paused && Loop && !Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
    }

    public override void Unload() => Raylib.UnloadSoundAlias(sound);

    protected override void Begin() => Raylib.PlaySound(sound);

    protected override void Hold() => Raylib.PauseSound(sound);

    protected override void Continue() => Raylib.ResumeSound(sound);

    protected override void End() => Raylib.StopSound(sound);
}
