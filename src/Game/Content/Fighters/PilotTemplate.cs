using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The pilot thrown out of a beaten robot: a small figure that tumbles away toward the viewer, growing as
/// it comes, and drops out of sight. Its suit is the root's sprite, which the defeat paints in the robot's
/// head colour; the visor on top keeps its own.
/// </summary>
public static class PilotTemplate
{
    /// <summary>The figure's size at a scale of 1.</summary>
    public static readonly Vector2 Size = new(0.22f, 0.4f);

    /// <summary>Scale over the curve's time: it comes toward the viewer all through its flight.</summary>
    public static readonly Curve Growth = Curve.Linear((0f, 0.6f), (pilot.ShownFor, 2.5f));

    /// <summary>With the curve in plain scale factors, the component's tenth is undone here.</summary>
    public const float SizeMax = 1f / pilot.BaseScale;

    public const float Speed = 2.5f;

    /// <summary>Degrees a second.</summary>
    public const float Spin = 200f;

    /// <summary>The first upward drift, lost at the component's rate: it rises for two seconds, then drops.</summary>
    public static readonly Vector2 Fall = new(0f, 1.5f);

    public const int SortingOrder = 20;

    /// <summary>A rounded figure: a capsule drawn as an octagon, as sprites of one shape scale as a whole.</summary>
    private static readonly Sprite Suit = Octagon(Size);

    public static readonly Template Template = new("pilot", () =>
    {
        var go = new GameObject("pilot") { Layer = GameLayers.detachedLayer };
        var suit = go.AddComponent<SpriteRenderer>();
        suit.Sprite = Suit;
        suit.Color = Color.FromBytes(240, 220, 190);
        suit.SortingOrder = SortingOrder;
        var visor = ArenaDecor.Paint(go, "visor", new Vector2(0f, Size.Y * 0.28f), new Vector2(Size.X * 0.7f, Size.Y * 0.14f),
            Color.FromBytes(40, 60, 80), SortingOrder + 1, Sprite.Capsule);
        visor.GameObject.Layer = GameLayers.detachedLayer;
        var figure = go.AddComponent<pilot>();
        figure.size = Growth;
        figure.sizeMax = SizeMax;
        figure.speed = Speed;
        figure.rotSpeed = Spin;
        figure.fall = Fall;
        go.Transform.LocalScale = new Vector2(Growth.Evaluate(0f));
        return go;
    });

    private static Sprite Octagon(Vector2 size)
    {
        float hx = size.X / 2f, hy = size.Y / 2f, c = size.X * 0.3f;
        return Sprite.Polygon(new(-hx + c, -hy), new(hx - c, -hy), new(hx, -hy + c), new(hx, hy - c),
            new(hx - c, hy), new(-hx + c, hy), new(-hx, hy - c), new(-hx, -hy + c));
    }
}
