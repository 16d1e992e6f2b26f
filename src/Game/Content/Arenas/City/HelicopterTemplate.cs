using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Content;

/// <summary>
/// A little helicopter, a unit long, that patrols above the street. Its ground probe is as long as the
/// height it keeps: it sinks slowly until the probe reaches the street or a roof, and holds there. The
/// first knock sets its tail smoking.
/// </summary>
public static class HelicopterTemplate
{
    public const float PixelsPerUnit = 24f;

    public const float Speed = 1.5f;

    /// <summary>How high it keeps above what is below it, by default.</summary>
    public const float HoverHeight = 6f;

    // Drawn facing right, its origin under the skids.
    private static readonly string[] Picture =
    [
        "....rrrrrrrrrrrrrrrrrrrr",
        "..............m.........",
        "..........bbbbbbbb......",
        "........bbbbbbbwwwb.....",
        "tbbbbbbbbbbbbbbwwwwb....",
        "t.....bbbbbbbbbbbbbb....",
        "........bbbbbbbbbb......",
        "..........m.....m.......",
        ".........ssssssssssss...",
    ];

    public static readonly Sprite[] Looks =
    [
        Look("city.helicopter.police", Color.FromBytes(40, 55, 110)),
        Look("city.helicopter.news", Color.FromBytes(230, 120, 30)),
    ];

    public static readonly Template Template = new("city.helicopter", () =>
    {
        var go = new GameObject("helicopter");
        var look = CityArt.Standing(go, "body", Looks[0], CityArt.AirOrder);
        var heli = CityArt.Pushable<helicopterObj>(go, look, Speed, HoverHeight, Looks[0].Size);
        heli.apparence = Looks;
        heli.sfxFume = Smoke(go, Looks[0].Size);
        return go;
    });

    /// <summary>
    /// A helicopter at a world point, keeping <paramref name="hover"/> above what is below it. It sinks to that
    /// height slowly, a few units in twenty seconds, so place it about there.
    /// </summary>
    public static helicopterObj Place(Transform? parent, Vector2 at, float hover = HoverHeight)
    {
        var heli = Component.Instantiate(Template, at, 0f, parent).GetComponent<helicopterObj>()!;
        heli.dist = hover;
        return heli;
    }

    private static Sprite Look(string key, Color paint) => CityArt.Picture(key, Picture, new Dictionary<char, Color>
    {
        ['b'] = paint,
        ['t'] = paint,
        ['w'] = Color.FromBytes(170, 210, 235),
        ['r'] = Color.FromBytes(60, 60, 66),
        ['m'] = Color.FromBytes(60, 60, 66),
        ['s'] = Color.FromBytes(40, 40, 44),
    }, PixelsPerUnit);

    /// <summary>Grey smoke rising from the tail, off until the first knock.</summary>
    private static GameObject Smoke(GameObject parent, Vector2 size)
    {
        var go = new GameObject("smoke");
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = new Vector2(-size.X * 0.3f, size.Y * 0.5f);
        var smoke = go.AddComponent<ParticleEffect>();
        smoke.RateOverTime = 25f;
        smoke.StartLifetime = new FloatRange(1f, 1.6f);
        smoke.StartSpeed = new FloatRange(0.3f, 0.7f);
        smoke.StartSize = new FloatRange(0.08f, 0.14f);
        smoke.SizeOverLifetime = new LinearCurve(1f, 3f);
        smoke.StartColor = Color.FromBytes(90, 90, 95, 200);
        smoke.ColorOverLifetime = Gradient.Between(Color.White, Color.White with { A = 0f });
        smoke.SortingOrder = CityArt.AirOrder - 1;
        go.SetActive(false);
        return go;
    }
}
