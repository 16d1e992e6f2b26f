using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Breakables;
using Shatterbots.Game.Arenas.Decor;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// A building site: a scaffold of welded girders against each wall, brick walls that crumble where they are
/// hit, and a crane hook that sails back and forth under the roof. Girders split where they are struck hard.
/// </summary>
public static class ConstructionSite
{
    public static readonly Template Template = new("arena.constructionSite", Build);

    private static readonly Color Concrete = Color.FromBytes(96, 92, 84);

    public static readonly TerrainKind Wall = ArenaRoom.Walls(Color.FromBytes(70, 66, 60));

    public static readonly TerrainKind Roof = ArenaRoom.Roof(Color.FromBytes(70, 66, 60));

    public static readonly TerrainKind Floor = ArenaRoom.Floor(Concrete);

    /// <summary>Girder thickness; posts and planks alike.</summary>
    private const float Girder = 0.35f;

    private const float BrickSize = 0.4f;

    private static GameObject Build()
    {
        var root = new GameObject("constructionSite");
        ArenaPicture.Build(root, ArenaRoom.BareRoom, Wall, Roof, Floor);
        ArenaRoom.Settings(root);
        var manager = Child(root, "breakManager").AddComponent<breakManager>();
        manager.breakPreafab = PlatformPiece.Template;
        foreach (float side in new[] { -1f, 1f }) Scaffold(root, side);
        BrickWall(root, new Vector2(0f, ArenaRoom.GroundTop), columns: 4, rows: 7);
        BrickWall(root, new Vector2(-10.6f, ArenaRoom.GroundTop), columns: 3, rows: 5);
        BrickWall(root, new Vector2(10.6f, ArenaRoom.GroundTop), columns: 3, rows: 5);
        Crane(root);
        return root;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return go;
    }

    /// <summary>
    /// Two posts standing on the ground with a plank between them and one across their tops, every joint a
    /// touch, so the girders weld into one frame as the match starts. <paramref name="side"/> -1 is the left wall.
    /// </summary>
    private static void Scaffold(GameObject root, float side)
    {
        var scaffold = Child(root, side < 0f ? "scaffoldLeft" : "scaffoldRight").Transform;
        const float inner = 12.3f, outer = 17.1f, height = 7f;
        float ground = ArenaRoom.GroundTop;
        foreach (float x in new[] { inner, outer })
            PlatformPiece.Place(scaffold, new Vector2(side * x, ground + height / 2f), height, Girder, rotation: 90f);
        float span = outer - inner;
        PlatformPiece.Place(scaffold, new Vector2(side * (inner + span / 2f), ground + height * 0.55f), span - Girder, Girder);
        PlatformPiece.Place(scaffold, new Vector2(side * (inner + span / 2f), ground + height + Girder / 2f), span + Girder, Girder);
    }

    /// <summary>Where the crane's trolley runs under the roof, and how long one way takes.</summary>
    private const float CraneReach = 12f, CraneTrip = 10f, CableLength = 4.5f;

    private static readonly Color CraneYellow = Color.FromBytes(236, 186, 40);
    private static readonly Color Cable = Color.FromBytes(40, 40, 44);

    /// <summary>
    /// A trolley sailing to and fro under the roof, a steel cable hinged below it and a heavy hook at the end:
    /// the hook swings behind the trolley and knocks whatever it meets.
    /// </summary>
    private static void Crane(GameObject root)
    {
        float top = ArenaRoom.GroundTop + ArenaRoom.WallHeight;
        var trolley = Part(root, "craneTrolley", new Vector2(-CraneReach, top - 0.3f), new Vector2(1.4f, 0.6f), CraneYellow, RigidbodyType2D.Kinematic, 1f);
        var loop = trolley.GameObject.AddComponent<moveLoop>();
        loop.pos = new Vector2(CraneReach, top - 0.3f);
        loop.time = CraneTrip;
        var cable = Part(root, "craneCable", trolley.Position - new Vector2(0f, 0.3f + CableLength / 2f), new Vector2(0.08f, CableLength), Cable, RigidbodyType2D.Dynamic, 2f);
        Hang(cable, trolley, new Vector2(0f, CableLength / 2f));
        var hook = Part(root, "craneHook", cable.Position - new Vector2(0f, CableLength / 2f + 0.35f), new Vector2(0.9f, 0.7f), CraneYellow, RigidbodyType2D.Dynamic, 40f);
        Hang(hook, cable, new Vector2(0f, 0.35f));
    }

    private static Rigidbody2D Part(GameObject root, string name, Vector2 at, Vector2 size, Color colour, RigidbodyType2D type, float mass)
    {
        var go = Child(root, name);
        go.Tag = GameTags.debrisTag;
        go.Transform.LocalPosition = at;
        go.AddComponent<BoxCollider2D>().Size = size;
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.Mass = mass;
        ArenaDecor.Paint(go, name + "Look", Vector2.Zero, size, colour, 0, Sprite.Rectangle);
        return body;
    }

    /// <summary>Hangs the body from the one above by a hinge at its top, given from the body's centre.</summary>
    private static void Hang(Rigidbody2D body, Rigidbody2D from, Vector2 top)
    {
        var hinge = body.GameObject.AddComponent<HingeJoint2D>();
        hinge.ConnectedBody = from;
        hinge.Anchor = top;
        hinge.AutoConfigureConnectedAnchor = true;
    }

    /// <summary>A wall of bricks standing on the point given, <paramref name="columns"/> wide and <paramref name="rows"/> high.</summary>
    private static void BrickWall(GameObject root, Vector2 foot, int columns, int rows)
    {
        var wall = Child(root, "brickWall");
        wall.Tag = GameTags.debrisTag;
        wall.Transform.LocalPosition = foot + new Vector2(0f, rows * BrickSize / 2f);
        var block = wall.AddComponent<breakBloc>();
        block.xLenght = columns;
        block.yLenght = rows;
        var cells = new blocPart[columns * rows];
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = Child(wall, $"brick{i}");
            cell.Tag = GameTags.debrisTag;
            cell.Transform.LocalPosition = new Vector2((i % columns - (columns - 1) / 2f) * BrickSize, ((rows - 1) / 2f - i / columns) * BrickSize);
            cell.Transform.LocalScale = new Vector2(BrickSize, BrickSize);
            var sprite = cell.AddComponent<SpriteRenderer>();
            sprite.Sprite = Sprite.Rectangle;
            cells[i] = cell.AddComponent<blocPart>();
        }
        block.bloc = cells;
    }
}
