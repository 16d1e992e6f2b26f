using Raylib_cs;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Services;

namespace Shatterbots.Desktop.Audio;

/// <summary>A voice streaming a clip's WAV file as Raylib music, fed once a frame.</summary>
internal sealed class MusicVoice(AudioClip clip, Music music) : Voice(clip)
{
    public static MusicVoice? Open(AudioClip clip)
    {
        var music = Raylib.LoadMusicStream(clip.StreamPath!);
        if (Raylib.IsMusicValid(music)) return new MusicVoice(clip, music);
        Log.Error(nameof(Voice), $"cannot stream '{clip.Name}' from {clip.StreamPath}; it stays silent");
        return null;
    }

    public override void SetVolume(float volume) => Raylib.SetMusicVolume(music, volume);

    public override void Update()
    {
        if (!Playing || Paused) return;
        // The looping flag is read by Raylib as the stream reaches its end, so it follows the source's.
        music.Looping = Loop;
        Raylib.UpdateMusicStream(music);
    }

    public override void Unload() => Raylib.UnloadMusicStream(music);

    protected override void Begin()
    {
        music.Looping = Loop;
        Raylib.PlayMusicStream(music);
    }

    protected override void Hold() => Raylib.PauseMusicStream(music);

    protected override void Continue() => Raylib.ResumeMusicStream(music);

    protected override void End() => Raylib.StopMusicStream(music);
}
