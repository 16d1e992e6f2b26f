using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Content;

/// <summary>
/// Street furniture and passers-by. Each takes a random place along the street when it appears, so only
/// the height it is placed at matters: put its origin on the ground's top, which is also where a knocked
/// one comes back down to.
/// </summary>
public static class StreetElementTemplates
{
    /// <summary>Furniture stays clear of the walls.</summary>
    public const float FurnitureHalfWidth = ArenaRoom.HalfWidth - 2f;

    /// <summary>Passers-by start anywhere along the street and leave it as they reach a wall.</summary>
    public const float WalkerHalfWidth = ArenaRoom.HalfWidth - 0.8f;

    public const float WalkerSpeed = 0.4f;

    public static readonly Color[] Shirts =
    [
        Color.FromBytes(200, 60, 60), Color.FromBytes(60, 110, 200), Color.FromBytes(230, 200, 70),
        Color.FromBytes(90, 170, 100), Color.FromBytes(160, 90, 180),
    ];

    private static readonly Color Iron = Color.FromBytes(55, 60, 70);
    private static readonly Color Lamp = Color.FromBytes(255, 235, 160);
    private static readonly Color HydrantRed = Color.FromBytes(210, 40, 35);
    private static readonly Color Wood = Color.FromBytes(150, 100, 60);
    private static readonly Color SignBlue = Color.FromBytes(40, 90, 180);

    public static readonly Template Walker = new("city.walker", () =>
    {
        var random = Runtime.Current.Random;
        var (go, _, _) = FigureRig.Build("walker", Shirts[random.Range(0, Shirts.Length)]);
        var walker = Element(go, FigureRig.Size, WalkerHalfWidth);
        walker.speed = WalkerSpeed;
        walker.human = true;
        return go;
    });

    public static readonly Template StreetLamp = new("city.lamp", () =>
    {
        var go = new GameObject("streetLamp");
        ArenaDecor.Paint(go, "post", new Vector2(0f, 0.4f), new Vector2(0.04f, 0.8f), Iron, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "arm", new Vector2(0.06f, 0.79f), new Vector2(0.14f, 0.03f), Iron, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "light", new Vector2(0.12f, 0.76f), new Vector2(0.07f, 0.05f), Lamp, CityArt.StreetOrder + 1, Sprite.Capsule);
        Element(go, new Vector2(0.16f, 0.82f), FurnitureHalfWidth);
        return go;
    });

    public static readonly Template Hydrant = new("city.hydrant", () =>
    {
        var go = new GameObject("hydrant");
        ArenaDecor.Paint(go, "body", new Vector2(0f, 0.08f), new Vector2(0.08f, 0.16f), HydrantRed, CityArt.StreetOrder, Sprite.Capsule);
        ArenaDecor.Paint(go, "nozzles", new Vector2(0f, 0.09f), new Vector2(0.13f, 0.03f), HydrantRed, CityArt.StreetOrder, Sprite.Rectangle);
        Element(go, new Vector2(0.13f, 0.17f), FurnitureHalfWidth);
        return go;
    });

    public static readonly Template Bench = new("city.bench", () =>
    {
        var go = new GameObject("bench");
        ArenaDecor.Paint(go, "seat", new Vector2(0f, 0.09f), new Vector2(0.36f, 0.035f), Wood, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "back", new Vector2(0f, 0.17f), new Vector2(0.36f, 0.03f), Wood, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "legL", new Vector2(-0.14f, 0.045f), new Vector2(0.025f, 0.09f), Iron, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "legR", new Vector2(0.14f, 0.045f), new Vector2(0.025f, 0.09f), Iron, CityArt.StreetOrder, Sprite.Rectangle);
        Element(go, new Vector2(0.36f, 0.19f), FurnitureHalfWidth);
        return go;
    });

    public static readonly Template BusStop = new("city.busStop", () =>
    {
        var go = new GameObject("busStop");
        ArenaDecor.Paint(go, "pole", new Vector2(0f, 0.3f), new Vector2(0.03f, 0.6f), Iron, CityArt.StreetOrder, Sprite.Rectangle);
        ArenaDecor.Paint(go, "sign", new Vector2(0f, 0.56f), new Vector2(0.12f, 0.12f), SignBlue, CityArt.StreetOrder + 1, Sprite.Circle);
        Element(go, new Vector2(0.12f, 0.62f), FurnitureHalfWidth);
        return go;
    });

    /// <summary>Every kind of furniture, for arenas that scatter a few of each.</summary>
    public static readonly Template[] Furniture = [StreetLamp, Hydrant, Bench, BusStop];

    /// <summary>An element of the street at the ground line <paramref name="groundTop"/>; its x is its own choice.</summary>
    public static cityElement Place(Template element, Transform? parent, float groundTop = ArenaRoom.GroundTop)
    {
        var go = Component.Instantiate(element, new Vector2(0f, groundTop), 0f, parent);
        var placed = go.GetComponent<cityElement>()!;
        placed.ground = groundTop;
        return placed;
    }

    private static cityElement Element(GameObject go, Vector2 size, float halfWidth)
    {
        var element = go.AddComponent<cityElement>();
        element.ground = ArenaRoom.GroundTop;
        element.streetHalfWidth = halfWidth;
        CityArt.Trigger(go, size);
        return element;
    }
}
