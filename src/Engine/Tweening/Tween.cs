using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tweening;

/// <summary>
/// A change over time, driven once a frame (after the updates) by its runtime's <see cref="TweenManager"/>.
/// Configure it fluently right after creation (<see cref="TweenSettings"/>); it starts advancing on the
/// frame after the one it was made in, reads its start value when its delay has passed, and ends exactly
/// on its end value. Defaults: ease <see cref="Ease.OutQuad"/>, no delay, one loop, scaled time.
/// A tween whose target object is destroyed is killed quietly, without its completion callbacks.
/// </summary>
public abstract class Tween
{
    /// <summary>A hair of tolerance so a duration that is a whole number of frames ends on its last frame.</summary>
    internal const double TimeTolerance = 1e-6;

    private double _delayLeft;
    private Action? _onComplete;

    /// <summary>The object the tween animates; kill-by-target and liveness checks use it.</summary>
    public object? Target { get; internal set; }

    public float Delay { get; private set; }

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>Number of plays; -1 loops forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>True when the tween runs on unscaled time and so keeps going while the game is paused.</summary>
    public bool Unscaled { get; internal set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive => !IsKilled && !IsComplete;

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>The sequence this tween is a step of, which then drives it.</summary>
    internal Sequence? Parent { get; set; }

    internal long CreatedFrame { get; set; }

    internal bool Started { get; private set; }

    /// <summary>Stops the tween where it is; its completion callbacks do not run.</summary>
    public void Kill() => IsKilled = true;

    internal void ApplyDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;
        _delayLeft = Delay;
    }

    internal void ApplyLoops(int loops, LoopType type)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
    }

    internal void AddOnComplete(Action callback) => _onComplete += callback;

    /// <summary>Advances a top-level tween by dt seconds; completes (running callbacks) or kills it as needed.</summary>
    internal void Update(double dt)
    {
        if (!IsActive) return;
        if (!TargetsAlive())
        {
            Kill();
            return;
        }
        try
        {
            if (Advance(dt) >= 0) Complete();
        }
        catch (Exception e)
        {
            Log.Error(nameof(Tween), $"tween on {Target ?? "no target"} failed and was killed: {e}");
            Kill();
        }
    }

    /// <summary>Consumes the delay, then plays; returns the time left over once complete, else a negative value.</summary>
    internal double Advance(double dt)
    {
        if (_delayLeft > 0)
        {
            if (dt < _delayLeft - TimeTolerance)
            {
                _delayLeft -= dt;
                return -1;
            }
            dt = Math.Max(0, dt - _delayLeft);
            _delayLeft = 0;
        }
        if (!Started)
        {
            Started = true;
            Begin();
        }
        return Play(dt);
    }

    internal void Complete()
    {
        if (!IsActive) return;
        IsComplete = true;
        _onComplete?.Invoke();
    }

    /// <summary>Back to the beginning for another loop of an enclosing sequence; start values are kept.</summary>
    internal virtual void Rewind()
    {
        _delayLeft = Delay;
        IsComplete = false;
    }

    /// <summary>Reads start values: called once, when the delay has first passed.</summary>
    protected abstract void Begin();

    /// <summary>Plays dt seconds past the delay; returns the leftover once the last loop ends, else a negative value.</summary>
    protected abstract double Play(double dt);

    internal virtual bool TargetsAlive() => IsAlive(Target);

    internal virtual bool Targets(object target) => ReferenceEquals(Target, target);

    private static bool IsAlive(object? target) => target switch
    {
        Component component => component.Alive(),
        GameObject gameObject => gameObject.Alive(),
        Transform transform => transform.GameObject.Alive(),
        _ => true,
    };
}
