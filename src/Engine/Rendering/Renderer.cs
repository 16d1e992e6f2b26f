using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// Something the host draws in the world while it is enabled and active: lower sorting orders first,
/// equal ones in the order the renderers were created.
/// </summary>
public abstract class Renderer : Component
{
    private int _sortingOrder;
    private RenderRegistry? _registry;

    internal long Serial { get; } = RenderRegistry.NextSerial();

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            _registry?.OrderChanged();
        }
    }

    /// <summary>True while the host draws it.</summary>
    public bool IsVisible => _registry != null;

    protected override void OnEnable()
    {
        _registry = GameObject.Runtime.Platform.Rendering;
        _registry.Add(this);
    }

    protected override void OnDisable()
    {
        _registry?.Remove(this);
        _registry = null;
    }
}
