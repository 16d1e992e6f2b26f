namespace Shatterbots.Engine.Physics;

/// <summary>
/// Aether keeps one edge object per process that chain contacts and ray casts against chains work in,
/// so worlds on other threads must not step or cast through chains at the same time. A world holding
/// chain fixtures takes turns here; a world with none never waits.
/// </summary>
internal readonly struct ChainScratch : IDisposable
{
    private static readonly object Gate = new();

    private readonly bool _held;

    private ChainScratch(bool held) => _held = held;

    /// <summary>Waits for the scratch object when the world has chains; dispose to hand it on.</summary>
    public static ChainScratch Take(PhysicsWorld world)
    {
        bool shared = world.ChainFixtures > 0;
        if (shared) Monitor.Enter(Gate);
        return new ChainScratch(shared);
    }

    public void Dispose()
    {
        if (_held) Monitor.Exit(Gate);
    }
}
