using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The music service object the menu and the match scenes hold; the first one made lives on, later copies leave.</summary>
public static class MusicService
{
    /// <summary>The asset key of the music loop.</summary>
    public const string MusicKey = "music";

    // Made once per process: a runtime started again (a test, a second window) reuses the same file or samples.
    private static readonly Lazy<AudioClip> Loop = new(() => new MusicCache(MusicCache.DefaultFolder()).Load());

    public static void Register(Runtime runtime) => runtime.Services.Assets.Register(MusicKey, () => Loop.Value);

    public static void Build()
    {
        var go = new GameObject("musicManager");
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = true;
        var music = go.AddComponent<musicManager>();
        music.musicSource = source;
        music.musicReference = MusicKey;
    }
}
