using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Shatterbots.Engine.Scene;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// Collider pairs in contact and the callbacks they owe. Aether reports a begin inside World.Step, where the
/// world is locked: the pair is only recorded then, with the relative velocity before the solver. After the
/// step the touching contacts are read and every pair gets its enter, stay or exit; a collider that leaves
/// (disabled, destroyed, out of the simulation) ends its pairs at once, so coming back is a fresh enter.
/// Events go out in pair order; ones raised while dispatching go out in the same pass. Ended pairs are kept
/// for reuse once the dispatch after their last event is over, so a step allocates nothing once warm.
/// </summary>
internal sealed class ContactTracker
{
    private static readonly ContactPoint2D[] NoPoints = [];

    private readonly Collision2D _collision = new();

    // Sized for a busy four-robot fight, so the tables are not grown (and their old arrays dropped) mid-match.
    private const int ExpectedPairs = 1024;

    private readonly Dictionary<long, ContactPair> _byKey = new(ExpectedPairs);
    private readonly List<ContactPair> _pairs = new(ExpectedPairs);
    private readonly List<ContactEvent> _events = new(ExpectedPairs);
    private readonly List<ContactPair> _retired = new(ExpectedPairs);
    private readonly Stack<ContactPair> _spare = new(ExpectedPairs);
    private int _step;
    private bool _dispatching;

    // The pairs a fight keeps in play at once are made up front, so its first clinches allocate nothing.
    public ContactTracker()
    {
        for (int i = 0; i < ExpectedPairs / 2; i++) _spare.Push(new ContactPair());
    }

    private enum Kind { Enter, Stay, Exit }

    private readonly record struct ContactEvent(Kind Kind, ContactPair Pair);

    /// <summary>Aether's begin-contact callback, inside the step: record only.</summary>
    public bool OnBegin(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b && !_byKey.ContainsKey(ContactPair.Key(a, b)))
            Add(a, b);
        return true;
    }

    /// <summary>After the step: reads the touching contacts and queues this step's events.</summary>
    public void Collect(World world)
    {
        _step++;
        var head = world.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || c.FixtureA.Tag is not Collider2D x || c.FixtureB.Tag is not Collider2D y) continue;
            if (!_byKey.TryGetValue(ContactPair.Key(x, y), out var pair)) pair = Add(x, y);
            if (pair.SeenStep != _step)
            {
                pair.SeenStep = _step;
                pair.Points.Clear();
                pair.BodyA = pair.A.AttachedRigidbody;
                pair.BodyB = pair.B.AttachedRigidbody;
            }
            if (!pair.IsTrigger) ContactGeometry.Append(c, flip: x != pair.A, pair.Points);
        }
        int kept = 0;
        for (int i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.SeenStep == _step && !pair.Ended)
            {
                _events.Add(new ContactEvent(pair.Entered ? Kind.Stay : Kind.Enter, pair));
                pair.Entered = true;
                _pairs[kept++] = pair;
                continue;
            }
            if (!pair.Ended) End(pair);
            _retired.Add(pair);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    /// <summary>Ends every pair of a collider that leaves the simulation; their exits go out with the next dispatch.</summary>
    public void EndPairsOf(Collider2D collider)
    {
        foreach (var pair in _pairs)
            if (!pair.Ended && (pair.A == collider || pair.B == collider)) End(pair);
    }

    /// <summary>Sends the queued events; events queued by the handlers go out in the same pass.</summary>
    public void Dispatch()
    {
        if (_dispatching) return;
        _dispatching = true;
        try
        {
            for (int i = 0; i < _events.Count; i++) Deliver(_events[i]);
        }
        finally
        {
            _events.Clear();
            _dispatching = false;
            foreach (var pair in _retired) _spare.Push(pair);
            _retired.Clear();
        }
    }

    private ContactPair Add(Collider2D x, Collider2D y)
    {
        var (a, b) = x.Id < y.Id ? (x, y) : (y, x);
        var pair = (_spare.Count > 0 ? _spare.Pop() : new ContactPair()).Begin(a, b, VelocityOf(b) - VelocityOf(a));
        _byKey[ContactPair.Key(a, b)] = pair;
        _pairs.Add(pair);
        return pair;
    }

    private void End(ContactPair pair)
    {
        pair.Ended = true;
        _byKey.Remove(ContactPair.Key(pair.A, pair.B));
        if (pair.Entered) _events.Add(new ContactEvent(Kind.Exit, pair));
    }

    private static Vector2 VelocityOf(Collider2D collider) =>
        collider.Fixtures.Count > 0 ? collider.Fixtures[0].Body.LinearVelocity.ToEngine() : Vector2.Zero;

    private static bool IsLive(Collider2D collider) => collider.IsAttached && !collider.IsDestroyed;

    private void Deliver(ContactEvent e)
    {
        var pair = e.Pair;
        if (e.Kind != Kind.Exit && (pair.Ended || !IsLive(pair.A) || !IsLive(pair.B))) return;
        Send(e, pair.A, pair.BodyA, pair.B, pair.BodyB, pair.RelativeVelocity, flip: true);
        Send(e, pair.B, pair.BodyB, pair.A, pair.BodyA, -pair.RelativeVelocity, flip: false);
    }

    private void Send(ContactEvent e, Collider2D self, Rigidbody2D? selfBody, Collider2D other, Rigidbody2D? otherBody,
        Vector2 relativeVelocity, bool flip)
    {
        if (self.IsDestroyed) return;
        var pair = e.Pair;
        var hook = HookOf(e.Kind, pair.IsTrigger);
        var bodyObject = selfBody != null && selfBody.GameObject != self.GameObject ? selfBody.GameObject : null;
        if (!self.GameObject.Handles(hook) && (bodyObject == null || !bodyObject.Handles(hook))) return;
        var collision = pair.IsTrigger
            ? null
            : _collision.Set(other, otherBody, self, selfBody, relativeVelocity, e.Kind == Kind.Exit ? NoPoints : pair.Points, flip);
        Notify(self.GameObject, e.Kind, hook, collision, other);
        if (bodyObject != null) Notify(bodyObject, e.Kind, hook, collision, other);
    }

    private static ContactHooks HookOf(Kind kind, bool trigger) => kind switch
    {
        Kind.Enter => trigger ? ContactHooks.TriggerEnter : ContactHooks.CollisionEnter,
        Kind.Stay => trigger ? ContactHooks.TriggerStay : ContactHooks.CollisionStay,
        _ => trigger ? ContactHooks.TriggerExit : ContactHooks.CollisionExit,
    };

    private static void Notify(GameObject target, Kind kind, ContactHooks hook, Collision2D? collision, Collider2D other)
    {
        if (!target.MayHandle(hook) || !target.ActiveInHierarchy || target.IsDestroyed) return;
        var components = target.ComponentList;
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed || (c.Info.ContactHooks & hook) == 0) continue;
            try
            {
                switch (hook)
                {
                    case ContactHooks.TriggerEnter: c.CallOnTriggerEnter2D(other); break;
                    case ContactHooks.TriggerStay: c.CallOnTriggerStay2D(other); break;
                    case ContactHooks.TriggerExit: c.CallOnTriggerExit2D(other); break;
                    case ContactHooks.CollisionEnter: c.CallOnCollisionEnter2D(collision!); break;
                    case ContactHooks.CollisionStay: c.CallOnCollisionStay2D(collision!); break;
                    default: c.CallOnCollisionExit2D(collision!); break;
                }
            }
            catch (Exception ex) { Runtime.ReportFault(c, kind + (collision == null ? " trigger" : " collision"), ex); }
            if (!target.ActiveInHierarchy) break;
        }
    }
}
