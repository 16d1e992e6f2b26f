using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Content;

/// <summary>
/// The room every arena is built in: 38 units of floor between two walls under a ceiling 30 units above
/// the ground, all four units thick, far thicker than anything moves in a step, so nothing leaves it.
/// The start points stand on the ground at x -7 and 7 and hang in the air above it; every arena keeps
/// the ground flat under them and the air around them free.
/// </summary>
public static class ArenaRoom
{
    /// <summary>Height of the ground's top surface; the start points stand the robots just above it.</summary>
    public const float GroundTop = 2.9f;

    public const float HalfWidth = 19f;
    public const float WallHeight = 30f;
    public const float Thickness = 4f;

    /// <summary>The inside of the room, where every body of a match must stay.</summary>
    public static readonly Rect Inside = new(-HalfWidth, GroundTop, HalfWidth * 2f, WallHeight);

    /// <summary>Where items drift: clear of the walls and the ceiling, and holding every start point.</summary>
    public static readonly Vector2 ItemAreaMin = new(-HalfWidth + 2f, GroundTop + 1f);
    public static readonly Vector2 ItemAreaMax = new(HalfWidth - 2f, GroundTop + WallHeight - 6f);

    /// <summary>The room and nothing else, as a picture: roof, walls and a floor four cells thick.</summary>
    public static readonly string[] BareRoom =
    [
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
    ];

    /// <summary>
    /// The room's blocks in an arena picture: walls '#', roof '^', floor '='. The walls run through the
    /// floor ('+') and the roof ('*'): a seam at a corner would let a cell sliding in the floor's or the
    /// roof's skin pass under or over a wall, and pieces pinned in a corner slip out through it.
    /// </summary>
    /// <param name="alsoDrawnBy">characters of an arena's own that the walls cover too, such as a door set in them</param>
    /// <param name="swept">for an arena whose hazard drives small bodies into the walls at full speed, step after step</param>
    public static TerrainKind Walls(Color colour, string name = "wall", string alsoDrawnBy = "", bool swept = false) =>
        new("#+*" + alsoDrawnBy, name, colour, Swept: swept);

    public static TerrainKind Roof(Color colour, string name = "roof") => new("^*", name, colour, Swept: false);

    /// <summary>The floor keeps sweeping fast bodies: the robots' stance leans on its swept contacts.</summary>
    public static TerrainKind Floor(Color colour, string name = "ground") => new("=+", name, colour, Swept: true);

    /// <summary>
    /// The arena's settings on a child of its own: a second copy removes only its own object, never the arena.
    /// </summary>
    public static mapSettings Settings(GameObject root, Vector2? gravity = null)
    {
        var go = new GameObject("mapSettings");
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var settings = go.AddComponent<mapSettings>();
        settings.gravity = gravity ?? PhysicsWorld.StandardGravity;
        settings.minAreaItem = ItemAreaMin;
        settings.maxAreaItem = ItemAreaMax;
        return settings;
    }
}
