using Shatterbots.Engine.Scene;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>The current runtime's physics world, as components reach it: queries, gravity and layers.</summary>
public static class Physics2D
{
    private static PhysicsWorld World => Runtime.Current.Physics;

    /// <summary>The world's gravity in metres per second squared.</summary>
    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Layer names and the collision matrix.</summary>
    public static PhysicsLayers Layers => World.Layers;

    /// <summary>The layer with this name, or -1.</summary>
    public static int NameToLayer(string name) => World.Layers.NameToLayer(name);

    /// <summary>The layer's name, or "".</summary>
    public static string LayerToName(int layer) => World.Layers.LayerToName(layer);

    /// <summary>The mask of the named layers.</summary>
    public static int GetMask(params string[] names) => World.Layers.GetMask(names);

    /// <summary>Stops (or restores) collisions between two layers.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true) => World.Layers.IgnoreLayerCollision(a, b, ignore);

    /// <summary>True when the two layers do not collide.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => World.Layers.GetIgnoreLayerCollision(a, b);

    /// <summary>The nearest hit along a ray; see PhysicsWorld.Raycast.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1,
        QueryOptions2D options = default) =>
        World.Raycast(origin, direction, distance, layerMask, options);

    /// <summary>The nearest hit on a segment.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = -1, QueryOptions2D options = default) =>
        World.Linecast(start, end, layerMask, options);

    /// <summary>The first collider containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapPoint(point, layerMask, options);

    /// <summary>Every collider containing the point, by id.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapPointAll(point, layerMask, options);

    /// <summary>The first collider overlapping the circle.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapCircle(point, radius, layerMask, options);

    /// <summary>Every collider overlapping the circle, by id.</summary>
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapCircleAll(point, radius, layerMask, options);

    /// <summary>The first collider overlapping the turned box.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapBox(point, size, angle, layerMask, options);

    /// <summary>Every collider overlapping the turned box, by id.</summary>
    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = -1, QueryOptions2D options = default) =>
        World.OverlapBoxAll(point, size, angle, layerMask, options);
}
