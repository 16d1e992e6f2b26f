using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>
/// How weapons are drawn: pictures of small square cells, one character a cell, made into crisp images,
/// and plain shapes for glows, gauges and shots. A weapon picture is one sprite, so it can be mirrored
/// as a whole. Legend: '.' nothing; 'k' outline; 'd' dark metal; 'm' metal; 'l' light metal; 'w' shine;
/// 'o' orange; 'y' yellow; 'r' red; 'b' blue; 'c' cyan.
/// </summary>
internal static class WeaponArt
{
    /// <summary>Side of one picture cell: half a robot cell, so a weapon reads finer than the robot holding it.</summary>
    public const float Cell = RobotBlueprint.Cell / 2f;

    /// <summary>Weapons are drawn over both of the holder's arms.</summary>
    public const int WeaponOrder = 5;
    public const int ShotOrder = 20;
    public const int BlastOrder = 40;

    public static readonly Color Outline = Color.FromBytes(28, 31, 38);
    public static readonly Color Orange = Color.FromBytes(255, 150, 40);
    public static readonly Color Yellow = Color.FromBytes(255, 222, 90);
    public static readonly Color Cyan = Color.FromBytes(90, 225, 255);

    private static readonly Dictionary<char, Color> Palette = new()
    {
        ['k'] = Outline,
        ['d'] = Color.FromBytes(70, 76, 90),
        ['m'] = Color.FromBytes(122, 130, 146),
        ['l'] = Color.FromBytes(176, 184, 198),
        ['w'] = Color.FromBytes(228, 233, 240),
        ['o'] = Orange,
        ['y'] = Yellow,
        ['r'] = Color.FromBytes(210, 52, 40),
        ['b'] = Color.FromBytes(44, 92, 170),
        ['c'] = Cyan,
    };

    /// <summary>The picture as an image centred on its object; a ragged picture or an unknown character is a content fault.</summary>
    public static Sprite Picture(string key, string[] rows)
    {
        int width = rows[0].Length;
        foreach (var row in rows)
        {
            if (row.Length != width) throw new ArgumentException($"weapon picture '{key}': every row must be {width} cells wide");
            foreach (char c in row)
                if (c != '.' && !Palette.ContainsKey(c)) throw new ArgumentException($"weapon picture '{key}': no colour for '{c}'");
        }
        return Sprite.FromImage(SpriteImage.Generate(key, width, rows.Length,
            (x, y) => Palette.TryGetValue(rows[rows.Length - 1 - y][x], out var colour) ? colour : Color.Clear, pixelsPerUnit: 1f / Cell));
    }

    /// <summary>The height of a picture in world units.</summary>
    public static float Height(string[] rows) => rows.Length * Cell;

    /// <summary>A child object drawing a sprite at a local point.</summary>
    public static SpriteRenderer Draw(GameObject parent, string name, Sprite sprite, Vector2 at, Color colour, int order, Vector2? scale = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        go.Transform.LocalScale = scale ?? Vector2.One;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = colour;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A round glow of the given diameter.</summary>
    public static SpriteRenderer Glow(GameObject parent, string name, Vector2 at, float diameter, Color colour, int order) =>
        Draw(parent, name, Sprite.Circle, at, colour, order, new Vector2(diameter, diameter));

    /// <summary>A rectangle of the given size around its object's origin.</summary>
    public static Sprite Box(float width, float height)
    {
        float x = width * 0.5f, y = height * 0.5f;
        return Sprite.Polygon(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }
}
