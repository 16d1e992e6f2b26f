namespace Shatterbots.Engine.Tweening;

/// <summary>
/// A tween of one value read and written through delegates, so any property of any value type can be
/// animated: the getter is read once for the start, the setter is called each frame with the blend.
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _end;
    private readonly Func<T, T, float, T> _lerp;
    private T _start;
    private double _elapsed;
    private int _loopsDone;

    internal Tweener(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp)
    {
        _getter = getter;
        _setter = setter;
        _end = end;
        _lerp = lerp;
        Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    protected override void Begin() => _start = _getter();

    protected override double Play(double dt)
    {
        _elapsed += dt;
        while (_elapsed >= Duration - TimeTolerance)
        {
            bool forward = Forward;
            _loopsDone++;
            if (Loops >= 0 && _loopsDone >= Loops)
            {
                Apply(forward ? 1f : 0f);
                return Math.Max(0, _elapsed - Duration);
            }
            if (Duration <= 0f)
            {
                // An endless zero-length loop would spin here forever; it shows its end value each frame instead.
                _elapsed = 0;
                break;
            }
            _elapsed -= Duration;
        }
        float progress = Duration <= 0f ? 1f : (float)(_elapsed / Duration);
        Apply(Forward ? progress : 1f - progress);
        return -1;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _elapsed = 0;
        _loopsDone = 0;
    }

    /// <summary>Yoyo loops play every other loop backward.</summary>
    private bool Forward => LoopType == LoopType.Restart || _loopsDone % 2 == 0;

    private void Apply(float progress) => _setter(_lerp(_start, _end, Easing.Evaluate(Ease, progress)));
}
