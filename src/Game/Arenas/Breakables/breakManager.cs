using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.Breakables;

/// <summary>
/// The scene's breakable bars and the one pool of pieces their splits share: a piece too small to keep is
/// switched off and waits here, and a split takes the oldest waiting piece before it makes a new one.
/// </summary>
public sealed class breakManager : Component
{
    public static breakManager? Instance => Singletons.Of<breakManager>();

    public Template? breakPreafab;
    public readonly List<breakPlateform> platformUsed = new();

    /// <summary>The switched-off pieces, oldest first.</summary>
    public readonly List<GameObject> platformNotUsed = new();

    private ObjectPool? _pool;

    public ObjectPool Pool => _pool ??= new ObjectPool(platformNotUsed);

    protected override void Awake()
    {
        if (!Singletons.Current.Claim(this)) Destroy(GameObject);
    }
}
