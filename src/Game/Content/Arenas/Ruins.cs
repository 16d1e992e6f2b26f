using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Terrain;

namespace Shatterbots.Game.Content;

/// <summary>
/// The second arena: a fallen hall whose floor is heaped rubble, mounds, a dip and broken slabs, flat only
/// where the robots stand, with a broken ledge on either wall, a snapped pillar in the rubble and the outline
/// of ruined towers behind, at dusk or at night.
/// </summary>
public static class Ruins
{
    public static readonly Template Template = new("arena.ruins", Build);

    // The walls run down through the bedrock, deeper than the rubble's bottom: the rubble's ends are buried
    // in the walls, so no seam is left where a cell could slip between ground and wall.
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
        "####..................................----####",
        "####....................................--####",
        "####......................................####",
        "####......................................####",
        "####......................................####",
        "####------................................####",
        "####---...................................####",
        "####..................................I...####",
        "####..................................I...####",
        "####..................................I...####",
        "####..................................II..####",
        "####..................................II..####",
        "####..................................II..####",
        "####..................................II..####",
        "####......................................####",
        "####......................................####",
        "++++======================================++++",
        "++++======================================++++",
    ];

    public static readonly TerrainKind Wall = ArenaRoom.Walls(Color.FromBytes(62, 56, 54));

    public static readonly TerrainKind Roof = ArenaRoom.Roof(Color.FromBytes(62, 56, 54));

    /// <summary>Under the rubble, its deepest layer: it closes the room should anything get inside the heap.</summary>
    public static readonly TerrainKind Bedrock = ArenaRoom.Floor(Color.FromBytes(72, 62, 54), "bedrock");

    public static readonly TerrainKind Ledge = new("-", "ledge", Color.FromBytes(92, 82, 74), Swept: true);

    public static readonly TerrainKind Pillar = new("I", "pillar", Color.FromBytes(104, 94, 84), Swept: true);

    /// <summary>Below the ground's top and inside the bedrock.</summary>
    private const float RubbleBottom = 0.3f;

    /// <summary>Past the inner face of the walls, so the heap's ends are buried in them.</summary>
    private const float RubbleEnd = ArenaRoom.HalfWidth + 1f;

    private const float Flat = ArenaRoom.GroundTop;

    // The top of the heap from wall to wall, then its bottom: flat at the ground's height from x -10.2 to -3.8,
    // -0.9 to 0.9 and 3.6 to 10.4, over the start points; rough everywhere else.
    private static readonly Vector2[] Rubble =
    [
        new(-RubbleEnd, 6.4f), new(-18.4f, 6.2f), new(-17.6f, 5.3f), new(-16.2f, 5.1f), new(-15.8f, 4.3f),
        new(-14f, 4.6f), new(-12.6f, 3.9f), new(-11.4f, 3.3f), new(-10.2f, Flat), new(-3.8f, Flat),
        new(-3f, 2.3f), new(-2.2f, 1.9f), new(-1.4f, 2.2f), new(-0.9f, Flat), new(0.9f, Flat),
        new(1.3f, 3.5f), new(2.7f, 3.8f), new(3f, 3.2f), new(3.6f, Flat), new(10.4f, Flat),
        new(11.2f, 3.4f), new(12.4f, 3.6f), new(12.8f, 4.8f), new(14.4f, 5f), new(14.8f, 4.2f),
        new(16.6f, 4.3f), new(17.4f, 5.2f), new(18.4f, 5.9f), new(RubbleEnd, 6.1f),
        new(RubbleEnd, RubbleBottom), new(-RubbleEnd, RubbleBottom),
    ];

    private static readonly Color RubbleFill = Color.FromBytes(96, 84, 74);
    private static readonly Color RubbleEdge = Color.FromBytes(146, 128, 106);
    private const float RubbleEdgeWidth = 0.2f;

    /// <summary>Behind the walls and the bedrock, which hide the heap's buried ends and bottom.</summary>
    private const int RubbleOrder = -11;

    // The outline of ruined towers rising from the far side of the hall, their tops snapped off.
    private static readonly Vector2[] Skyline =
    [
        new(-19f, 6f), new(-17.4f, 6f), new(-17.4f, 15.5f), new(-16.6f, 16.4f), new(-16f, 14.1f), new(-15f, 14.6f),
        new(-15f, 6f), new(-13.2f, 6f), new(-13.2f, 20.5f), new(-12.5f, 18.7f), new(-11.9f, 20.7f), new(-11.3f, 18.9f),
        new(-10.8f, 19.2f), new(-10.8f, 6f), new(-8.6f, 6f), new(-8.6f, 12.8f), new(-7.8f, 11.8f), new(-6.9f, 12.8f),
        new(-6.9f, 6f), new(-4.6f, 6f), new(-4.6f, 24f), new(-3.9f, 24.4f), new(-3.2f, 21.6f), new(-2.5f, 23.3f),
        new(-1.8f, 22.4f), new(-1.8f, 6f), new(0.6f, 6f), new(0.6f, 16.5f), new(1.5f, 15.8f), new(2.6f, 17.6f), new(2.6f, 6f),
        new(4.4f, 6f), new(4.4f, 21f), new(5.1f, 21.7f), new(5.8f, 18.9f), new(6.8f, 19.6f), new(6.8f, 6f), new(9f, 6f),
        new(9f, 13.6f), new(9.8f, 13.1f), new(10.6f, 14.4f), new(10.6f, 6f), new(12.4f, 6f), new(12.4f, 18.8f),
        new(13.4f, 17.8f), new(14.2f, 20.3f), new(15.2f, 20.2f), new(15.2f, 6f), new(16.8f, 6f), new(16.8f, 14.2f),
        new(17.9f, 15.2f), new(19f, 14.2f),
    ];

    private const float SkylineWidth = 0.25f;

    /// <summary>Behind the walls, the rubble and everything that moves.</summary>
    private const int SkylineOrder = -30;

    private static readonly Gradient Dusk = new(
        (0f, Color.FromBytes(156, 84, 62)), (0.5f, Color.FromBytes(126, 66, 94)), (1f, Color.FromBytes(80, 58, 104)));

    private static readonly Gradient Night = new(
        (0f, Color.FromBytes(46, 64, 108)), (0.5f, Color.FromBytes(72, 96, 142)), (1f, Color.FromBytes(40, 58, 100)));

    private static readonly Color LabelColour = Color.FromBytes(240, 230, 200);
    private const float LabelSize = 0.35f;
    private static readonly Color MarkerColour = Color.FromBytes(255, 210, 90);
    private const float MarkerSize = 0.4f;

    private static GameObject Build()
    {
        var root = new GameObject("ruins");
        BuildSkyline(root);
        ArenaPicture.Build(root, Picture, Wall, Roof, Bedrock, Ledge, Pillar);
        var ground = SplineTerrain.Create(root.Transform, "rubble", Vector2.Zero, Rubble, RubbleFill, RubbleEdge, RubbleEdgeWidth, RubbleOrder);
        AddEditor(ground);
        ArenaRoom.Settings(root);
        return root;
    }

    /// <summary>The skyline at dusk, at night in half of the matches.</summary>
    private static void BuildSkyline(GameObject root)
    {
        var go = new GameObject("skyline");
        go.Transform.SetParent(root.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.SetPositions(Skyline);
        line.StartWidth = line.EndWidth = SkylineWidth;
        line.ColorGradient = Dusk;
        line.SortingOrder = SkylineOrder;
        var night = go.AddComponent<RuinMapCode>();
        night.bg = line;
        night.bgType = Night;
    }

    /// <summary>
    /// The rubble's editor comes with the arena, switched off: in a match it would turn every press of the
    /// pointer into a new point of the ground.
    /// </summary>
    private static void AddEditor(SpriteShapeController ground)
    {
        var label = new GameObject("pointLabel");
        label.Transform.SetParent(ground.Transform, keepWorldPose: false);
        var text = label.AddComponent<WorldText>();
        text.CharacterSize = LabelSize;
        text.Color = LabelColour;

        var marker = new GameObject("pointMarker");
        marker.Transform.SetParent(ground.Transform, keepWorldPose: false);
        marker.Transform.LocalScale = new Vector2(MarkerSize);
        var dot = marker.AddComponent<SpriteRenderer>();
        dot.Sprite = Sprite.Circle;
        dot.Color = MarkerColour;
        dot.SortingOrder = mapTerrain.LabelSortingOrder;
        marker.SetActive(false);

        var editor = ground.GameObject.AddComponent<mapTerrain>();
        editor.map = ground;
        editor.mapC = ground.GetComponent<SpriteShapeRenderer>();
        editor.textPointBase = text;
        editor.point = marker;
        editor.Enabled = false;
    }
}
