using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// The idle ice blocks and fire blobs of the ice and fire weapons. The lists have no logic here: each
/// pooled object keeps its own entry (<see cref="elementPoolMember"/>), and a weapon takes element 0 or
/// makes a new one when the list is empty.
/// </summary>
public sealed class elementManager : Component
{
    private static elementManager? _instance;

    public static elementManager? Instance => _instance.OrNull();

    public readonly List<GameObject> iceNotUsed = new();
    public readonly List<GameObject> fireNotUsed = new();

    protected override void Awake()
    {
        if (Instance == null) _instance = this;
        else if (Instance != this) Destroy(GameObject);
    }

    /// <summary>The idle list of one kind of pooled object.</summary>
    public List<GameObject> IdleOf(elementPoolMember.Kind kind) => kind == elementPoolMember.Kind.ice ? iceNotUsed : fireNotUsed;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
