namespace Shatterbots.Engine.Scene;

/// <summary>
/// The components one loop hook (FixedUpdate, Update or LateUpdate) is called on, in run order: objects in
/// creation order, components in the order they were added. A member may have gone inactive since it was
/// listed; the walk checks each one as it reaches it. Nothing moves in the list while it is walked: one that
/// joins during a walk waits beside it, and is still reached in that walk when it sorts after the component
/// running, as it would be in a walk of every object.
/// </summary>
internal sealed class HookList
{
    private readonly List<Component> _members = new();
    private readonly List<Component> _ahead = new();
    private readonly List<Component> _passed = new();
    private Component? _running;
    private bool _walking;
    private int _next;
    private int _nextAhead;

    public int Count => _members.Count + _ahead.Count + _passed.Count;

    /// <summary>Adds a component that is not listed yet.</summary>
    public void Join(Component component)
    {
        if (!_walking) Insert(_members, component);
        else if (_running != null && RunsBefore(component, _running)) _passed.Add(component);
        else Insert(_ahead, component);
    }

    /// <summary>Takes out the members the predicate picks; never during a walk.</summary>
    public void RemoveWhere(Predicate<Component> leaves)
    {
        if (_walking) throw new InvalidOperationException("A hook list cannot shrink while it is walked.");
        _members.RemoveAll(leaves);
    }

    /// <summary>Starts a walk; call Next until it returns null.</summary>
    public void BeginWalk()
    {
        _walking = true;
        _running = null;
        _next = 0;
        _nextAhead = 0;
    }

    /// <summary>The next component in run order, or null when the walk is over.</summary>
    public Component? Next()
    {
        var member = _next < _members.Count ? _members[_next] : null;
        var joiner = _nextAhead < _ahead.Count ? _ahead[_nextAhead] : null;
        if (member != null && (joiner == null || RunsBefore(member, joiner)))
        {
            _next++;
            return _running = member;
        }
        if (joiner != null)
        {
            _nextAhead++;
            return _running = joiner;
        }
        EndWalk();
        return null;
    }

    private void EndWalk()
    {
        _walking = false;
        _running = null;
        foreach (var c in _ahead) Insert(_members, c);
        foreach (var c in _passed) Insert(_members, c);
        _ahead.Clear();
        _passed.Clear();
    }

    /// <summary>Inserts in run order; the usual joiner, on the newest object, lands at the end at once.</summary>
    private static void Insert(List<Component> list, Component component)
    {
        int lo = 0, hi = list.Count;
        if (hi > 0 && RunsBefore(list[hi - 1], component)) lo = hi;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (RunsBefore(list[mid], component)) lo = mid + 1;
            else hi = mid;
        }
        list.Insert(lo, component);
    }

    private static bool RunsBefore(Component a, Component b)
    {
        long objectA = a.GameObject.CreationIndex, objectB = b.GameObject.CreationIndex;
        return objectA != objectB ? objectA < objectB : a.AddOrder < b.AddOrder;
    }
}
