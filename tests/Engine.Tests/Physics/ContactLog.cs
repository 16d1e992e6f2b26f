/*
 * Records physics callbacks as "kind name" lines so that tests can compare their order and number.
 * Write produces the callback lines, Sequence and Count read them back, and Enters keeps the
 * details of each collision enter. A test can hook OnEnter to change the scene while callbacks are
 * being sent.
 */
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

/// <summary>Writes down every fixed update and every contact, trigger and joint-break callback it gets.</summary>
internal sealed class ContactLog : Component
{
    public readonly List<string> Lines = new();
    public readonly List<Seen> Enters = new();
    public Action<Collision2D>? OnEnter;

    /// <summary>
    /// The added space makes the whole first word match, not just a prefix of a longer kind.
    /// </summary>
    public int Count(string kind) => Lines.Count(l => l.StartsWith(kind + " ", StringComparison.Ordinal));

    protected override void FixedUpdate() => Lines.Add("FixedUpdate -");

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // ToArray reads the points right away. A lazy sequence would read the collision record
        // later, when it may hold another contact.
        Enters.Add(new Seen(collision.Collider, collision.Rigidbody, collision.OtherCollider, collision.GameObject,
            collision.RelativeVelocity, Enumerable.Range(0, collision.ContactCount).Select(collision.GetContact).ToArray()));
        Write("CollisionEnter", collision.Collider);
        // Runs last, so the enter is already on record even if the handler destroys objects.
        OnEnter?.Invoke(collision);
    }

    protected override void OnCollisionStay2D(Collision2D collision) => Write("CollisionStay", collision.Collider);
    protected override void OnCollisionExit2D(Collision2D collision) => Write("CollisionExit", collision.Collider);
    protected override void OnTriggerEnter2D(Collider2D other) => Write("TriggerEnter", other);
    protected override void OnTriggerStay2D(Collider2D other) => Write("TriggerStay", other);
    protected override void OnTriggerExit2D(Collider2D other) => Write("TriggerExit", other);
    protected override void OnJointBreak2D(Joint2D joint) => Write("JointBreak", joint);

    /// <summary>What an enter carried; the world reuses its records, so they are copied here.</summary>
    public sealed record Seen(Collider2D Collider, Rigidbody2D? Rigidbody, Collider2D OtherCollider, GameObject GameObject,
        System.Numerics.Vector2 RelativeVelocity, ContactPoint2D[] Points);

    /// <summary>The distinct callbacks in order, stays folded into one.</summary>
    public List<string> Sequence()
    {
        var result = new List<string>();
        foreach (var line in Lines)
        {
            var kind = line.Split(' ')[0];
            if (kind == "FixedUpdate") continue;
            // Only the previous entry is compared, so Enter, Stay, Stay, Exit, Enter becomes
            // Enter, Stay, Exit, Enter. Two enters in a row from different colliders also fold
            // into one; use Count to tell them apart.
            if (result.Count == 0 || result[^1] != kind) result.Add(kind);
        }
        return result;
    }

    private void Write(string kind, Component other) => Lines.Add($"{kind} {other.Name}");
}
