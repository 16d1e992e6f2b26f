namespace Shatterbots.Engine.Scene;

/// <summary>
/// One runtime's single instances, by role (the component's type), and the plain state a game keeps
/// for its whole run. Nothing here is process-wide, so runtimes stepping side by side on other threads
/// never see each other's instances. A destroyed instance reads as absent at once.
/// </summary>
public sealed class Singletons
{
    private readonly Dictionary<Type, Component> _instances = new();
    private readonly Dictionary<Type, object> _state = new();

    /// <summary>The registry of the runtime running on this thread.</summary>
    public static Singletons Current => Runtime.Current.Singletons;

    /// <summary>The live instance of a role in the runtime on this thread; null with no runtime, none claimed, or the holder destroyed.</summary>
    public static T? Of<T>() where T : Component => Runtime.HasCurrent ? Current.Get<T>() : null;

    /// <summary>Makes the component the instance of its role unless another live one holds it; true when it now holds it.</summary>
    public bool Claim<T>(T component) where T : Component
    {
        if (Get<T>() is { } held && held != component) return false;
        _instances[typeof(T)] = component;
        return true;
    }

    /// <summary>Makes the component the instance of its role, whoever held it before.</summary>
    public void Replace<T>(T component) where T : Component => _instances[typeof(T)] = component;

    public T? Get<T>() where T : Component =>
        _instances.TryGetValue(typeof(T), out var held) && !held.IsDestroyed ? (T)held : null;

    /// <summary>Plain state of the runtime's whole run (a flag, a counter), made on first use and kept across scene loads.</summary>
    public T State<T>() where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state)) _state[typeof(T)] = state = new T();
        return (T)state;
    }
}
