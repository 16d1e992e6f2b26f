using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Effects;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// The rounds the gun and the blaster fire. A round flies straight, belongs to its shooter for a moment,
/// and vanishes at its first contact: what it hits lurches on with the round's speed and a small blast
/// flashes there, breaking the nearest cell of every robot piece it reaches (on top of the chip its
/// weapon-tagged contact takes). A round that hits nothing switches off after its flight time.
/// </summary>
internal static class Projectiles
{
    /// <summary>
    /// One kind of round: its collider radius and mass, its look (a streak or a ball), how many physics
    /// steps it flies, and the diameter of its blast at full size.
    /// </summary>
    public sealed record Round(string Name, float Radius, float Mass, bool Streak, Color Glow, Color Core, int FlightSteps, float BlastSize, Color BlastColour);

    /// <summary>Physics steps a blast takes to swell to full size, and to fade and switch off.</summary>
    public const int BlastGrowSteps = 4;
    public const int BlastSteps = 9;


    /// <summary>A round waiting off, as a magazine holds it.</summary>
    public static GameObject Build(Round round)
    {
        var go = new GameObject(round.Name) { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = round.Mass;
        body.GravityScale = 0f;
        go.AddComponent<CircleCollider2D>().Radius = round.Radius;
        float d = round.Radius * 2f;
        if (round.Streak)
        {
            // It flies along its object's down side: the tail trails up.
            WeaponArt.Draw(go, "tail", Sprite.Capsule, new Vector2(0f, d * 1.2f), round.Glow.WithAlpha(0.45f), WeaponArt.ShotOrder - 1, new Vector2(d * 0.7f, d * 3.2f));
            WeaponArt.Draw(go, "streak", Sprite.Capsule, Vector2.Zero, round.Glow, WeaponArt.ShotOrder, new Vector2(d * 0.9f, d * 2f));
            WeaponArt.Draw(go, "core", Sprite.Capsule, new Vector2(0f, -d * 0.2f), round.Core, WeaponArt.ShotOrder + 1, new Vector2(d * 0.45f, d * 1.2f));
        }
        else
        {
            WeaponArt.Glow(go, "halo", Vector2.Zero, d * 2.2f, round.Glow.WithAlpha(0.3f), WeaponArt.ShotOrder - 1);
            WeaponArt.Glow(go, "ball", Vector2.Zero, d * 1.2f, round.Glow, WeaponArt.ShotOrder);
            WeaponArt.Glow(go, "core", Vector2.Zero, d * 0.6f, round.Core, WeaponArt.ShotOrder + 1);
            Trail(go, d, round.Glow);
        }
        go.AddComponent<bulletLayer>();
        go.AddComponent<destroyInTime>().destroyTime = round.FlightSteps;
        var hit = go.AddComponent<destroyOnHit>();
        hit.rb = body;
        hit.impact = Blast(go, round);
        go.SetActive(false);
        return go;
    }

    /// <summary>Sparks shed along the way, so a slow ball reads as a shot and shows where it came from.</summary>
    private static void Trail(GameObject round, float diameter, Color colour)
    {
        var trail = round.AddComponent<ParticleEffect>();
        trail.RateOverTime = 0f;
        trail.RateOverDistance = 8f;
        trail.StartLifetime = new FloatRange(0.15f, 0.3f);
        trail.StartSpeed = new FloatRange(0.2f, 0.8f);
        trail.StartSize = FloatRange.Constant(diameter * 0.5f);
        trail.SizeOverLifetime = new LinearCurve(1f, 0.1f);
        trail.SpreadAngle = 360f;
        trail.StartColor = colour;
        trail.ColorOverLifetime = Gradient.Between(Color.White, Color.White.WithAlpha(0f));
        trail.SortingOrder = WeaponArt.ShotOrder - 2;
    }

    /// <summary>The flash a round leaves where it hits: a swelling, fading blast, off until the hit.</summary>
    private static GameObject Blast(GameObject round, Round kind) =>
        Explosions.Build(new Explosions.Blast(kind.Name + "Blast", kind.BlastSize, Push: 0f, kind.BlastColour, kind.Core, BlastGrowSteps, BlastSteps,
            SparkCount: 8, SparkSize: kind.BlastSize * 0.12f), round);
}
