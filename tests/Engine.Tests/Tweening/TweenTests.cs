/*
 * Checks tweens and sequences by frame count: a test creates them through DOTween or the Transform
 * methods, steps a HeadlessRunner, and compares values, callbacks and the number of active tweens.
 * Tweens work through a getter and setter or on a Transform, and advance only when the runner
 * steps. End values are compared exactly, values on the way to four decimals or within a range.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Engine.Tests.Tweening;

// Frames are 0.02 s, so a tween of d seconds made before the first frame completes in frame d / 0.02.
public sealed class TweenTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own runner and
    /// counts frames from the start.
    /// </summary>
    private readonly HeadlessRunner _runner = new();

    [Fact]
    public void A_move_lands_exactly_on_its_end_in_the_frame_its_duration_runs_out()
    {
        var t = new GameObject("mover").Transform;
        var end = new Vector2(2.3f, -1.7f);
        long completedIn = -1;
        t.DOMove(end, 1f).SetEase(Ease.Linear).OnComplete(() => completedIn = Time.frameCount);

        _runner.Step(25);
        // After 25 of 50 frames a linear move is half-way, and half of 2.3 is 1.15.
        Assert.Equal(1.15f, t.Position.X, 4);
        _runner.Step(24);
        // Frame 49 must still fall short, which together with the exact match one step later pins
        // the completing frame to 50.
        Assert.NotEqual(end, t.Position);
        _runner.Step();

        Assert.Equal(end, t.Position);
        Assert.Equal(50, completedIn);
        Assert.Equal(0, _runner.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_delayed_tween_waits_then_reads_its_start_value()
    {
        float x = 0f;
        bool done = false;
        // The getter is read when the delay is over, not when the tween is made; otherwise the
        // change to x below would be lost.
        DOTween.To(() => x, v => x = v, 10f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => done = true);

        _runner.Step(20);
        Assert.Equal(0f, x);
        x = 4f; // moved by someone else during the delay: the tween starts from here
        _runner.Step(5 + 10);
        // Five frames finish the delay of 25, and ten more are 0.2 s of 0.5 s, or 40 percent of
        // the way from 4 to 10: 4 + 0.4 * 6 = 6.4.
        Assert.Equal(6.4f, x, 4);
        _runner.Step(14);
        Assert.False(done);
        _runner.Step();
        Assert.True(done);
        Assert.Equal(10f, x);
    }

    [Theory]
    [InlineData(3, LoopType.Restart, 0.3f, 30, 1f)]
    [InlineData(2, LoopType.Yoyo, 0.7f, 20, 0f)]
    [InlineData(3, LoopType.Yoyo, 0.7f, 30, 1f)]
    public void Loops_restart_or_reverse_and_end_on_the_last_loops_end(int loops, LoopType type, float atFrame13, int lastFrame, float final)
    {
        float x = 0f;
        var tween = DOTween.To(() => x, v => x = v, 1f, 0.2f).SetEase(Ease.Linear).SetLoops(loops, type);

        _runner.Step(13);
        // Each loop lasts 10 frames, so frame 13 is 0.3 into the second loop: 0.3 after a restart,
        // 1 - 0.3 = 0.7 on the way back. Yoyo therefore ends at 0 after two loops and at 1 after
        // three.
        Assert.Equal(atFrame13, x, 4);
        // Stops one frame before the last, to show that the tween does not complete early.
        _runner.Step(lastFrame - 14);
        Assert.True(tween.IsActive);
        _runner.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(final, x);
    }

    [Fact]
    public void An_endless_yoyo_never_completes()
    {
        float x = 0f;
        var tween = DOTween.To(() => x, v => x = v, 1f, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        _runner.Step(1005);
        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, x, 4); // half-way through the 101st leg, a forward one
    }

    [Fact]
    public void At_time_scale_0_only_unscaled_tweens_run()
    {
        float scaled = 0f, unscaled = 0f;
        var paused = DOTween.To(() => scaled, v => scaled = v, 1f, 0.5f);
        // SetUpdate(true) is given to the sequence alone and also covers its steps. Each step
        // lasts 12.5 frames, so finishing in frame 25 requires that time left over from the first
        // step goes to the second.
        var running = DOTween.Sequence()
            .Append(DOTween.To(() => unscaled, v => unscaled = v, 1f, 0.25f))
            .Append(DOTween.To(() => unscaled, v => unscaled = v, 2f, 0.25f))
            .SetUpdate(true);
        _runner.Runtime.Time.TimeScale = 0f;

        _runner.Step(25);

        Assert.True(running.IsComplete);
        Assert.Equal(2f, unscaled);
        Assert.True(paused.IsActive);
        Assert.Equal(0f, scaled);
    }

    public enum Stop { KillTarget, KillAll, KillTween, DestroyTarget }

    [Theory]
    [InlineData(Stop.KillTarget)]
    [InlineData(Stop.KillAll)]
    [InlineData(Stop.KillTween)]
    [InlineData(Stop.DestroyTarget)]
    public void A_stopped_tween_stays_where_it_was_without_completing(Stop stop)
    {
        var go = new GameObject("target");
        bool completed = false;
        var tween = go.Transform.DOScale(new Vector2(3f, 3f), 1f).OnComplete(() => completed = true);
        // Gives the target a second tween that sits inside a sequence, since each way of stopping
        // has to reach those as well.
        var inSequence = DOTween.Sequence().Append(go.Transform.DOMove(Vector2.One, 1f));
        _runner.Step(10);
        // Taken after 0.2 s of the 1 s tween; the 60 further frames would be enough to finish it
        // if it were still running.
        var scale = go.Transform.LocalScale;

        switch (stop)
        {
            // The count is 2: the scale tween and the sequence, which is found through the target
            // of its step. KillAll also counts the sequence as one.
            case Stop.KillTarget: Assert.Equal(2, DOTween.Kill(go.Transform)); break;
            case Stop.KillAll: Assert.Equal(2, DOTween.KillAll()); break;
            case Stop.KillTween: tween.Kill(); inSequence.Kill(); break;
            case Stop.DestroyTarget: Component.Destroy(go); break;
        }
        _runner.Step(60);

        Assert.False(completed);
        Assert.False(tween.IsActive || inSequence.IsActive);
        Assert.Equal(scale, go.Transform.LocalScale);
        Assert.False(DOTween.IsTweening(go.Transform));
        Assert.Equal(0, _runner.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_each_from_where_the_last_left_off()
    {
        var t = new GameObject("button").Transform;
        var order = new List<string>();
        // Both scale tweens are made while the scale is still at its starting value, but the
        // second reads its start only when its turn comes, so it shrinks from 1.2.
        DOTween.Sequence()
            .Append(t.DOScale(new Vector2(1.2f, 1.2f), 0.1f).SetEase(Ease.InOutSine).OnComplete(() => order.Add($"grown {Time.frameCount}")))
            .Append(t.DOScale(Vector2.Zero, 0.1f).SetEase(Ease.InOutSine).OnComplete(() => order.Add($"shrunk {Time.frameCount}")))
            .AppendCallback(() => order.Add($"callback {Time.frameCount}"));

        _runner.Step(5);
        Assert.Equal(new Vector2(1.2f, 1.2f), t.LocalScale);
        _runner.Step(2);
        // Two of the second step's five frames have passed, which puts the scale at about 0.79.
        Assert.InRange(t.LocalScale.X, 0.3f, 1.19f);
        _runner.Step(3);

        Assert.Equal(Vector2.Zero, t.LocalScale);
        // The callback takes no time, so it runs in the same frame as the end of the step before
        // it, after that step's own OnComplete.
        Assert.Equal(["grown 5", "shrunk 10", "callback 10"], order);
    }

    [Fact]
    public void Joined_steps_play_together_and_the_next_step_waits_for_the_longest()
    {
        float a = 0f, b = 0f;
        var order = new List<string>();
        DOTween.Sequence()
            .Append(DOTween.To(() => a, v => a = v, 1f, 0.1f))
            .Join(DOTween.To(() => b, v => b = v, 1f, 0.2f))
            .AppendInterval(0.1f)
            .AppendCallback(() => order.Add($"after {Time.frameCount}"))
            .OnComplete(() => order.Add($"done {Time.frameCount}"));

        _runner.Step(5);
        Assert.Equal(1f, a);
        // No ease is set on these tweens, so only a range is checked half-way through b.
        Assert.InRange(b, 0.1f, 0.99f);
        _runner.Step(10);

        Assert.Equal(1f, b);
        // The joined pair ends with b in frame 10 and the interval adds 5 frames, so the callback
        // is due in frame 15. The sequence completes in that same frame, after its last callback.
        Assert.Equal(["after 15", "done 15"], order);
    }

    [Fact]
    public void A_tween_made_inside_a_frame_first_moves_in_the_next()
    {
        float x = 0f;
        _runner.Step();
        // One frame has already run, and its time must not count for this tween: after the next
        // frame it has done 0.02 of its 0.04 s, so x is 0.5.
        var tween = DOTween.To(() => x, v => x = v, 1f, 0.04f).SetEase(Ease.Linear);
        _runner.Step();
        Assert.Equal(0.5f, x, 4);
        _runner.Step();
        Assert.True(tween.IsComplete);
    }
}
