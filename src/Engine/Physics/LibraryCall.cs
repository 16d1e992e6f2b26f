namespace Shatterbots.Engine.Physics;

/// <summary>
/// Counts what the physics library allocates while it runs for us, so benchmarks can tell its garbage
/// from ours. Wrap a call into the library in a using; it costs two reads of the thread's allocation counter.
/// </summary>
internal readonly struct LibraryCall : IDisposable
{
    private readonly PhysicsWorld _world;
    private readonly long _before;

    public LibraryCall(PhysicsWorld world)
    {
        _world = world;
        _before = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Dispose() => _world.LibraryAllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - _before;
}
