using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Bench;

/// <summary>Bodies of a match that have left the arena or whose position is no longer a number.</summary>
public static class ArenaWatch
{
    /// <summary>
    /// A body has escaped when it is past the outer edge of the arena's fixed terrain. The arena's own extent
    /// counts, not the standard room's: a lava pool or an airlock bay reaches past the room's floor or walls
    /// and is still inside.
    /// </summary>
    public static (int Escaped, int NotANumber) Count(Runtime runtime)
    {
        var colliders = runtime.FindObjectsOfType<Collider2D>();
        Rect? hull = null;
        foreach (var c in colliders)
        {
            if (!IsFixedTerrain(c)) continue;
            var b = c.Bounds;
            hull = hull is { } h ? Rect.FromMinMax(Vector2.Min(h.Min, b.Min), Vector2.Max(h.Max, b.Max)) : b;
        }
        int escaped = 0, nan = 0;
        foreach (var body in runtime.FindObjectsOfType<Rigidbody2D>())
        {
            var p = body.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) nan++;
            // Out by its origin and by its mass alike: a dropped weapon's origin may sit well off the shape left of
            // it, and a held one's trigger zones at the end of a long barrel pull its centre of mass past a wall.
            else if (hull is { } room && !room.Contains(p) && !room.Contains(body.WorldCenterOfMass)) escaped++;
        }
        return (escaped, nan);
    }

    private static bool IsFixedTerrain(Collider2D c) =>
        c.Enabled && !c.IsTrigger && c.AttachedRigidbody == null && c.GameObject.Layer == GameLayers.terrain && c.GameObject.ActiveInHierarchy;
}
