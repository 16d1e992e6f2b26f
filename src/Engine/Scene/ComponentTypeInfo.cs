using System.Collections.Concurrent;
using System.Reflection;
using Shatterbots.Engine.Physics;

namespace Shatterbots.Engine.Scene;

/// <summary>Which lifecycle hooks a component type overrides, found once per type so loops skip the rest.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private static readonly (string Name, Type Argument, ContactHooks Hook)[] ContactHookMethods =
    [
        ("OnCollisionEnter2D", typeof(Collision2D), ContactHooks.CollisionEnter),
        ("OnCollisionStay2D", typeof(Collision2D), ContactHooks.CollisionStay),
        ("OnCollisionExit2D", typeof(Collision2D), ContactHooks.CollisionExit),
        ("OnTriggerEnter2D", typeof(Collider2D), ContactHooks.TriggerEnter),
        ("OnTriggerStay2D", typeof(Collider2D), ContactHooks.TriggerStay),
        ("OnTriggerExit2D", typeof(Collider2D), ContactHooks.TriggerExit),
        ("OnJointBreak2D", typeof(Joint2D), ContactHooks.JointBreak),
    ];

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        ListensToPose = Overrides(type, nameof(Component.OnTransformChanged));
        foreach (var (name, argument, hook) in ContactHookMethods)
            if (Overrides(type, name, argument)) ContactHooks |= hook;
    }

    public bool HasUpdate { get; }
    public bool HasFixedUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool ListensToPose { get; }

    /// <summary>True when the type has any of the three loop hooks.</summary>
    public bool HasLoopHook => HasUpdate || HasFixedUpdate || HasLateUpdate;

    /// <summary>The contact, trigger and joint-break hooks it overrides: only those are called, and collision records are built for them.</summary>
    public ContactHooks ContactHooks { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string name, params Type[] arguments)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, arguments);
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
