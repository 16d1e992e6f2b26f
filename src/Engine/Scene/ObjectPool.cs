using System.Numerics;

namespace Shatterbots.Engine.Scene;

/// <summary>
/// Objects made from templates and used again. Renting takes the oldest idle object (or makes a new one)
/// and switches it on; an object that switches itself off is idle again. A pool is kept by a component,
/// so it belongs to that component's runtime and scene.
/// </summary>
public sealed class ObjectPool
{
    /// <param name="idle">The list the idle objects are kept in, when a component names its own.</param>
    public ObjectPool(List<GameObject>? idle = null) => Idle = idle ?? new List<GameObject>();

    /// <summary>The switched-off objects, in the order they went idle.</summary>
    public List<GameObject> Idle { get; }

    /// <summary>Makes an object for later: it joins the pool switched off.</summary>
    public GameObject Add(Template template, Transform? parent = null)
    {
        var go = Runtime.Current.Instantiate(template, parent);
        Join(go);
        go.SetActive(false);
        return go;
    }

    /// <summary>The oldest idle object, moved to the point and switched on; null when every object is busy.</summary>
    public GameObject? RentIdle(Vector2 position)
    {
        if (Idle.Count == 0) return null;
        var go = Idle[0];
        go.Transform.Position = position;
        go.SetActive(true);
        return go;
    }

    /// <summary>An idle object, or a new one from the template when none is idle, moved to the point and switched on.</summary>
    public GameObject Rent(Template template, Vector2 position, Transform? parent = null)
    {
        if (RentIdle(position) is { } idle) return idle;
        var go = Runtime.Current.Instantiate(template, position, 0f, parent);
        Join(go);
        go.SetActive(true);
        return go;
    }

    private void Join(GameObject go)
    {
        var member = go.GetComponent<PooledObject>() ?? go.AddComponent<PooledObject>();
        member.Home = this;
        // An object made switched off never runs its disable hook, so it is listed here.
        if (!go.ActiveInHierarchy) member.GoIdle();
    }
}
