using Shatterbots.Engine.Scene;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>The current runtime's physics world, as components reach it: queries, gravity and layers.</summary>
public static class Physics2D
{
    private static PhysicsWorld World => Runtime.Current.Physics;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    public static PhysicsLayers Layers => World.Layers;

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => World.Layers.NameToLayer(name);

    public static string LayerToName(int layer) => World.Layers.LayerToName(layer);

    /// <summary>The mask of the named layers.</summary>
    public static int GetMask(params string[] names) => World.Layers.GetMask(names);

    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.Layers.IgnoreLayerCollision(a, b, ignore);

    public static bool GetIgnoreLayerCollision(int a, int b) => World.Layers.GetIgnoreLayerCollision(a, b);

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1) =>
        World.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = -1) => World.Linecast(start, end, layerMask);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1) => World.OverlapPoint(point, layerMask);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = -1) => World.OverlapPointAll(point, layerMask);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = -1) => World.OverlapCircle(point, radius, layerMask);

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = -1) => World.OverlapCircleAll(point, radius, layerMask);

    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = -1) =>
        World.OverlapBox(point, size, angle, layerMask);

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = -1) =>
        World.OverlapBoxAll(point, size, angle, layerMask);
}
