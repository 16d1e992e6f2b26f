using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Timing;

/// <summary>
/// Calls armed by method name on scaled game time. They run in deadline order (ties in arming order),
/// keep running while their component is disabled or inactive, and die with it.
/// </summary>
public sealed class TimedCalls
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>?> Methods = new();

    private readonly List<Entry> _pending = new();
    private readonly Func<double> _now;
    private long _sequence;
    private Entry? _running;

    internal TimedCalls(Func<double> now) => _now = now;

    public int PendingCount => _pending.Count;

    internal void Arm(Component owner, string methodName, float delay, float period)
    {
        if (owner.IsDestroyed) return;
        var method = Resolve(owner.GetType(), methodName);
        if (method == null)
        {
            Log.Error(owner.ToString(), $"no method '{methodName}' to call later");
            return;
        }
        Insert(new Entry(owner, methodName, method, _now() + Math.Max(0f, delay), period, _sequence++));
    }

    /// <summary>Destroys an object after a delay, on the same clock as the named calls.</summary>
    internal void ArmDestroy(GameObject target, float delay, Action<GameObject> destroy) =>
        Insert(new Entry(null, "Destroy", _ => destroy(target), _now() + Math.Max(0f, delay), -1f, _sequence++));

    internal void Cancel(Component owner, string? methodName)
    {
        if (_running != null && _running.Owner == owner && (methodName == null || _running.Name == methodName))
            _running.Cancelled = true;
        _pending.RemoveAll(e => e.Owner == owner && (methodName == null || e.Name == methodName));
    }

    internal bool IsPending(Component owner, string? methodName)
    {
        foreach (var e in _pending)
            if (e.Owner == owner && (methodName == null || e.Name == methodName)) return true;
        return _running is { Cancelled: false, Period: > 0f } r && r.Owner == owner && (methodName == null || r.Name == methodName);
    }

    /// <summary>Runs every call due by now; a repeating call is re-armed unless cancelled from inside.</summary>
    internal void RunDue()
    {
        double now = _now();
        while (_pending.Count > 0 && _pending[0].Deadline <= now)
        {
            var entry = _pending[0];
            _pending.RemoveAt(0);
            if (entry.Owner is { IsDestroyed: true }) continue;
            _running = entry;
            try { entry.Method(entry.Owner!); }
            catch (Exception e)
            {
                if (entry.Owner != null) Runtime.ReportFault(entry.Owner, entry.Name, e);
                else Log.Error(nameof(TimedCalls), e.ToString());
            }
            _running = null;
            if (entry.Period >= 0f && !entry.Cancelled && !(entry.Owner?.IsDestroyed ?? true))
            {
                // A zero period still waits for the next frame rather than spinning here.
                entry.Deadline = entry.Period > 0f ? entry.Deadline + entry.Period : now + 1e-9;
                Insert(entry);
            }
        }
    }

    internal void CancelAll(Component owner) => Cancel(owner, null);

    internal void Clear() => _pending.Clear();

    private void Insert(Entry entry)
    {
        int lo = 0, hi = _pending.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            var other = _pending[mid];
            if (other.Deadline < entry.Deadline || (other.Deadline == entry.Deadline && other.Sequence < entry.Sequence)) lo = mid + 1;
            else hi = mid;
        }
        _pending.Insert(lo, entry);
    }

    private static Action<Component>? Resolve(Type type, string name) => Methods.GetOrAdd((type, name), key =>
    {
        for (var t = key.Item1; t != null && t != typeof(Component); t = t.BaseType)
        {
            var method = t.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (method == null) continue;
            var p = Expression.Parameter(typeof(Component));
            return Expression.Lambda<Action<Component>>(Expression.Call(Expression.Convert(p, t), method), p).Compile();
        }
        return null;
    });

    private sealed class Entry(Component? owner, string name, Action<Component> method, double deadline, float period, long sequence)
    {
        public Component? Owner { get; } = owner;
        public string Name { get; } = name;
        public Action<Component> Method { get; } = method;
        public double Deadline { get; set; } = deadline;
        public float Period { get; } = period;
        public long Sequence { get; } = sequence;
        public bool Cancelled { get; set; }
    }
}
