using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The fifth arena, a floor of stone blocks over a lava pool between two rock shoulders, with a ledge high
/// on each wall. Every five seconds one block sinks into the lava or the sunk one rises again, carrying
/// whoever stands on it; lava breaks a cell of every piece each time it touches one.
/// </summary>
public static class Volcano
{
    public static readonly Template Template = new("arena.volcano", Build);

    // The pool under the blocks is air in the picture: the blocks and the lava are bodies of their own.
    private static readonly string[] Picture =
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
        "####-----............................-----####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "++++===................................===++++",
        "++++===................................===++++",
        "++++===................................===++++",
        "++++======================================++++",
    ];

    public static readonly TerrainKind Wall = ArenaRoom.Walls(Color.FromBytes(58, 40, 38));

    public static readonly TerrainKind Roof = ArenaRoom.Roof(Color.FromBytes(58, 40, 38));
    public static readonly TerrainKind Rock = ArenaRoom.Floor(Color.FromBytes(84, 62, 56), "rock");
    public static readonly TerrainKind Ledge = new("-", "ledge", Color.FromBytes(96, 72, 64), Swept: true);

    /// <summary>The pool between the shoulders, the width of the block floor.</summary>
    public const float PoolHalfWidth = 16f;

    public const int BlockCount = 8;
    public const float BlockWidth = PoolHalfWidth * 2f / BlockCount;

    /// <summary>A raised block's top is the ground's, and its bottom sits on the lava.</summary>
    public const float BlockThickness = 1.5f;

    /// <summary>The lava's surface, just under the raised blocks.</summary>
    public const float LavaTop = ArenaRoom.GroundTop - BlockThickness;

    /// <summary>The pool's bottom: the top of the rock under it.</summary>
    public const float PoolBottom = ArenaPicture.Bottom + 1f;

    /// <summary>
    /// A sunk block's top: 0.4 under the lava, so what rode it down lies in the lava. A block stands on its top
    /// edge, so even sunk its body stays well inside the room.
    /// </summary>
    public const float SunkTop = 1f;

    private static GameObject Build()
    {
        var root = new GameObject("volcano");
        Backdrop(root);
        ArenaPicture.Build(root, Picture, Wall, Roof, Rock, Ledge);
        var blocks = new GameObject[BlockCount];
        for (int i = 0; i < BlockCount; i++) blocks[i] = Block(root, i);
        Lava(root);
        var volcano = new GameObject("volcanoCont");
        volcano.Transform.SetParent(root.Transform, keepWorldPose: false);
        var control = volcano.AddComponent<volcanoCont>();
        control.terrain = blocks;
        control.hightValue = ArenaRoom.GroundTop;
        control.lowValue = SunkTop;
        ArenaRoom.Settings(root);
        return root;
    }

    /// <summary>The cave's back wall down to the pool's bottom, so a sunk block leaves a pit, lit from below by the lava.</summary>
    private static void Backdrop(GameObject root)
    {
        float top = ArenaRoom.GroundTop + ArenaRoom.WallHeight;
        ArenaDecor.Paint(root, "caveWall", new(0f, (top + PoolBottom) / 2f), new(ArenaRoom.HalfWidth * 2f, top - PoolBottom), Color.FromBytes(34, 22, 22), -30);
        ArenaDecor.Paint(root, "glow", new(0f, LavaTop + 2.5f), new(ArenaRoom.HalfWidth * 2f, 5f), Color.FromBytes(200, 70, 20, 45), -29);
    }

    /// <summary>Block <paramref name="index"/> from the left: a kinematic body standing on its top edge, so its height is the ground's.</summary>
    private static GameObject Block(GameObject root, int index)
    {
        var go = new GameObject($"block{index + 1}") { Tag = GameTags.debrisTag, Layer = GameLayers.terrain };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = new Vector2(-PoolHalfWidth + BlockWidth * (index + 0.5f), ArenaRoom.GroundTop);
        var size = new Vector2(BlockWidth, BlockThickness);
        var centre = new Vector2(0f, -BlockThickness / 2f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = centre;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        // Under the rock and the lava, so a sunk block goes out of sight.
        ArenaDecor.Paint(go, "stone", centre, size - new Vector2(0.08f, 0f), Color.FromBytes(70, 60, 62), -12);
        ArenaDecor.Paint(go, "crust", new(0f, -0.1f), new(BlockWidth - 0.08f, 0.2f), Color.FromBytes(110, 92, 84), -11);
        return go;
    }

    /// <summary>
    /// The pool: solid, bright, and tagged as a blast, so every new touch breaks a cell, and no foot stands on it.
    /// A fire zone would only take a hit point or two from a piece as it went in, which no one sees; a broken
    /// cell shows at once, and a sinking block gives its riders a second and a half to step off first.
    /// </summary>
    private static void Lava(GameObject root)
    {
        var go = new GameObject("lava") { Tag = GameTags.blastTag, Layer = GameLayers.terrain };
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var size = new Vector2(PoolHalfWidth * 2f, LavaTop - PoolBottom);
        go.Transform.LocalPosition = new Vector2(0f, (LavaTop + PoolBottom) / 2f);
        go.AddComponent<BoxCollider2D>().Size = size;
        go.AddComponent<lava>();
        ArenaDecor.Paint(go, "melt", Vector2.Zero, size, Color.FromBytes(255, 96, 16), -5);
        ArenaDecor.Paint(go, "surface", new(0f, size.Y / 2f - 0.12f), new(size.X, 0.24f), Color.FromBytes(255, 200, 60), -4);
    }
}
