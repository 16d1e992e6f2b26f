namespace Shatterbots.Engine.Tweening;

/// <summary>A sequence step that only waits: appended intervals, and callbacks as intervals of no length.</summary>
internal sealed class Interval : Tween
{
    private readonly double _duration;
    private double _elapsed;

    public Interval(float duration) => _duration = float.IsFinite(duration) && duration > 0f ? duration : 0;

    protected override void Begin() { }

    protected override double Play(double dt)
    {
        _elapsed += dt;
        return _elapsed >= _duration - TimeTolerance ? Math.Max(0, _elapsed - _duration) : -1;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _elapsed = 0;
    }
}
