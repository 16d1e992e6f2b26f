using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas.Terrain;

/// <summary>
/// Arena ground shaped by a closed outline: filled, outlined and solid along the outline, tagged and layered
/// as the ground, so robots stand and walk on it and cells that hit it take ground damage. Its collider
/// follows the outline's edits (a <see cref="mapTerrain"/> can edit it in play).
/// </summary>
public static class SplineTerrain
{
    public const float DefaultOutlineWidth = 0.15f;

    /// <summary>Behind the robots and the things in the arena.</summary>
    public const int DefaultSortingOrder = -10;

    /// <summary>
    /// A terrain object under <paramref name="parent"/> at a local position, through at least three points in its
    /// own units, in either winding. The outline should not cross itself: one that does is drawn unfilled.
    /// </summary>
    public static SpriteShapeController Create(Transform? parent, string name, Vector2 position, ReadOnlySpan<Vector2> points,
        Color fill, Color outline, float outlineWidth = DefaultOutlineWidth, int sortingOrder = DefaultSortingOrder)
    {
        var go = new GameObject(name) { Tag = GameTags.debrisTag, Layer = GameLayers.terrain };
        if (parent != null) go.Transform.SetParent(parent, keepWorldPose: false);
        go.Transform.LocalPosition = position;
        // A chain is thin: it keeps the collider's default of sweeping fast bodies, so nothing passes through the ground.
        go.AddComponent<EdgeCollider2D>();
        var shape = go.AddComponent<SpriteShapeController>();
        shape.Spline.SetPoints(points);
        var look = go.AddComponent<SpriteShapeRenderer>();
        look.FillColor = fill;
        look.OutlineColor = outline;
        look.OutlineWidth = outlineWidth;
        look.SortingOrder = sortingOrder;
        return shape;
    }
}
