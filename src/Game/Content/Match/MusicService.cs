using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Audio.Synth;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The music service object the menu and the match scenes hold; the first one made lives on, later copies leave.</summary>
public static class MusicService
{
    /// <summary>The asset key of the music loop.</summary>
    public const string MusicKey = "music";

    // Synthesised once per process when there is no cache folder: every headless runtime of a test run shares it.
    private static readonly Lazy<AudioClip> InMemory = new(() => new AudioClip("music", AudioClip.DefaultSampleRate, MusicSynth.Generate()));

    /// <summary>The loop is streamed from a file made once in the cache folder, or, without one, kept in memory.</summary>
    public static void Register(Runtime runtime, string? cacheFolder) =>
        runtime.Services.Assets.Register(MusicKey, () => cacheFolder == null ? InMemory.Value : new MusicCache(cacheFolder).Load());

    /// <summary>The service of a scene; <paramref name="waitForArena"/> holds the music back until a match's arena is in place.</summary>
    public static void Build(bool waitForArena)
    {
        var go = new GameObject("musicManager");
        var music = go.AddComponent<musicManager>();
        music.musicSource = Source(go, loop: true);
        music.musicReference = MusicKey;
        music.waitForArena = waitForArena;
    }

    /// <summary>An audio source that waits to be told to play.</summary>
    internal static AudioSource Source(GameObject go, bool loop)
    {
        var source = go.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        return source;
    }
}
