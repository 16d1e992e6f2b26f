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
        "##############################################",
        "##############################################",
        "##############################################",
        "##############################################",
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

    public static readonly TerrainKind Wall = new("#+", "wall", Color.FromBytes(62, 56, 54), Swept: false);

    /// <summary>Under the rubble, never seen in play: it closes the room should anything get inside the heap.</summary>
    public static readonly TerrainKind Bedrock = new("=+", "bedrock", Color.FromBytes(58, 50, 44), Swept: true);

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

    // The outline of ruined towers across the back of the hall, their tops snapped off.
    private static readonly Vector2[] Skyline =
    [
        new(-19f, 8f), new(-17.6f, 8f), new(-17.6f, 15.5f), new(-16.9f, 16.6f), new(-16.2f, 15.1f), new(-15.4f, 15.9f),
        new(-15.4f, 10.5f), new(-13.2f, 10.5f), new(-13.2f, 19f), new(-12.4f, 19f), new(-11.9f, 22.4f),
        new(-11.3f, 20.1f), new(-10.5f, 20.6f), new(-10.5f, 12.2f), new(-7.8f, 12.2f), new(-7.8f, 14.4f),
        new(-6.9f, 13.6f), new(-6.1f, 14.8f), new(-6.1f, 9.5f), new(-3.6f, 9.5f), new(-3.6f, 24.5f),
        new(-2.9f, 25.3f), new(-2.2f, 23.6f), new(-1.6f, 24.8f), new(-1.6f, 16f), new(0.4f, 16f),
        new(0.4f, 18.8f), new(1.2f, 17.7f), new(2f, 19.3f), new(2f, 11f), new(4.6f, 11f), new(4.6f, 21.5f),
        new(5.5f, 21.5f), new(6.1f, 23.2f), new(6.8f, 21.9f), new(7.4f, 21.9f), new(7.4f, 13.3f),
        new(10.1f, 13.3f), new(10.1f, 17.4f), new(10.9f, 16.2f), new(11.8f, 17.8f), new(11.8f, 9.8f),
        new(14f, 9.8f), new(14f, 20.2f), new(14.8f, 21.6f), new(15.5f, 19.4f), new(16.3f, 20.4f),
        new(16.3f, 12.6f), new(19f, 12.6f),
    ];

    private const float SkylineWidth = 0.3f;

    /// <summary>Behind the walls, the rubble and everything that moves.</summary>
    private const int SkylineOrder = -30;

    private static readonly Gradient Dusk = new(
        (0f, Color.FromBytes(214, 112, 74)), (0.5f, Color.FromBytes(168, 84, 112)), (1f, Color.FromBytes(96, 70, 128)));

    private static readonly Gradient Night = new(
        (0f, Color.FromBytes(52, 78, 132)), (0.5f, Color.FromBytes(92, 118, 170)), (1f, Color.FromBytes(44, 66, 116)));

    private static readonly Color LabelColour = Color.FromBytes(240, 230, 200);
    private const float LabelSize = 0.35f;
    private static readonly Color MarkerColour = Color.FromBytes(255, 210, 90);
    private const float MarkerSize = 0.4f;

    private static GameObject Build()
    {
        var root = new GameObject("ruins");
        BuildSkyline(root);
        ArenaPicture.Build(root, Picture, Wall, Bedrock, Ledge, Pillar);
        var ground = SplineTerrain.Create(root.Transform, "rubble", Vector2.Zero, Rubble, RubbleFill, RubbleEdge, RubbleEdgeWidth);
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
