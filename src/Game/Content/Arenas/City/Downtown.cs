using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>
/// The town's centre at dusk: five tall, narrow towers with lit windows, two helicopters over the street,
/// figures waving on the pavement, trees and a balloon drifting up. The towers keep to the ends and the middle, so the ground
/// under both standing start points stays bare and the air around every start point stays free.
/// </summary>
public static class Downtown
{
    public static readonly Template Template = new("arena.downtown", Build);

    private static readonly CityPalette Palette = new(
        Sky: Color.FromBytes(58, 56, 96), FarTowers: Color.FromBytes(78, 70, 112), NearTowers: Color.FromBytes(64, 60, 98),
        Walls: Color.FromBytes(52, 50, 64), Street: Color.FromBytes(44, 44, 54),
        Kerb: Color.FromBytes(96, 94, 104), Line: Color.FromBytes(210, 190, 110));

    private static readonly BuildingStyle Slate = new(Color.FromBytes(70, 80, 104), Color.FromBytes(255, 214, 120), Color.FromBytes(44, 50, 70));
    private static readonly BuildingStyle Stone = new(Color.FromBytes(120, 112, 124), Color.FromBytes(250, 236, 170), Color.FromBytes(80, 74, 90));
    private static readonly BuildingStyle Glass = new(Color.FromBytes(58, 96, 120), Color.FromBytes(150, 220, 240), Color.FromBytes(36, 64, 84));

    private static readonly (float X, string[] Picture, BuildingStyle Style)[] Buildings =
    [
        (-15.6f, CityStreet.Tower(["..^^..", "^^^^^^"], ["#o##o#", "#o##o#", "######"], 4, "#dd###"), Slate),
        (-11.9f, CityStreet.Tower(["^^^^^"], ["#o#o#", "#####"], 5, "##d##"), Stone),
        (0f, CityStreet.Tower(["..^^..", "..^^..", ".####.", "^^^^^^"], ["#oooo#", "######"], 5, "######", "##dd##"), Glass),
        (11.9f, CityStreet.Tower([".^^^."], ["#o#o#", "#o#o#", "#####"], 4, "##d##"), Stone),
        (15.6f, CityStreet.Tower(["^^^^^^"], ["#o##o#", "######"], 6, "##dd##"), Slate),
    ];

    private static readonly (float X, float Width, float Height)[] Skyline =
    [
        (-17.5f, 2.6f, 12f), (-14f, 3f, 17f), (-10.5f, 2.2f, 10f), (-7f, 3.2f, 15f), (-3.5f, 2.4f, 19f), (0f, 3f, 11f),
        (3.5f, 2.6f, 18f), (7f, 3f, 9f), (10.5f, 2.4f, 16f), (14f, 3.2f, 13f), (17.5f, 2.6f, 18f),
    ];

    private static readonly Vector2[] Helicopters = [new(-8f, 14f), new(8f, 17f)];
    private static readonly float[] Figures = [-9f, 3f, 9.5f];
    private static readonly float[] Trees = [-13.7f, -3f, 3.6f, 13.7f];

    /// <summary>A child's lost balloon, rising from the pavement to the ceiling.</summary>
    private static readonly Vector2 Balloon = new(5.5f, ArenaRoom.GroundTop + 0.3f);

    private static GameObject Build()
    {
        var root = new GameObject("downtown");
        CityStreet.Lay(root, Palette, Skyline, Buildings);
        foreach (var at in Helicopters) HelicopterTemplate.Place(root.Transform, at);
        foreach (float x in Figures) StreetFigureTemplate.Place(root.Transform, x);
        foreach (float x in Trees) TreeTemplate.Place(root.Transform, x);
        SkyTemplates.PlaceBalloon(root.Transform, Balloon);
        ArenaRoom.Settings(root);
        return root;
    }
}
