using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// How the little things of the city take a knock: thrown upward (never down into the street) and spun,
/// a weak knock only nudging them. They move themselves, so these are their own rules, not the physics'.
/// </summary>
public static class CityKnock
{
    /// <summary>The fastest a knock throws anything upward, in units per second.</summary>
    public const float MaxRise = 10f;

    /// <summary>A knock that throws slower than this upward only nudges.</summary>
    public const float StrongRise = 2f;

    public const float SpinJitter = 15f;

    /// <summary>Spin limits, in degrees per physics step.</summary>
    public const float MaxSpin = 50f;

    public const float MinSpin = 10f;

    /// <summary>A knock coming down or up faster than this always sets a visible spin.</summary>
    public const float SpinningFall = 3f;

    /// <summary>The velocity the knock gives: the knocker's across, upward or level at most <see cref="MaxRise"/>.</summary>
    public static Vector2 Throw(Vector2 knocker) => new(knocker.X, MathF.Min(MathF.Abs(knocker.Y), MaxRise));

    public static bool IsStrong(Vector2 thrown) => thrown.Y > StrongRise;

    /// <summary>The spin a strong knock sets, from the knocker's spin and velocity.</summary>
    public static float Spin(float knockerSpin, Vector2 knocker, Rng random)
    {
        float s = Mathf.Clamp(knockerSpin + random.Range(-SpinJitter, SpinJitter), -MaxSpin, MaxSpin);
        if (MathF.Abs(s) < MinSpin && MathF.Abs(knocker.Y) > SpinningFall) s = s > 0f ? MinSpin : -MinSpin;
        return s;
    }

    /// <summary>A robot part or a broken-off, dropped thing: what every city object feels.</summary>
    public static bool IsRobotOrDebris(Collider2D other) => other.CompareTag(GameTags.mechaTag) || other.GameObject.Layer == GameLayers.detachedLayer;
}
