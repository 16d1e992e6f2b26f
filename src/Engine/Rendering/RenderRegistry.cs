namespace Shatterbots.Engine.Rendering;

/// <summary>
/// The enabled cameras and renderers of one runtime. Renderers come out in draw order: sorting order,
/// then creation order; the list is re-sorted only after a change, and walking it allocates nothing.
/// </summary>
public sealed class RenderRegistry
{
    private static long _nextSerial;

    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly DrawOrder _order = new();
    private bool _sorted = true;

    /// <summary>The enabled renderers, back to front.</summary>
    public IReadOnlyList<Renderer> Renderers
    {
        get
        {
            if (!_sorted)
            {
                _renderers.Sort(_order);
                _sorted = true;
            }
            return _renderers;
        }
    }

    /// <summary>The enabled cameras in creation order.</summary>
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>The first enabled camera in creation order: the one the host draws the world through.</summary>
    public Camera? MainCamera => _cameras.Count > 0 ? _cameras[0] : null;

    /// <summary>A number that grows with each camera or renderer made: their creation order.</summary>
    internal static long NextSerial() => Interlocked.Increment(ref _nextSerial);

    internal void Add(Renderer renderer)
    {
        _renderers.Add(renderer);
        _sorted = false;
    }

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void OrderChanged() => _sorted = false;

    internal void Add(Camera camera)
    {
        int index = _cameras.Count;
        while (index > 0 && _cameras[index - 1].Serial > camera.Serial) index--;
        _cameras.Insert(index, camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    private sealed class DrawOrder : IComparer<Renderer>
    {
        public int Compare(Renderer? a, Renderer? b)
        {
            int bySorting = a!.SortingOrder.CompareTo(b!.SortingOrder);
            return bySorting != 0 ? bySorting : a.Serial.CompareTo(b.Serial);
        }
    }
}
