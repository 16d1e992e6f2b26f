using Shatterbots.Engine.Timing;

namespace Shatterbots.Engine.Tweening;

/// <summary>
/// The running tweens of one runtime, stepped once a frame after the updates: scaled tweens by the frame's
/// scaled delta (so they stand still at time scale 0), unscaled ones by real time. A tween made during a
/// frame first moves in the next one. Finished and killed tweens leave the list at the next step.
/// </summary>
public sealed class TweenManager
{
    private readonly TimeState _time;
    private readonly List<Tween> _tweens = new();

    internal TweenManager(TimeState time) => _time = time;

    /// <summary>Tweens still running, sequence steps not counted.</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (var tween in _tweens)
                if (tween.IsActive && tween.Parent == null) count++;
            return count;
        }
    }

    /// <summary>Kills every running tween of this target, and every sequence with a step on it; returns how many.</summary>
    public int Kill(object target)
    {
        int killed = 0;
        foreach (var tween in _tweens)
        {
            if (!IsRunning(tween) || !tween.Targets(target)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }

    /// <summary>Kills every running tween; returns how many.</summary>
    public int KillAll()
    {
        int killed = 0;
        foreach (var tween in _tweens)
        {
            if (!IsRunning(tween)) continue;
            tween.Kill();
            killed++;
        }
        return killed;
    }

    public bool IsTweening(object target)
    {
        foreach (var tween in _tweens)
            if (IsRunning(tween) && tween.Targets(target)) return true;
        return false;
    }

    internal T Add<T>(T tween) where T : Tween
    {
        tween.CreatedFrame = _time.FrameCount;
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Advances every top-level tween made before this frame and drops the finished ones.</summary>
    internal void Step()
    {
        long frame = _time.FrameCount;
        int count = _tweens.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Parent == null && tween.CreatedFrame != frame)
                tween.Update(tween.Unscaled ? _time.UnscaledDeltaTime : _time.FrameDeltaTime);
            if (IsRunning(tween)) _tweens[kept++] = tween;
        }
        // Tweens made by callbacks during this step were appended past the old end.
        for (int i = count; i < _tweens.Count; i++) _tweens[kept++] = _tweens[i];
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private static bool IsRunning(Tween tween) => tween.IsActive && tween.Parent == null;
}
