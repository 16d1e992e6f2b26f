using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Timing;

/// <summary>
/// Calls armed by method name on scaled game time. They run in deadline order (ties in arming order),
/// keep running while their component is disabled or inactive, and die with it. Spent entries are kept
/// for the next call armed, so arming allocates nothing once warm.
/// </summary>
public sealed class TimedCalls
{
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>?> Methods = new();

    // Room for the calls a four-robot match keeps armed at once, so arming them never grows the lists mid-match.
    private const int ExpectedCalls = 256;

    private readonly List<Entry> _pending = new(ExpectedCalls);
    private readonly Stack<Entry> _spare = new(ExpectedCalls);
    private readonly Func<double> _now;
    private readonly Action<GameObject> _destroy;
    private long _sequence;
    private Entry? _running;

    /// <param name="now">The scaled clock the deadlines are on.</param>
    /// <param name="destroy">Destroys an object whose delayed destroy falls due.</param>
    internal TimedCalls(Func<double> now, Action<GameObject> destroy)
    {
        _now = now;
        _destroy = destroy;
        for (int i = 0; i < ExpectedCalls; i++) _spare.Push(new Entry());
    }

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
        Insert(Take().Set(owner, methodName, method, null, _now() + Math.Max(0f, delay), period, _sequence++));
    }

    /// <summary>Destroys an object after a delay, on the same clock as the named calls.</summary>
    internal void ArmDestroy(GameObject target, float delay) =>
        Insert(Take().Set(null, "Destroy", null, target, _now() + Math.Max(0f, delay), -1f, _sequence++));

    internal void Cancel(Component owner, string? methodName)
    {
        if (_running != null && Matches(_running, owner, methodName)) _running.Cancelled = true;
        int kept = 0;
        for (int i = 0; i < _pending.Count; i++)
        {
            var e = _pending[i];
            if (Matches(e, owner, methodName)) Release(e);
            else _pending[kept++] = e;
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
    }

    internal bool IsPending(Component owner, string? methodName)
    {
        foreach (var e in _pending)
            if (Matches(e, owner, methodName)) return true;
        return _running is { Cancelled: false, Period: > 0f } r && Matches(r, owner, methodName);
    }

    /// <summary>Runs every call due by now; a repeating call is re-armed unless cancelled from inside.</summary>
    internal void RunDue()
    {
        double now = _now();
        while (_pending.Count > 0 && _pending[0].Deadline <= now)
        {
            var entry = _pending[0];
            _pending.RemoveAt(0);
            if (entry.Owner is { IsDestroyed: true })
            {
                Release(entry);
                continue;
            }
            _running = entry;
            try
            {
                if (entry.Target != null) _destroy(entry.Target);
                else entry.Method!(entry.Owner!);
            }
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
            else Release(entry);
        }
    }

    internal void CancelAll(Component owner) => Cancel(owner, null);

    internal void Clear()
    {
        foreach (var e in _pending) Release(e);
        _pending.Clear();
    }

    private static bool Matches(Entry e, Component owner, string? methodName) =>
        e.Owner == owner && (methodName == null || e.Name == methodName);

    private Entry Take() => _spare.Count > 0 ? _spare.Pop() : new Entry();

    private void Release(Entry entry)
    {
        entry.Set(null, "", null, null, 0, 0f, 0);
        _spare.Push(entry);
    }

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

    /// <summary>One armed call: a named method on its owner, or a delayed destroy of a target object.</summary>
    private sealed class Entry
    {
        public Component? Owner { get; private set; }
        public string Name { get; private set; } = "";
        public Action<Component>? Method { get; private set; }
        public GameObject? Target { get; private set; }
        public double Deadline { get; set; }
        public float Period { get; private set; }
        public long Sequence { get; private set; }
        public bool Cancelled { get; set; }

        public Entry Set(Component? owner, string name, Action<Component>? method, GameObject? target, double deadline, float period, long sequence)
        {
            Owner = owner;
            Name = name;
            Method = method;
            Target = target;
            Deadline = deadline;
            Period = period;
            Sequence = sequence;
            Cancelled = false;
            return this;
        }
    }
}
