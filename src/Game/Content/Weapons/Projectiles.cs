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

    private static readonly Curve BlastSwell = Curve.Linear((0f, 0.4f), (1f, 1f));
    private static readonly Curve BlastFade = Curve.Linear((0f, 0.95f), (1f, 0f));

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
            WeaponArt.Glow(go, "halo", Vector2.Zero, d * 1.6f, round.Glow.WithAlpha(0.4f), WeaponArt.ShotOrder - 1);
            WeaponArt.Glow(go, "ball", Vector2.Zero, d, round.Glow, WeaponArt.ShotOrder);
            WeaponArt.Glow(go, "core", Vector2.Zero, d * 0.5f, round.Core, WeaponArt.ShotOrder + 1);
        }
        go.AddComponent<bulletLayer>();
        go.AddComponent<destroyInTime>().destroyTime = round.FlightSteps;
        var hit = go.AddComponent<destroyOnHit>();
        hit.rb = body;
        hit.impact = Blast(go, round);
        go.SetActive(false);
        return go;
    }

    /// <summary>The flash a round leaves where it hits: a swelling, fading blast, off until the hit.</summary>
    private static GameObject Blast(GameObject round, Round kind)
    {
        var go = new GameObject(kind.Name + "Blast") { Tag = GameTags.blastTag, Layer = GameLayers.effectLayer };
        go.Transform.SetParent(round.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = 0.5f;
        zone.IsTrigger = true;
        var flash = go.AddComponent<SpriteRenderer>();
        flash.Sprite = Sprite.Circle;
        flash.Color = kind.BlastColour;
        flash.SortingOrder = WeaponArt.BlastOrder;
        var sparks = SparkBurst.Add(go, 8, kind.BlastSize * 0.12f, kind.Core, WeaponArt.BlastOrder + 1);
        sparks.StartSpeed = FloatRange.Constant(5f);
        sparks.StartLifetime = FloatRange.Constant(BlastSteps * 0.02f);
        var swell = go.AddComponent<growthExplosion>();
        swell.shapeEx = BlastSwell;
        swell.speed = 1f / BlastGrowSteps;
        swell.maxSize = kind.BlastSize;
        var fade = go.AddComponent<spAlphaDis>();
        fade.shapeEx = BlastFade;
        fade.speed = 1f / BlastSteps;
        fade.sp = flash;
        go.AddComponent<destroyInTime>().destroyTime = BlastSteps;
        go.SetActive(false);
        return go;
    }
}
