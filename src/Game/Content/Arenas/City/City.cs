/*
 * Holds the layout of one arena as tables of positions, colours and pictures, which Build turns
 * into a tree of objects under a single root. Build hands the fixed scenery to CityStreet.Lay,
 * then adds what moves or stands about in the street through the other templates.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>
/// A street of a miniature town by day between two end walls: six low buildings that crumble, cars,
/// trees, passers-by and street furniture, clouds and an airship over a skyline. The buildings keep to the ends and the
/// middle, so the ground under both standing start points stays bare.
/// </summary>
public static class City
{
    /// <summary>
    /// Build is only handed over here, not called: the tables it reads are initialised after this
    /// line.
    /// </summary>
    public static readonly Template Template = new("arena.city", Build);

    private static readonly CityPalette Palette = new(
        Sky: Color.FromBytes(150, 196, 232), FarTowers: Color.FromBytes(176, 200, 222), NearTowers: Color.FromBytes(156, 180, 206),
        Walls: Color.FromBytes(96, 92, 88), Street: Color.FromBytes(64, 66, 72),
        Kerb: Color.FromBytes(150, 146, 140), Line: Color.FromBytes(230, 210, 120));

    /// <summary>
    /// Colours go wall, window, trim; doors share CityBuildings.Door whatever the style.
    /// </summary>
    private static readonly BuildingStyle Brick = new(Color.FromBytes(168, 86, 66), Color.FromBytes(214, 232, 244), Color.FromBytes(120, 60, 50));
    private static readonly BuildingStyle Cream = new(Color.FromBytes(222, 204, 160), Color.FromBytes(120, 170, 210), Color.FromBytes(160, 140, 110));
    private static readonly BuildingStyle Teal = new(Color.FromBytes(84, 150, 150), Color.FromBytes(230, 240, 210), Color.FromBytes(50, 100, 104));

    /// <summary>
    /// X is the building's centre and a cell is 0.3 units. The first picture has 2 roof rows, 4
    /// storeys of 2 rows and 1 front row: 11 rows, 3.3 units tall, and 7 cells, 2.1 units wide.
    /// </summary>
    private static readonly (float X, string[] Picture, BuildingStyle Style)[] Buildings =
    [
        (-16.6f, CityStreet.Tower(["..^^^..", "^^^^^^^"], ["#oo#oo#", "#######"], 4, "##ddd##"), Brick),
        (-12.3f, CityStreet.Tower(["^^^^^^^^"], ["#o#oo#o#", "########"], 3, "###dd###"), Cream),
        (-2f, CityStreet.Tower(["..^..", ".###.", "^^^^^"], ["#o#o#", "#####"], 5, "##d##"), Teal),
        (1.6f, CityStreet.Tower(["^^^^^^"], ["#oooo#", "######"], 4, "##dd##"), Brick),
        (12.4f, CityStreet.Tower([".^^^^^.", "#######"], ["#o#o#o#", "#######"], 3, "#dd#dd#"), Cream),
        (16.6f, CityStreet.Tower(["..^^..", "^^^^^^"], ["#o##o#", "######"], 5, "##dd##"), Teal),
    ];

    /// <summary>
    /// Order matters: Backdrop paints even entries far and odd ones near, one draw order higher, so
    /// an insertion swaps the tone of all that follow.
    /// </summary>
    private static readonly (float X, float Width, float Height)[] Skyline =
    [
        (-17f, 3f, 11f), (-13.5f, 2.4f, 15f), (-10f, 3.4f, 9f), (-6.5f, 2f, 13f), (-3f, 3f, 17f), (0.5f, 2.2f, 10f),
        (3.8f, 3f, 14f), (7.2f, 2.6f, 8f), (10.4f, 3.2f, 16f), (13.8f, 2.4f, 10f), (17f, 3f, 13f),
    ];

    private static readonly float[] Cars = [-8f, 5f, 9f];
    /// <summary>
    /// The first three fill gaps between buildings: -0.3 lies between edges at -1.25 and 0.7.
    /// Recheck them when a building moves or widens.
    /// </summary>
    private static readonly float[] Trees = [-14.5f, -0.3f, 14.5f, 7f];
    private const int Walkers = 3;
    private static readonly Vector2 CloudMin = new(-16f, 19f), CloudMax = new(16f, 29f);
    private const int Clouds = 3;
    private static readonly Vector2 AirshipFrom = new(-13f, 25f), AirshipTo = new(13f, 24f);

    private static GameObject Build()
    {
        var root = new GameObject("city");
        CityStreet.Lay(root, Palette, Skyline, Buildings);
        foreach (float x in Cars) CarTemplate.Place(root.Transform, x);
        foreach (float x in Trees) TreeTemplate.Place(root.Transform, x);
        // Walkers and furniture get no x here, unlike cars and trees.
        for (int i = 0; i < Walkers; i++) StreetElementTemplates.Place(StreetElementTemplates.Walker, root.Transform);
        foreach (var furniture in StreetElementTemplates.Furniture) StreetElementTemplates.Place(furniture, root.Transform);
        for (int i = 0; i < Clouds; i++) SkyTemplates.PlaceCloud(root.Transform, CloudMin, CloudMax);
        SkyTemplates.PlaceAirship(root.Transform, AirshipFrom, AirshipTo);
        ArenaRoom.Settings(root);
        return root;
    }
}
