using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Content;

/// <summary>
/// A little car, 0.8 units long, that drives along the street in one of five paints until a robot kicks
/// it over. Its origin is the middle of its wheels' bottom: place it on the ground's top.
/// </summary>
public static class CarTemplate
{
    public const float PixelsPerUnit = 20f;

    /// <summary>Units per second along the street.</summary>
    public const float Speed = 1.2f;

    // Drawn facing right; the car mirrors it when it drives left.
    private static readonly string[] Picture =
    [
        ".....bbbbbb.....",
        "....bwwbwwwb....",
        "...bwwwbwwwwb...",
        "bbbbbbbbbbbbbbbb",
        "rbbbbbbbbbbbbbbl",
        "bbbbbbbbbbbbbbbb",
        "bbkkkbbbbbbkkkbb",
        "..khk......khk..",
    ];

    public static readonly Color[] Paints =
    [
        Color.FromBytes(200, 50, 45), Color.FromBytes(45, 90, 190), Color.FromBytes(240, 190, 40),
        Color.FromBytes(60, 150, 80), Color.FromBytes(225, 225, 230),
    ];

    public static readonly Sprite[] Looks = Paints.Select((paint, i) => CityArt.Picture($"city.car.{i}", Picture, new Dictionary<char, Color>
    {
        ['b'] = paint,
        ['w'] = Color.FromBytes(170, 210, 235),
        ['k'] = Color.FromBytes(25, 25, 28),
        ['h'] = Color.FromBytes(150, 150, 155),
        ['l'] = Color.FromBytes(255, 240, 150),
        ['r'] = Color.FromBytes(230, 30, 30),
    }, PixelsPerUnit)).ToArray();

    public static readonly Template Template = new("city.car", () =>
    {
        var go = new GameObject("car");
        var look = CityArt.Standing(go, "body", Looks[0], CityArt.TrafficOrder);
        CityArt.Pushable<carsObj>(go, look, Speed, CityArt.ProbeLength, Looks[0].Size).apparence = Looks;
        return go;
    });

    /// <summary>A car on the ground line at world x.</summary>
    public static carsObj Place(Transform? parent, float x, float groundTop = ArenaRoom.GroundTop) =>
        Component.Instantiate(Template, new Vector2(x, groundTop + CityArt.StandHeight), 0f, parent).GetComponent<carsObj>()!;
}
