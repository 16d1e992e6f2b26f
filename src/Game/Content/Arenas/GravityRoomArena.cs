using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Content;

/// <summary>
/// The fourth arena: a closed room whose gravity comes and goes. Ledges on the walls, two floating blocks,
/// a pillar hanging from the ceiling and a stub on the floor give a floating robot something to push off;
/// signs on the walls and the room's outline show whether it pulls.
/// </summary>
public static class GravityRoomArena
{
    public static readonly Template Template = new("arena.gravityRoom", Build);

    private static readonly string[] Picture =
    [
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "****^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^^****",
        "####..................--..................####",
        "####..................--..................####",
        "####..................--..................####",
        "####..................--..................####",
        "####..................--..................####",
        "####..................--..................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####......--......................--......####",
        "####......--......................--......####",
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
        "####......................................####",
        "####..................--..................####",
        "####..................--..................####",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
        "++++======================================++++",
    ];

    public static readonly TerrainKind Wall = ArenaRoom.Walls(Color.FromBytes(38, 44, 60));

    public static readonly TerrainKind Roof = ArenaRoom.Roof(Color.FromBytes(38, 44, 60));

    public static readonly TerrainKind Floor = ArenaRoom.Floor(Color.FromBytes(56, 64, 84));

    /// <summary>The blocks to push off are thin enough that a fast cell could skip them unswept.</summary>
    public static readonly TerrainKind Block = new("-", "block", Color.FromBytes(72, 84, 110), Swept: true);

    // The room reads colours 2 to 5; the first two are the room's own: the outline starts in the first,
    // the signs' plates are the second.
    private static readonly Color[] Colours =
    [
        Color.FromBytes(120, 140, 180),
        Color.FromBytes(36, 42, 58),
        Color.FromBytes(255, 170, 60),
        Color.FromBytes(90, 220, 255),
        Color.FromBytes(255, 120, 40),
        Color.FromBytes(170, 110, 255),
    ];

    private const int OutlineStartColour = 0;
    private const int PlateColour = 1;

    /// <summary>Just inside the room's faces, so the whole outline is seen over the walls' edges.</summary>
    private const float OutlineInset = 0.2f;

    private const float OutlineWidth = 0.25f;

    /// <summary>
    /// In the middle of the walls' thickness, one low and one high on each side, and on the back wall where
    /// the camera sees them while it frames the fighters.
    /// </summary>
    private static readonly Vector2[] SignPlaces =
    [
        new(-ArenaRoom.HalfWidth - ArenaRoom.Thickness / 2f, 8f), new(ArenaRoom.HalfWidth + ArenaRoom.Thickness / 2f, 8f),
        new(-ArenaRoom.HalfWidth - ArenaRoom.Thickness / 2f, 22f), new(ArenaRoom.HalfWidth + ArenaRoom.Thickness / 2f, 22f),
        new(0f, 9.5f), new(-11f, 16.5f), new(11f, 16.5f),
    ];

    private const float SignSize = 2.6f;
    private const float PlateSize = 3.3f;
    private const int PlateOrder = -9;
    private const int SignOrder = -8;

    private const int SignPixels = 64;

    private static readonly Lazy<Sprite> DownArrow = new(() => SignPicture("arena.gravityOn", ArrowPixel));

    private static readonly Lazy<Sprite> Ring = new(() => SignPicture("arena.gravityOff", RingPixel));

    private static GameObject Build()
    {
        var root = new GameObject("gravityRoom");
        ArenaPicture.Build(root, Picture, Wall, Roof, Floor, Block);
        ArenaRoom.Settings(root, gravityRoom.OnGravity);

        var room = root.AddComponent<gravityRoom>();
        room.gravityCol = Colours;
        room.gravitySp = DownArrow.Value;
        room.noGravitySp = Ring.Value;
        room.bg = Outline(root);
        room.gravitySign = Array.ConvertAll(SignPlaces, at => Sign(root, at));
        return root;
    }

    private static LineRenderer Outline(GameObject root)
    {
        var go = new GameObject("outline");
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        var inside = ArenaRoom.Inside;
        float left = inside.X + OutlineInset, right = inside.X + inside.Width - OutlineInset;
        float bottom = inside.Y + OutlineInset, top = inside.Y + inside.Height - OutlineInset;
        line.SetPositions([new(left, bottom), new(right, bottom), new(right, top), new(left, top)]);
        line.Loop = true;
        line.StartWidth = line.EndWidth = OutlineWidth;
        line.StartColor = Colours[OutlineStartColour];
        line.SortingOrder = PlateOrder;
        return line;
    }

    /// <summary>A sign on a dark plate; the room gives it its picture and colour.</summary>
    private static SpriteRenderer Sign(GameObject root, Vector2 at)
    {
        var plate = new GameObject("signPlate");
        plate.Transform.SetParent(root.Transform, keepWorldPose: false);
        plate.Transform.LocalPosition = at;
        plate.Transform.LocalScale = new Vector2(PlateSize);
        var back = plate.AddComponent<SpriteRenderer>();
        back.Color = Colours[PlateColour];
        back.SortingOrder = PlateOrder;

        var go = new GameObject("gravitySign");
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        var sign = go.AddComponent<SpriteRenderer>();
        sign.SortingOrder = SignOrder;
        return sign;
    }

    private static Sprite SignPicture(string key, Func<Vector2, bool> inked) => Sprite.FromImage(SpriteImage.Generate(key, SignPixels, SignPixels,
        (x, y) => inked(new Vector2(x + 0.5f, y + 0.5f) / SignPixels - new Vector2(0.5f)) ? Color.White : Color.Clear,
        pixelsPerUnit: SignPixels / SignSize, smooth: true));

    /// <summary>An arrow pointing down, in a picture from -0.5 to 0.5 each way.</summary>
    private static bool ArrowPixel(Vector2 p)
    {
        bool shaft = MathF.Abs(p.X) <= 0.12f && p.Y >= -0.05f && p.Y <= 0.44f;
        bool head = p.Y >= -0.44f && p.Y < 0f && MathF.Abs(p.X) <= (p.Y + 0.44f) * 0.9f;
        return shaft || head;
    }

    /// <summary>A ring: nothing pulls.</summary>
    private static bool RingPixel(Vector2 p)
    {
        float r = p.Length();
        return r >= 0.28f && r <= 0.42f;
    }
}
