/*
 * Tests when the music service starts, fades and gives up, without loading a match scene. Start
 * builds the service and, if asked, a bare GameManager whose mapLoaded flag the test sets by hand.
 * FinishLoad then brings the clip in, so each test decides whether clip or arena arrives first.
 */
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

/// <summary>The music service beside a bare match manager, its clip loaded from a key the test registers.</summary>
[Collection(LogCollection.Name)]
public class MusicTests
{
    private const string Key = "test.music";

    private sealed record Setup(HeadlessRunner Runner, musicManager Music, GameManager? Manager);

    private static Setup Start(bool withManager, bool registered = true)
    {
        var runner = new HeadlessRunner();
        // Left unregistered, the key leads nowhere and the clip load fails.
        if (registered) runner.Runtime.Services.Assets.Register(Key, () => new AudioClip("loop", 100, new float[1000]));
        var (music, manager) = runner.Runtime.Build(() =>
        {
            var go = new GameObject("musicManager");
            var service = go.AddComponent<musicManager>();
            service.musicSource = go.AddComponent<AudioSource>();
            service.musicSource.PlayOnAwake = false;
            service.musicReference = Key;
            // A manager with nothing to set up: its start only notes that there is no game state.
            return (service, withManager ? new GameObject("GameManager").AddComponent<GameManager>() : null);
        });
        return new Setup(runner, music, manager);
    }

    private static void FinishLoad(Setup s)
    {
        // The load is already under way when Start returns. Waiting for it removes thread timing
        // from the test, and the step lets the service pick up the result.
        s.Music.Loading!.Wait();
        s.Runner.Step();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_starts_once_both_its_clip_and_the_arena_are_in_and_fades_in(bool arenaFirst)
    {
        using var log = new LogCapture();
        var s = Start(withManager: true);
        var source = s.Music.musicSource!;
        if (arenaFirst) s.Manager!.mapLoaded = true;
        FinishLoad(s);
        Assert.Equal(arenaFirst, source.IsPlaying);
        if (!arenaFirst)
        {
            s.Runner.StepSeconds(0.5f);
            Assert.False(source.IsPlaying);
            s.Manager!.mapLoaded = true;
            s.Runner.Step();
        }
        Assert.True(source.IsPlaying);
        // Just started, the fade must still be near zero; 1.1 s later it has reached full volume.
        Assert.True(source.Volume < 0.1f);
        s.Runner.StepSeconds(1.1f);
        Assert.Equal(1f, source.Volume, 3);
        // With the fade done the service switches itself off.
        Assert.False(s.Music.Enabled);
    }

    [Fact]
    public void Without_any_match_manager_the_music_waits_and_nothing_throws()
    {
        using var log = new LogCapture();
        var s = Start(withManager: false);
        FinishLoad(s);
        s.Runner.StepSeconds(1f);
        Assert.False(s.Music.musicSource!.IsPlaying);
        // Still enabled because it is still waiting, unlike after a failed load, which switches it
        // off. Waiting writes nothing to the log.
        Assert.True(s.Music.Enabled);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_manager_gone_with_its_scene_still_counts_by_what_it_last_said()
    {
        var s = Start(withManager: true);
        s.Runner.Step();
        s.Manager!.mapLoaded = true;
        // One step with the flag up lets the service see it before the manager is destroyed; the
        // music must then play without a live manager.
        s.Runner.Step();
        Component.Destroy(s.Manager.GameObject);
        s.Runner.Step();
        FinishLoad(s);
        Assert.True(s.Music.musicSource!.IsPlaying);
    }

    [Fact]
    public void A_failed_load_writes_one_line_and_the_match_goes_on_silent()
    {
        using var log = new LogCapture();
        var s = Start(withManager: true, registered: false);
        FinishLoad(s);
        s.Runner.StepSeconds(0.5f);
        // Exactly one line, although half a second of further frames has run since the failure.
        Assert.Single(log.Lines, l => l.Contains("music did not load"));
        Assert.False(s.Music.Enabled);
        Assert.False(s.Music.musicSource!.IsPlaying);
    }

    [Fact]
    public void A_second_music_service_leaves_and_the_first_plays_on()
    {
        var s = Start(withManager: false);
        var second = s.Runner.Runtime.Build(() => new GameObject("again").AddComponent<musicManager>());
        // The duplicate is gone after a step, and Instance still points to the first.
        s.Runner.Step();
        Assert.Same(s.Music, musicManager.Instance);
        Assert.True(second.IsDestroyed);
    }
}
