using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// What the city's little things share: pixel pictures written as rows of characters (top row first,
/// '.' clear), the draw orders between the ground and the robots, and the trigger each one notices
/// touches with.
/// </summary>
public static class CityArt
{
    /// <summary>Behind everything: clouds drift in front of the skyline only.</summary>
    public const int CloudOrder = -25;

    /// <summary>Trees, figures and street furniture stand in front of the ground's face and behind the traffic.</summary>
    public const int StreetOrder = -6;

    public const int TrafficOrder = -5;

    /// <summary>Helicopters fly in front of the street and behind the robots.</summary>
    public const int AirOrder = -4;

    /// <summary>What a car's, a helicopter's or a figure's probe stands on: the ground and the buildings nobody holds.</summary>
    public const int GroundLayers = (1 << GameLayers.terrain) | (1 << GameLayers.neutralLayer);

    /// <summary>The probe's length: a thing placed up to this far above the ground still stands on it.</summary>
    public const float ProbeLength = 0.1f;

    /// <summary>Where to put a standing thing's origin: just above the ground's top, so its probe starts outside the ground.</summary>
    public const float StandHeight = 0.02f;

    /// <summary>A sprite from a picture of characters, each a pixel coloured by the palette.</summary>
    public static Sprite Picture(string key, string[] rows, IReadOnlyDictionary<char, Color> palette, float pixelsPerUnit)
    {
        int height = rows.Length, width = rows.Max(r => r.Length);
        var image = SpriteImage.Generate(key, width, height, (x, y) =>
        {
            var row = rows[height - 1 - y];
            return x < row.Length && palette.TryGetValue(row[x], out var colour) ? colour : Color.Clear;
        }, pixelsPerUnit);
        return Sprite.FromImage(image);
    }

    /// <summary>A child drawing a sprite, its bottom edge on its parent's origin raised by <paramref name="lift"/>.</summary>
    public static SpriteRenderer Standing(GameObject parent, string name, Sprite sprite, int order, float lift = 0f)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = new Vector2(0f, lift + sprite.Size.Y / 2f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>Makes the object a pushable city thing: its picture, its start speed along the street, its probe and its trigger.</summary>
    public static T Pushable<T>(GameObject go, SpriteRenderer look, float speed, float probe, Vector2 size) where T : PushableCityObject, new()
    {
        var thing = go.AddComponent<T>();
        thing.sp = look;
        thing.vel = new Vector2(speed, 0f);
        thing.layerCheck = GroundLayers;
        thing.dist = probe;
        Trigger(go, size);
        return thing;
    }

    /// <summary>
    /// The trigger a city thing notices touches with: a box of <paramref name="size"/> standing on the origin,
    /// on the layer every body meets and no probe sees, so hands cannot grab it nor feet stand on it.
    /// </summary>
    public static BoxCollider2D Trigger(GameObject go, Vector2 size)
    {
        go.Layer = GameLayers.effectLayer;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = new Vector2(0f, size.Y / 2f);
        box.IsTrigger = true;
        return box;
    }
}
