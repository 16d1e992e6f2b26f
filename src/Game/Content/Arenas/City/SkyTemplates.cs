using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Decor;

namespace Shatterbots.Game.Content;

/// <summary>
/// The city's sky: clouds of soft puffs that a robot flying through blows apart, an airship sailing to and
/// fro under the ceiling, and a balloon someone let go of, rising until the ceiling stops it.
/// </summary>
public static class SkyTemplates
{
    public static readonly Vector2 CloudSize = new(2.4f, 1.8f);

    /// <summary>How hard the puffs of a blown-apart cloud are stirred, in units per second.</summary>
    public const float ScatterStir = 1.5f;

    public static readonly Color Puff = Color.FromBytes(245, 247, 252, 210);
    private static readonly Color Hull = Color.FromBytes(190, 195, 205);
    private static readonly Color Gondola = Color.FromBytes(70, 75, 90);
    private static readonly Color BalloonRed = Color.FromBytes(220, 50, 60);
    private static readonly Color String = Color.FromBytes(230, 230, 230);

    public static readonly Template Cloud = new("city.cloud", () =>
    {
        var go = new GameObject("cloud");
        var puffs = go.AddComponent<ParticleEffect>();
        puffs.SimulationSpace = ParticleSimulationSpace.Local;
        puffs.MaxParticles = 40;
        puffs.RateOverTime = 7f;
        puffs.StartLifetime = new FloatRange(4f, 6f);
        puffs.StartSpeed = new FloatRange(0.03f, 0.12f);
        puffs.SpreadAngle = 180f;
        puffs.EmitRadius = CloudSize.Y * 0.5f;
        puffs.StartSize = new FloatRange(0.5f, 0.9f);
        puffs.StartColor = Puff;
        puffs.ColorOverLifetime = new Gradient((0f, Color.White with { A = 0f }), (0.25f, Color.White), (0.75f, Color.White),
            (1f, Color.White with { A = 0f }));
        puffs.Noise = new ParticleNoise(false, ScatterStir);
        puffs.SortingOrder = CityArt.CloudOrder;
        var zone = go.AddComponent<BoxCollider2D>();
        zone.Size = CloudSize;
        zone.IsTrigger = true;
        go.Layer = Shared.GameLayers.effectLayer;
        var c = go.AddComponent<cloud>();
        c.clouds = puffs;
        c.cc = zone;
        return go;
    });

    /// <summary>A cloud that wanders the world box between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static cloud PlaceCloud(Transform parent, Vector2 min, Vector2 max)
    {
        var c = Component.Instantiate(Cloud, (min + max) / 2f, 0f, parent).GetComponent<cloud>()!;
        c.minPos = min;
        c.maxPos = max;
        return c;
    }

    public static readonly Template Airship = new("city.airship", () =>
    {
        var go = new GameObject("airship");
        ArenaDecor.Paint(go, "hull", Vector2.Zero, new Vector2(2.2f, 0.7f), Hull, CityArt.CloudOrder + 1, Sprite.Capsule);
        ArenaDecor.Paint(go, "fin", new Vector2(-1.05f, 0.2f), new Vector2(0.3f, 0.35f), Gondola, CityArt.CloudOrder, Sprite.Triangle);
        ArenaDecor.Paint(go, "gondola", new Vector2(0.1f, -0.42f), new Vector2(0.5f, 0.16f), Gondola, CityArt.CloudOrder + 1, Sprite.Rectangle);
        go.AddComponent<moveLoop>().time = 14f;
        return go;
    });

    /// <summary>An airship sailing between two world points, <paramref name="oneWay"/> seconds each way.</summary>
    public static moveLoop PlaceAirship(Transform parent, Vector2 from, Vector2 to, float oneWay = 14f)
    {
        var loop = Component.Instantiate(Airship, from, 0f, parent).GetComponent<moveLoop>()!;
        loop.pos = to - parent.Position;
        loop.time = oneWay;
        return loop;
    }

    public static readonly Template Balloon = new("city.balloon", () =>
    {
        var go = new GameObject("balloon");
        ArenaDecor.Paint(go, "balloon", new Vector2(0f, 0.3f), new Vector2(0.16f, 0.2f), BalloonRed, CityArt.StreetOrder, Sprite.Circle);
        ArenaDecor.Paint(go, "string", new Vector2(0f, 0.1f), new Vector2(0.01f, 0.2f), String, CityArt.StreetOrder, Sprite.Rectangle);
        go.AddComponent<autoMove>().move = new Vector2(0.08f, 0.5f);
        return go;
    });

    /// <summary>A balloon rising from a world point until its top meets the ceiling at <paramref name="ceiling"/>.</summary>
    public static autoMove PlaceBalloon(Transform parent, Vector2 at, float ceiling = ArenaRoom.GroundTop + ArenaRoom.WallHeight)
    {
        var rise = Component.Instantiate(Balloon, at, 0f, parent).GetComponent<autoMove>()!;
        rise.maxY = parent.InverseTransformPoint(new Vector2(0f, ceiling - 0.4f)).Y;
        return rise;
    }
}
