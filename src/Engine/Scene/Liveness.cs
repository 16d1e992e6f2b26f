using System.Diagnostics.CodeAnalysis;

namespace Shatterbots.Engine.Scene;

/// <summary>Null-or-destroyed checks: a destroyed object reads as absent, like a missing reference.</summary>
public static class Liveness
{
    public static bool Alive([NotNullWhen(true)] this Component? component) => component != null && !component.IsDestroyed;

    public static bool Alive([NotNullWhen(true)] this GameObject? gameObject) => gameObject != null && !gameObject.IsDestroyed;

    /// <summary>
    /// The component if alive and in the running game, otherwise null: singletons expose their
    /// instance through this, so one left by an earlier runtime (a finished test) reads absent too.
    /// </summary>
    public static T? OrNull<T>(this T? component) where T : Component =>
        component.Alive() && Runtime.HasCurrent && component.GameObject.Runtime == Runtime.Current ? component : null;
}
