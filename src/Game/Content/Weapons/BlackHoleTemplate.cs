/*
 * Builds the black hole weapon as an object tree with its parts already wired together. Build
 * makes the ball, its collider and its glows, then adds two children that start switched off: the
 * countdown warning and the hole assembled by Hole. Both go to the BlackHole component through
 * indicExplosion and explosion; nothing here switches them on. The hole splits its work between a
 * wide trigger that pulls and a small solid core that carries the blast tag.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Effects;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Content;

/// <summary>
/// The black hole: a heavy violet ball with a dark heart, a warning halo while it counts down, and the
/// black hole it opens: a wide pull toward a small core that strikes, as a blast, whatever it draws in,
/// for four seconds.
/// </summary>
public static class BlackHoleTemplate
{
    public const float Mass = 4f;
    public const float BallRadius = 0.36f;
    public const float PullRadius = 4.5f;

    /// <summary>Inward, on every piece in reach: a robot part (about 17) is dragged in within a second or so.</summary>
    public const float Pull = -260f;
    public const float PullDrag = 1f;
    public const float CoreRadius = 0.5f;
    public const int LifeSteps = 200;

    /// <summary>
    /// Only hands over the method: Build reads Runtime.Current for the explosion sound, so a
    /// runtime must be up by the time it is called.
    /// </summary>
    public static readonly Template Template = new("BlackHole", Build);

    private static GameObject Build()
    {
        var ball = FieldWeaponParts.Body<BlackHole>("BlackHole", Mass, GameTags.weaponTag);
        var go = ball.GameObject;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.Radius = BallRadius;
        ball.cl = circle;
        // Glow takes a width, not a radius: the rim is 0.756 across against the collider's 0.72,
        // and the shell at 0.648 leaves a dark edge showing.
        WeaponArt.Glow(go, "rim", Vector2.Zero, BallRadius * 2.1f, WeaponArt.Outline, WeaponArt.WeaponOrder);
        WeaponArt.Glow(go, "shell", Vector2.Zero, BallRadius * 1.8f, FieldWeaponParts.Violet, WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(go, "heart", Vector2.Zero, BallRadius, Color.FromBytes(20, 10, 36), WeaponArt.WeaponOrder + 2);
        WeaponArt.Glow(go, "shine", new Vector2(-0.12f, 0.12f), 0.12f, Color.White.WithAlpha(0.8f), WeaponArt.WeaponOrder + 3);
        var warning = new GameObject("indicExplosion");
        warning.Transform.SetParent(go.Transform, keepWorldPose: false);
        WeaponArt.Glow(warning, "halo", Vector2.Zero, 1.6f, FieldWeaponParts.Violet.WithAlpha(0.35f), WeaponArt.WeaponOrder - 1);
        WeaponArt.Glow(warning, "ring", Vector2.Zero, 1.0f, Color.White.WithAlpha(0.3f), WeaponArt.WeaponOrder - 1);
        warning.SetActive(false);
        ball.indicExplosion = warning;
        ball.explosion = Hole(go);
        ball.explodeSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Explosion);
        return go;
    }

    private static GameObject Hole(GameObject ball)
    {
        var go = new GameObject("blackHole") { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(ball.Transform, keepWorldPose: false);
        var reach = go.AddComponent<CircleCollider2D>();
        reach.Radius = PullRadius;
        reach.IsTrigger = true;
        var pull = go.AddComponent<PointEffector2D>();
        pull.ForceMagnitude = Pull;
        pull.Drag = PullDrag;
        // The layer constants are bit positions, so each is shifted into a mask bit before joining
        // the players' mask.
        pull.ColliderMask = FieldWeaponParts.EveryPlayer | 1 << GameLayers.neutralLayer | 1 << GameLayers.detachedLayer;
        go.AddComponent<destroyInTime>().destroyTime = LifeSteps;

        // The core is its own object so that the blast tag marks just its 0.5 radius and not the
        // whole 4.5 reach.
        var core = new GameObject("core") { Layer = GameLayers.effectLayer, Tag = GameTags.blastTag };
        core.Transform.SetParent(go.Transform, keepWorldPose: false);
        var solid = core.AddComponent<CircleCollider2D>();
        solid.Radius = CoreRadius;
        core.AddComponent<blackHoleCollider>().blackCl = solid;

        WeaponArt.Glow(go, "reach", Vector2.Zero, PullRadius * 2f, FieldWeaponParts.Violet.WithAlpha(0.1f), WeaponArt.ShotOrder);
        WeaponArt.Glow(go, "halo", Vector2.Zero, 2.6f, FieldWeaponParts.Violet.WithAlpha(0.5f), WeaponArt.ShotOrder + 1);
        WeaponArt.Glow(go, "heart", Vector2.Zero, CoreRadius * 2f, Color.FromBytes(8, 4, 16), WeaponArt.ShotOrder + 2);
        var swirl = go.AddComponent<ParticleEffect>();
        swirl.RateOverTime = 60f;
        swirl.EmitRadius = PullRadius * 0.8f;
        swirl.SpreadAngle = 360f;
        // Negative speed runs the particles inward: one starting 3.6 out covers 3.5 × 0.9 = 3.15
        // and ends 0.45 from the centre, just inside the core.
        swirl.StartSpeed = FloatRange.Constant(-3.5f);
        swirl.StartLifetime = FloatRange.Constant(0.9f);
        swirl.StartSize = FloatRange.Constant(0.1f);
        swirl.StartColor = Color.FromBytes(210, 170, 255);
        swirl.SortingOrder = WeaponArt.ShotOrder + 3;
        // Inactive with its children, so the ball carries the hole without pulling or striking
        // until it is activated.
        go.SetActive(false);
        return go;
    }
}
