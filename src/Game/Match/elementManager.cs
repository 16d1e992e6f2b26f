using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// The idle ice blocks and fire blobs of the ice and fire weapons, a pool of each: a block is listed
/// exactly while it is switched off (<see cref="elementPoolMember"/>), and a weapon rents the oldest idle
/// one or makes a new one when none is idle.
/// </summary>
public sealed class elementManager : Component
{
    public static elementManager? Instance => Singletons.Of<elementManager>();

    public readonly List<GameObject> iceNotUsed = new();
    public readonly List<GameObject> fireNotUsed = new();

    private ObjectPool? _ice;
    private ObjectPool? _fire;

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
    }

    /// <summary>The pool of one kind of element; its idle list is that kind's list above.</summary>
    public ObjectPool PoolOf(elementPoolMember.Kind kind) =>
        kind == elementPoolMember.Kind.ice ? _ice ??= new ObjectPool(iceNotUsed) : _fire ??= new ObjectPool(fireNotUsed);
}
