using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Content;

/// <summary>
/// The launcher pod: a box of three tubes held by its top, each with a mini missile in it, noses down and
/// fanned a little so the salvo spreads. The missiles wait switched off inside the pod; the ones drawn
/// in the tubes are pictures that give each its place and heading. A mini missile is light, flies on its
/// own jet without gravity, and its seeker sees the ground and the robots only.
/// </summary>
public static class MiniMissileTemplate
{
    public const float Mass = 2f;
    public const float Knockback = 100f;

    public const float MissileMass = 1f;
    public const float MissileRadius = 0.1f;
    public const float MissileDrag = 1f;

    /// <summary>With the drag above, the jet carries a mini missile at about 20 units a second.</summary>
    public const float MissileThrust = 20f;

    /// <summary>The tubes across the pod, and how far each missile's nose is turned out.</summary>
    private static readonly (float X, float Rotation)[] Tubes = [(-4 * WeaponArt.Cell, -8f), (0f, 0f), (4 * WeaponArt.Cell, 8f)];

    private static readonly string[] PodPicture =
    [
        "..kkkkkkkkk..",
        ".kmmlllllmmk.",
        "kkkkkkkkkkkkk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kdddkdddkdddk",
        "kyyykyyykyyyk",
        "kkkkkkkkkkkkk",
    ];

    /// <summary>The tubes' rows in the pod picture: the drawn missiles sit in them.</summary>
    private const int TubeTop = 3, TubeRows = 8;

    private static readonly string[] MissilePicture =
    [
        "k.k",
        "kmk",
        "kwk",
        "kmk",
        "kwk",
        "krk",
        "krk",
        ".k.",
    ];

    private static readonly Lazy<Sprite> PodArt = new(() => WeaponArt.Picture("weapon.miniMissilePod", PodPicture));
    private static readonly Lazy<Sprite> MissileArt = new(() => WeaponArt.Picture("weapon.miniMissile", MissilePicture));

    public static readonly Explosions.Blast Blast = new("miniMissileBlast", Size: 1f, Push: 200f, Explosions.Fire, Explosions.Flame, GrowSteps: 4, Steps: 12, Core: true, SparkCount: 18);

    /// <summary>What the seeker line sees: the ground and the robots.</summary>
    public static int SeekerMask
    {
        get
        {
            int mask = 1 << GameLayers.terrain | 1 << GameLayers.joinedIce;
            foreach (int layer in GameLayers.robotLayers) mask |= 1 << layer;
            return mask;
        }
    }

    public static readonly Template Template = new("miniMissile", Build);

    private static GameObject Build()
    {
        var (go, body) = FlyingWeaponParts.Body("miniMissile", Mass);
        float height = WeaponArt.Height(PodPicture);
        float centre = HeldFirearm.GripTop - height * 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(PodPicture[0].Length * WeaponArt.Cell, height);
        box.Offset = new Vector2(0f, centre);
        // Held, the pod passes through everything: it is a launcher, not a club.
        box.IsTrigger = true;
        var launcher = go.AddComponent<miniMissile>();
        launcher.rb = body;
        launcher.knockback = Knockback;
        WeaponArt.Draw(go, "picture", PodArt.Value, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);
        float tubes = HeldFirearm.GripTop - (TubeTop + TubeRows * 0.5f) * WeaponArt.Cell;
        launcher.spMissile = new SpriteRenderer?[Tubes.Length];
        launcher.miniMiss = new MiniMissileBehavior?[Tubes.Length];
        for (int i = 0; i < Tubes.Length; i++)
        {
            var drawn = WeaponArt.Draw(go, "spMissile" + i, MissileArt.Value, new Vector2(Tubes[i].X, tubes), Color.White, WeaponArt.WeaponOrder + 1);
            drawn.Transform.LocalRotation = Tubes[i].Rotation;
            launcher.spMissile[i] = drawn;
            launcher.miniMiss[i] = Missile(go, drawn.Transform);
        }
        return go;
    }

    /// <summary>One mini missile, switched off in its tube.</summary>
    private static MiniMissileBehavior Missile(GameObject pod, Transform tube)
    {
        var (go, body) = FlyingWeaponParts.Body("miniMiss", MissileMass);
        go.Transform.SetParent(pod.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = tube.LocalPosition;
        go.Transform.LocalRotation = tube.LocalRotation;
        body.GravityScale = 0f;
        body.Drag = MissileDrag;
        go.AddComponent<CircleCollider2D>().Radius = MissileRadius;
        WeaponArt.Draw(go, "picture", MissileArt.Value, Vector2.Zero, Color.White, WeaponArt.ShotOrder);
        var trail = FlyingWeaponParts.Exhaust(go, 0.1f, 0.16f, WeaponArt.ShotOrder - 1);
        trail.RateOverTime = 0f;
        trail.RateOverDistance = 30f;
        trail.StartSpeed = new FloatRange(0.5f, 1.5f);
        var missile = go.AddComponent<MiniMissileBehavior>();
        missile.rb = body;
        missile.thrust = MissileThrust;
        missile.groundMask = SeekerMask;
        missile.explosion = Explosions.Build(Blast, go);
        missile.cc = missile.explosion.GetComponent<CircleCollider2D>();
        var sounds = Runtime.Current.Audio.Sounds;
        missile.startFuserSFX = sounds.Get(StockSounds.Ignition);
        missile.explodeSFX = sounds.Get(StockSounds.ExplosionSmall);
        go.SetActive(false);
        return missile;
    }
}
