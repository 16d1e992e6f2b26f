using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The first arena: a flat ground between two walls under a ceiling, wide enough for four robots. It is
/// closed all round with blocks far thicker than anything moves in a step, so nothing ever leaves it.
/// </summary>
public static class FirstArena
{
    /// <summary>Height of the ground's top surface; the spawn points stand the robots just above it.</summary>
    public const float GroundTop = 2.9f;

    public const float HalfWidth = 19f;
    public const float WallHeight = 30f;
    public const float Thickness = 4f;

    private static readonly Color Ground = Color.FromBytes(74, 78, 92);
    private static readonly Color Wall = Color.FromBytes(52, 55, 66);

    public static readonly Template Template = new("arena.first", Build);

    private static GameObject Build()
    {
        var root = new GameObject("arena1");
        // The floor keeps sweeping fast bodies: the robots' stance leans on its swept contacts.
        Block(root, "ground", new(0f, GroundTop - Thickness * 0.5f), new(HalfWidth * 2f + Thickness * 2f, Thickness), Ground, swept: true);
        // The walls run through the floor and the ceiling: a seam at a corner lets a cell sliding in the
        // floor's skin pass under a wall.
        var wall = new Vector2(Thickness, WallHeight + Thickness * 2f);
        Block(root, "wallLeft", new(-HalfWidth - Thickness * 0.5f, GroundTop + WallHeight * 0.5f), wall, Wall, swept: false);
        Block(root, "wallRight", new(HalfWidth + Thickness * 0.5f, GroundTop + WallHeight * 0.5f), wall, Wall, swept: false);
        Block(root, "ceiling", new(0f, GroundTop + WallHeight + Thickness * 0.5f), new(HalfWidth * 2f + Thickness * 2f, Thickness), Wall, swept: false);
        return root;
    }

    /// <summary>
    /// A static block of terrain: the feet walk on it and cells that hit it take ground damage. Nothing moves
    /// more than two units a step, so a block this thick stops it without sweeping fast bodies against it.
    /// </summary>
    private static void Block(GameObject root, string name, Vector2 centre, Vector2 size, Color colour, bool swept)
    {
        var go = new GameObject(name) { Tag = GameTags.debrisTag, Layer = GameLayers.terrain };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = centre;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.SweepsFastBodies = swept;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Color = colour;
        sprite.DrawMode = SpriteDrawMode.Tiled;
        sprite.Size = size;
        sprite.SortingOrder = -10;
    }
}
