using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>
/// A cell that hangs on other cells of its body and breaks off once: a hit at or above its hit points
/// breaks it, and the cells that hung only on it follow. Each kind of body adds how its cells look,
/// what breaking off does to them and which body they lighten.
/// </summary>
public abstract class BreakableCell<TSelf> : Component where TSelf : BreakableCell<TSelf>
{
    /// <summary>Seconds a broken-off cell tumbles before it leaves the simulation.</summary>
    public const float DebrisLifetime = 5f;

    public SpriteRenderer? sp;
    public List<TSelf> connectedPart = new();
    public readonly List<TSelf> dependantPart = new();
    public bool connected = true;
    public float massShare;
    public event Action? destroyedPart;
    public Rigidbody2D? debrisBody;
    public short hp;
    public short maxHp;

    protected BreakableCell(short fullHp) => hp = maxHp = fullHp;

    /// <summary>The body the cell belongs to while attached; it gets lighter with every cell lost.</summary>
    protected abstract Rigidbody2D? OwnerBody { get; }

    /// <summary>What breaking off does to this kind of cell; returns the parent the cells hanging on it follow.</summary>
    protected abstract Transform? BreakOff(Vector2 force, Transform? parent);

    public abstract void colorUpdate();

    /// <summary>Signs up with its supports and takes its share of the body's mass; the variant finds its owner first.</summary>
    protected override void Awake()
    {
        connected = true;
        sp = GetComponent<SpriteRenderer>();
        foreach (var support in connectedPart)
        {
            if (support == this)
            {
                // A cell cannot hold itself up; ignoring the entry keeps the body playable.
                Log.Error(GetType().Name, $"{Name} of {Transform.Parent?.GameObject.Name} lists itself as its support; entry ignored");
                continue;
            }
            support.dependantPart.Add((TSelf)this);
        }
        var body = OwnerBody;
        int siblings = Transform.Parent?.ChildCount ?? 1;
        massShare = body != null ? body.Mass / Math.Max(1, siblings) : 0f;
    }

    /// <summary>Takes damage; a hit at or above the hit points left (an infinite one too) breaks the cell.</summary>
    public bool TakeHit(float damage)
    {
        if (float.IsNaN(damage) || damage <= 0f) return false;
        hp = damage >= hp ? (short)0 : (short)(hp - (int)damage);
        colorUpdate();
        return hp <= 0;
    }

    /// <summary>Breaks the cell off, once, and with it every cell left hanging on nothing.</summary>
    public void destroyPart(Vector2 force, Transform? parent)
    {
        if (!connected) return;
        connected = false;
        var follow = BreakOff(force, parent);
        if (OwnerBody is { } body) body.Mass = Mathf.Clamp(body.Mass - massShare / 5f, 5f, 100f);
        foreach (var dependant in dependantPart) dependant.isConnected(force, follow);
        destroyedPart?.Invoke();
    }

    /// <summary>Breaks off too when none of the cells this one hangs on is still attached.</summary>
    public void isConnected(Vector2 force, Transform? parent)
    {
        foreach (var support in connectedPart)
            if (support != this && support.connected) return;
        destroyPart(force, parent);
    }

    /// <summary>
    /// Turns the cell into a piece of a falling chunk: half seen at the given draw order, under what it breaks
    /// off with, tagged and layered as loose debris, burning when given a fire. The first cell of a break flies
    /// on a body of its own, thrown and turned by the blow, and the cells that hung on it ride that body.
    /// Returns the parent those cells follow.
    /// </summary>
    protected Transform BreakIntoChunk(Vector2 force, Transform? parent, int sortingOrder, PhysicsMaterial2D? material, Template? fire)
    {
        if (sp != null)
        {
            sp.Color = sp.Color.WithAlpha(0.5f);
            sp.SortingOrder = sortingOrder;
        }
        GameObject.SetActive(false);
        GameObject.SetActive(true);
        Transform.SetParent(parent);
        GameObject.Tag = GameTags.debrisTag;
        GameObject.Layer = GameLayers.detachedLayer;
        if (parent == null && GetComponent<Rigidbody2D>() == null)
        {
            var body = GameObject.AddComponent<Rigidbody2D>();
            body.BodyType = RigidbodyType2D.Dynamic;
            body.AddForce(force, ForceMode2D.Impulse);
            body.AddTorque(force.X / 10f, ForceMode2D.Impulse);
            if (massShare > 0f) body.Mass = massShare;
            body.SharedMaterial = material;
            TumbleAsDebris(body);
        }
        if (fire != null) Instantiate(fire, Transform.Position, 0f, Transform);
        return parent ?? Transform;
    }

    /// <summary>The cell tumbles on its own body for <see cref="DebrisLifetime"/> seconds, then hides.</summary>
    protected void TumbleAsDebris(Rigidbody2D body)
    {
        debrisBody = body;
        Invoke(nameof(hideDebris), DebrisLifetime);
    }

    /// <summary>
    /// Hides the chunk whole: cells that broke off with this one ride its body as children, and
    /// leaving them drawn would strand them in the air where the body stopped.
    /// </summary>
    public void hideDebris()
    {
        if (debrisBody != null) debrisBody.Simulated = false;
        foreach (var renderer in GetComponentsInChildren<SpriteRenderer>(includeInactive: true)) renderer.Enabled = false;
        foreach (var collider in GetComponentsInChildren<Collider2D>(includeInactive: true)) collider.Enabled = false;
    }
}
