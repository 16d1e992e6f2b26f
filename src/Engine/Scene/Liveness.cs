using System.Diagnostics.CodeAnalysis;

namespace Shatterbots.Engine.Scene;

/// <summary>Null-or-destroyed checks: a destroyed object reads as absent, like a missing reference.</summary>
public static class Liveness
{
    public static bool Alive([NotNullWhen(true)] this Component? component) => component != null && !component.IsDestroyed;

    public static bool Alive([NotNullWhen(true)] this GameObject? gameObject) => gameObject != null && !gameObject.IsDestroyed;
}
