namespace Shatterbots.Engine.Scene;

/// <summary>Keeps an object in its pool's idle list exactly while it is switched off.</summary>
public class PooledObject : Component
{
    /// <summary>The pool that made the object.</summary>
    internal ObjectPool? Home { get; set; }

    /// <summary>The pool the object goes back to; a member that finds its pool another way overrides it.</summary>
    protected virtual ObjectPool? Pool => Home;

    protected override void OnEnable() => Pool?.Idle.Remove(GameObject);

    protected override void OnDisable()
    {
        if (!GameObject.IsDestroyed) GoIdle();
    }

    protected override void OnDestroy() => Pool?.Idle.Remove(GameObject);

    internal void GoIdle()
    {
        var idle = Pool?.Idle;
        if (idle != null && !idle.Contains(GameObject)) idle.Add(GameObject);
    }
}
