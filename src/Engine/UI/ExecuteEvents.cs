using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Delivers an interface event to the components of one object that implement its handler and are
/// active and enabled. A fault in one handler is logged with the component's name and ends that handler only.
/// </summary>
internal static class ExecuteEvents
{
    /// <summary>Calls the handlers on the target itself; true when there was at least one.</summary>
    public static bool Execute<T>(GameObject? target, Action<T> call, string hook) where T : class
    {
        if (!target.Alive() || !target.ActiveInHierarchy) return false;
        var handlers = new List<T>();
        foreach (var c in target.Components)
            if (c is T handler && c.IsActiveAndEnabled) handlers.Add(handler);
        foreach (var handler in handlers)
        {
            var component = (Component)(object)handler;
            if (!component.IsActiveAndEnabled) continue;
            try { call(handler); }
            catch (Exception e) { Runtime.ReportFault(component, hook, e); }
        }
        return handlers.Count > 0;
    }

    /// <summary>The target or its nearest ancestor that has a handler, or none.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? target) where T : class
    {
        if (!target.Alive()) return null;
        for (var t = target.Transform; t != null; t = t.Parent)
            if (CanHandle<T>(t.GameObject)) return t.GameObject;
        return null;
    }

    /// <summary>Delivers to the nearest handler up from the target; returns the object that took it.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? target, Action<T> call, string hook) where T : class
    {
        var handler = GetEventHandler<T>(target);
        Execute(handler, call, hook);
        return handler;
    }

    private static bool CanHandle<T>(GameObject go) where T : class
    {
        if (go.IsDestroyed || !go.ActiveInHierarchy) return false;
        foreach (var c in go.Components)
            if (c is T && c.IsActiveAndEnabled) return true;
        return false;
    }
}
