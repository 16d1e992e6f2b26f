using System.Collections.Concurrent;
using System.Reflection;
using Shatterbots.Engine.Physics;

namespace Shatterbots.Engine.Scene;

/// <summary>Which lifecycle hooks a component type overrides, found once per type so loops skip the rest.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private static readonly (string Name, Type Argument)[] ContactHooks =
    [
        ("OnCollisionEnter2D", typeof(Collision2D)), ("OnCollisionStay2D", typeof(Collision2D)), ("OnCollisionExit2D", typeof(Collision2D)),
        ("OnTriggerEnter2D", typeof(Collider2D)), ("OnTriggerStay2D", typeof(Collider2D)), ("OnTriggerExit2D", typeof(Collider2D)),
    ];

    private ComponentTypeInfo(Type type)
    {
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        ListensToPose = Overrides(type, nameof(Component.OnTransformChanged));
        ListensToContacts = ContactHooks.Any(hook => Overrides(type, hook.Name, hook.Argument));
    }

    public bool HasUpdate { get; }
    public bool HasFixedUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool ListensToPose { get; }

    /// <summary>Overrides a contact or trigger hook, so the physics world builds collision records for it.</summary>
    public bool ListensToContacts { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string name, params Type[] arguments)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, arguments);
        return method != null && method.GetBaseDefinition().DeclaringType == typeof(Component) && method.DeclaringType != typeof(Component);
    }
}
