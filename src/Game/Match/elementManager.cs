using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// The idle ice blocks and fire blobs of the ice and fire weapons. The lists have no logic here: each
/// pooled object keeps its own entry (<see cref="elementPoolMember"/>), and a weapon takes element 0 or
/// makes a new one when the list is empty.
/// </summary>
public sealed class elementManager : Component
{
    public static elementManager? Instance => Singletons.Of<elementManager>();

    public readonly List<GameObject> iceNotUsed = new();
    public readonly List<GameObject> fireNotUsed = new();

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
    }

    /// <summary>The idle list of one kind of pooled object.</summary>
    public List<GameObject> IdleOf(elementPoolMember.Kind kind) => kind == elementPoolMember.Kind.ice ? iceNotUsed : fireNotUsed;

}
