using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>The colours of a city arena: its sky and far towers, its end walls, its street and the street's markings.</summary>
public sealed record CityPalette(Color Sky, Color FarTowers, Color NearTowers, Color Walls, Color Street, Color Kerb, Color Line);

/// <summary>
/// What both city arenas are made of: the room with its street, a sky and a skyline far behind, and
/// buildings stacked from a roof, a storey repeated and a street front, all as rows of cells.
/// </summary>
public static class CityStreet
{
    /// <summary>The room with the street's end walls: both cities share it, and its thick floor is the street.</summary>
    public static readonly string[] Room = BuildRoom();

    private const int SkyOrder = -40;
    private const int SkylineOrder = -30;
    private const int RoadOrder = -9;

    /// <summary>
    /// Lays a city's street under <paramref name="root"/>: sky and skyline, the room, the street's markings and
    /// the buildings, each standing on the street at its x; the arena adds what moves about in it.
    /// </summary>
    public static void Lay(GameObject root, CityPalette palette, (float X, float Width, float Height)[] skyline,
        (float X, string[] Picture, BuildingStyle Style)[] buildings)
    {
        Backdrop(root, palette.Sky, palette.FarTowers, palette.NearTowers, skyline);
        ArenaPicture.Build(root, Room, ArenaRoom.Walls(palette.Walls, "endWall"), ArenaRoom.Roof(palette.Walls), ArenaRoom.Floor(palette.Street, "street"));
        Road(root, palette.Kerb, palette.Line);
        for (int i = 0; i < buildings.Length; i++)
        {
            var (x, picture, style) = buildings[i];
            CityBuildings.Build(root, $"building{i + 1}", new Vector2(x, CityBuildings.StandHeight), picture, style);
        }
    }

    private static string[] BuildRoom()
    {
        var rows = new List<string>();
        for (int r = 0; r < 4; r++) rows.Add("****" + new string('^', 38) + "****");
        for (int r = 0; r < 30; r++) rows.Add("####" + new string('.', 38) + "####");
        for (int r = 0; r < 4; r++) rows.Add("++++" + new string('=', 38) + "++++");
        return rows.ToArray();
    }

    /// <summary>A building's picture: the roof rows, then <paramref name="storeys"/> copies of the storey rows, then the street front.</summary>
    public static string[] Tower(string[] roof, string[] storey, int storeys, params string[] front) =>
        [.. roof, .. Enumerable.Repeat(storey, storeys).SelectMany(rows => rows), .. front];

    /// <summary>The sky filling the room and, in front of it, far towers from the ground up: (centre x, width, height).</summary>
    private static void Backdrop(GameObject root, Color sky, Color far, Color near, (float X, float Width, float Height)[] towers)
    {
        var inside = ArenaRoom.Inside;
        ArenaDecor.Paint(root, "sky", new Vector2(0f, inside.Y + inside.Height / 2f), new Vector2(inside.Width, inside.Height), sky, SkyOrder);
        for (int i = 0; i < towers.Length; i++)
        {
            var (x, width, height) = towers[i];
            // Every other tower stands a step nearer, in a deeper tone.
            var colour = i % 2 == 0 ? far : near;
            ArenaDecor.Paint(root, $"skyline{i}", new Vector2(x, ArenaRoom.GroundTop + height / 2f), new Vector2(width, height), colour, SkylineOrder + i % 2);
        }
    }

    /// <summary>The street's face: a kerb on the ground's top and a dashed line down the road.</summary>
    private static void Road(GameObject root, Color kerb, Color line)
    {
        float top = ArenaRoom.GroundTop, width = ArenaRoom.HalfWidth * 2f;
        ArenaDecor.Paint(root, "kerb", new Vector2(0f, top - 0.1f), new Vector2(width, 0.2f), kerb, RoadOrder);
        for (float x = -ArenaRoom.HalfWidth + 1f; x < ArenaRoom.HalfWidth - 1f; x += 2f)
            ArenaDecor.Paint(root, "roadLine", new Vector2(x + 0.5f, top - 0.9f), new Vector2(1f, 0.1f), line, RoadOrder);
    }
}
