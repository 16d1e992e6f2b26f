using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// The 32 named physics layers and the symmetric matrix of which layers collide; the content sets both.
/// Every pair collides until told otherwise.
/// </summary>
public sealed class PhysicsLayers
{
    /// <summary>How many layers there are.</summary>
    public const int Count = 32;

    private readonly string[] _names = Enumerable.Repeat("", Count).ToArray();
    private readonly int[] _collides = Enumerable.Repeat(-1, Count).ToArray();

    /// <summary>Raised when the matrix changes, so existing colliders are filtered anew.</summary>
    internal event Action? MatrixChanged;

    /// <summary>Names a layer; an empty name clears it.</summary>
    public void SetLayerName(int layer, string name)
    {
        if (!IsValid(layer, nameof(SetLayerName))) return;
        _names[layer] = name ?? "";
    }

    /// <summary>The layer with this name, or -1.</summary>
    public int NameToLayer(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        return Array.IndexOf(_names, name);
    }

    /// <summary>The layer's name, or "" when it has none or is out of range.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Count ? _names[layer] : "";

    /// <summary>The mask of the named layers; unknown names are skipped with a log line.</summary>
    public int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int layer = NameToLayer(name);
            if (layer < 0) Log.Warning(nameof(PhysicsLayers), $"no layer is named '{name}'");
            else mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Sets whether colliders on the two layers touch each other.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (!IsValid(a, nameof(SetLayerCollision)) || !IsValid(b, nameof(SetLayerCollision))) return;
        if (collide)
        {
            _collides[a] |= 1 << b;
            _collides[b] |= 1 << a;
        }
        else
        {
            _collides[a] &= ~(1 << b);
            _collides[b] &= ~(1 << a);
        }
        MatrixChanged?.Invoke();
    }

    /// <summary>The other way round from SetLayerCollision.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true) => SetLayerCollision(a, b, !ignore);

    /// <summary>True when the two layers do not collide.</summary>
    public bool GetIgnoreLayerCollision(int a, int b) =>
        a is >= 0 and < Count && b is >= 0 and < Count && (_collides[a] & (1 << b)) == 0;

    /// <summary>The layers that the given layer collides with, as a mask.</summary>
    public int GetLayerCollisionMask(int layer) => layer is >= 0 and < Count ? _collides[layer] : 0;

    private static bool IsValid(int layer, string caller)
    {
        if (layer is >= 0 and < Count) return true;
        Log.Warning(nameof(PhysicsLayers), $"{caller}: layer {layer} is outside 0-31; ignored");
        return false;
    }
}
