using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tweening;

/// <summary>
/// Tweens played one after another: appended steps wait for the steps before them to complete (their
/// completion callbacks run first), joined steps play alongside the step appended last. Each step reads
/// its start value when it begins. The sequence runs on its own time settings, whatever its steps say;
/// its loops replay the steps from the first, which keep the start values read on the first pass.
/// A yoyo loop on a sequence plays as a restart; a step that loops forever holds the sequence there.
/// </summary>
public sealed class Sequence : Tween
{
    // Each group starts when the one before has completed; the steps of a group play together.
    private readonly List<List<Tween>> _groups = new();
    private int _current;
    private int _loopsDone;

    internal Sequence() { }

    /// <summary>Adds a step that starts when everything before it has completed.</summary>
    public Sequence Append(Tween step)
    {
        if (Adopt(step)) _groups.Add([step]);
        return this;
    }

    /// <summary>Adds a step that plays alongside the step appended last (from the start, if none was).</summary>
    public Sequence Join(Tween step)
    {
        if (!Adopt(step)) return this;
        if (_groups.Count == 0) _groups.Add([step]);
        else _groups[^1].Add(step);
        return this;
    }

    /// <summary>Adds a wait of the given seconds.</summary>
    public Sequence AppendInterval(float seconds) => Append(new Interval(seconds));

    /// <summary>Adds a callback run once everything before it has completed.</summary>
    public Sequence AppendCallback(Action callback)
    {
        var call = new Interval(0f);
        call.AddOnComplete(callback);
        return Append(call);
    }

    protected override void Begin() { }

    protected override double Play(double dt)
    {
        while (true)
        {
            double loopStart = dt;
            for (; _current < _groups.Count; _current++)
            {
                double left = dt;
                bool running = false;
                bool first = true;
                foreach (var step in _groups[_current])
                {
                    if (!step.IsActive) continue;
                    double stepLeft = step.Advance(dt);
                    if (stepLeft < 0)
                    {
                        running = true;
                        continue;
                    }
                    step.Complete();
                    if (!IsActive) return -1;
                    // The group ends with its longest step: what that one leaves over goes on.
                    left = first ? stepLeft : Math.Min(left, stepLeft);
                    first = false;
                }
                if (running) return -1;
                dt = left;
            }
            _loopsDone++;
            if (Loops >= 0 && _loopsDone >= Loops) return dt;
            RewindSteps();
            // A loop that takes no time would spin here forever; the next one waits for the next frame.
            if (dt >= loopStart) return -1;
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        _loopsDone = 0;
        RewindSteps();
    }

    internal override bool TargetsAlive()
    {
        if (!base.TargetsAlive()) return false;
        foreach (var group in _groups)
            foreach (var step in group)
                if (!step.TargetsAlive()) return false;
        return true;
    }

    internal override bool Targets(object target)
    {
        if (base.Targets(target)) return true;
        foreach (var group in _groups)
            foreach (var step in group)
                if (step.Targets(target)) return true;
        return false;
    }

    private bool Adopt(Tween step)
    {
        if (step.Parent != null || !step.IsActive || step.Started || Encloses(step))
        {
            Log.Error(nameof(Sequence), "a step must be a fresh tween that is not already in a sequence; left out");
            return false;
        }
        step.Parent = this;
        return true;
    }

    private void RewindSteps()
    {
        _current = 0;
        foreach (var group in _groups)
            foreach (var step in group)
                step.Rewind();
    }

    private bool Encloses(Tween step)
    {
        for (Tween? t = this; t != null; t = t.Parent)
            if (t == step) return true;
        return false;
    }
}
