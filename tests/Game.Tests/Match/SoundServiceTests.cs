/*
 * Tests how impact sounds and spark bursts are limited when many hits land close together. The
 * sound tests build a bare scene through Service, call SoundManager and read the RecordingAudio
 * backend to see which clips started and how loud. The queued path, playSound, needs a step before
 * anything is heard, while PlayOneShot reaches the backend within the call. The spark tests
 * instead run a two-player HeadlessMatch and look at which particle systems of the pool have
 * become active.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Match;

public class SoundServiceTests
{
    /// <summary>A camera of a given size and the sound service, nothing else, with one-shots recorded.</summary>
    private static (HeadlessRunner Runner, SoundManager Sounds, RecordingAudio Audio) Service(float cameraSize)
    {
        var runner = new HeadlessRunner();
        var audio = new RecordingAudio();
        // The recorder is installed before the audio source is built, so the one-shots of the test
        // end up in its list.
        runner.Runtime.Audio.UseBackend(audio);
        var sounds = runner.Runtime.Build(() =>
        {
            var view = new GameObject("camera");
            var camera = view.AddComponent<Camera>();
            camera.OrthographicSize = cameraSize;
            view.AddComponent<cam>().camera1 = camera;
            var go = new GameObject("SoundManager");
            var manager = go.AddComponent<SoundManager>();
            manager.sfxSource = go.AddComponent<AudioSource>();
            return manager;
        });
        // One step lets the new components start before a test uses them.
        runner.Step();
        return (runner, sounds, audio);
    }

    private static readonly AudioClip First = new("first", 100, new float[10]);
    private static readonly AudioClip Second = new("second", 100, new float[10]);

    /// <summary>
    /// A volume added to a waiting sound counts for a fifth. In the last row the first 0.5 is
    /// played, then 0.5 + 0.1 + 0.1 gives 0.7. At size 5 a pile of 1 + 0.2 is heard as 1, but at
    /// size 13, where the volume is halved, it gives 0.6, so the limit of 1 applies after the zoom
    /// factor.
    /// </summary>
    public static TheoryData<float, (float Wait, float Volume)[], float[]> Queue => new()
    {
        // camera size, calls (seconds waited before each, volume) -> volumes played
        { 5f, [(0f, 1f), (0f, 1f)], [1f] },
        { 6.5f, [(0f, 1f), (0.1f, 0.5f), (0.3f, 0.5f)], [1f, 0.6f] },
        { 13f, [(0f, 0.8f)], [0.4f] },
        { 13f, [(0f, 1f), (0f, 1f)], [0.6f] },
        { 5f, [(0f, 0.5f), (0.1f, 0.5f), (0.1f, 0.5f), (0.3f, 0.5f)], [0.5f, 0.7f] },
    };

    [Theory]
    [MemberData(nameof(Queue))]
    public void Queued_impacts_start_at_most_once_per_rest_and_quieter_when_zoomed_out(float cameraSize, (float Wait, float Volume)[] calls, float[] played)
    {
        var (runner, sounds, audio) = Service(cameraSize);
        bool first = true;
        foreach (var (wait, volume) in calls)
        {
            // A wait of 0 puts the call in the same step as the one before it, which is how two
            // impacts come to pile up.
            runner.StepSeconds(wait);
            sounds.playSound(first ? First : Second, volume);
            first = false;
        }
        // The last call is only queued, so a little more time has to pass before it can be heard.
        runner.StepSeconds(0.05f);
        Assert.Equal(played, audio.OneShots.Select(s => s.Volume), new FloatTolerance(1e-5f));
        Assert.Same(First, audio.OneShots[0].Clip);
    }

    [Fact]
    public void Two_calls_in_one_step_keep_the_first_clip_and_pile_up_a_fifth_of_the_second()
    {
        var (_, sounds, _) = Service(5f);
        sounds.playSound(First, 1f);
        sounds.playSound(Second, 1f);
        Assert.Same(First, sounds.clip);
        Assert.Equal(1.2f, sounds.pendingVolume, 5);
    }

    [Fact]
    public void A_queued_sound_without_a_clip_is_dropped_and_its_volume_cleared()
    {
        var (runner, sounds, audio) = Service(5f);
        sounds.playSound(null, 1f);
        runner.Step();
        Assert.Empty(audio.OneShots);
        // A volume left behind here would count towards the next impact.
        Assert.Equal(0f, sounds.pendingVolume);
        Assert.False(sounds.Enabled);
    }

    [Fact]
    public void A_pile_up_of_one_sound_family_plays_once_until_the_retrigger_gap_has_passed()
    {
        var (runner, sounds, audio) = Service(5f);
        // Two robot parts carry their own sets of the same clips.
        var footSet = new soundReceip(First, Second);
        var handSet = new soundReceip(First, Second);
        var other = new soundReceip(Second);
        sounds.PlayOneShot(footSet, 0.4f);
        sounds.PlayOneShot(handSet, 0.4f);
        sounds.PlayOneShot(other, 0.4f);
        // Three calls give two sounds: footSet and handSet are separate objects with the same
        // clips and share one gap, while other has its own.
        Assert.Equal(2, audio.OneShots.Count);
        runner.StepSeconds(SoundManager.SetRetrigger + 0.01f);
        sounds.PlayOneShot(handSet, 0.4f);
        Assert.Equal(3, audio.OneShots.Count);
    }

    /// <summary>
    /// A null speed means that no burst may start. In the other rows the lifetime is the speed
    /// divided by 40, for example 5.6 / 40 = 0.14 and 7 / 40 = 0.175.
    /// </summary>
    [Theory]
    [InlineData(4.9f, null, null)]
    [InlineData(6f, 6f, 0.15f)]
    [InlineData(8f, 5.6f, 0.14f)]
    [InlineData(50f, 7f, 0.175f)]
    public void A_spark_burst_starts_faster_and_longer_for_stronger_hits(float strength, float? speed, float? lifetime)
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        var sparks = particleManager.instance!;
        var at = new Vector2(1f, 2f);
        sparks.hitpsActivateAtPos(at, strength);
        var started = sparks.ps.Where(p => p.GameObject.ActiveSelf).ToArray();
        if (speed == null)
        {
            Assert.Empty(started);
            return;
        }
        var burst = Assert.Single(started);
        Assert.Equal(at, burst.Transform.Position);
        Assert.Equal(speed.Value, burst.StartSpeed.Min, 4);
        Assert.Equal(lifetime!.Value, burst.StartLifetime.Min, 4);
    }

    [Fact]
    public void A_second_burst_within_the_rearm_time_is_dropped_and_one_after_it_starts()
    {
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.Step();
        var sparks = particleManager.instance!;
        sparks.hitpsActivateAtPos(Vector2.Zero, 6f);
        sparks.hitpsActivateAtPos(Vector2.One, 6f);
        Assert.Single(sparks.ps, p => p.GameObject.ActiveSelf);
        match.StepSeconds(0.06f);
        sparks.hitpsActivateAtPos(Vector2.One, 6f);
        // Looks for the position and not for a count, because the first burst, with a lifetime of
        // 0.15 s, may still be active after 0.06 s.
        Assert.Contains(sparks.ps, p => p.GameObject.ActiveSelf && p.Transform.Position == Vector2.One);
    }

    private sealed class FloatTolerance(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;
        /// <summary>
        /// Two floats within the tolerance count as equal and so must share a hash code; a constant
        /// keeps that rule for all pairs.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
