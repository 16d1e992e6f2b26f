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
/// The rocket: a finned body held by its middle, a red warhead at its nose (its down end) and a jet at
/// its tail that lights as it charges. The body's origin sits just behind the pointed nose, so only a
/// blow on the warhead lies within the nose cone: a contact along the straight sides never does. Held,
/// its collider is a trigger, so it turns with the hand without clubbing anyone; it only hits once it flies.
/// </summary>
public static class MissileTemplate
{
    public const float Mass = 2f;

    /// <summary>The outline in the missile's frame: square tail, straight sides, a pointed nose 0.3 below the origin.</summary>
    public static readonly Vector2[] Outline = [new(-0.2f, 1.3f), new(-0.2f, -0.05f), new(0f, -0.3f), new(0.2f, -0.05f), new(0.2f, 1.3f)];

    private const float Tail = 1.3f, Nose = -0.3f;

    private static readonly string[] Picture =
    [
        "k.....k",
        "kmk.kmk",
        "kmkkkmk",
        "kmkdkmk",
        "kkdmdkk",
        ".kdmdk.",
        ".kwmdk.",
        ".kwmdk.",
        ".kyyyk.",
        ".kwmdk.",
        ".kwmdk.",
        ".kwmdk.",
        ".kwmdk.",
        "kkwmdkk",
        "kmkmkmk",
        "kkrrrkk",
        ".krrrk.",
        ".krrrk.",
        "..krk..",
        "...k...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.missile", Picture));

    public static readonly MissileExplosion.Blast Blast = new("missileBlast", Size: 3.2f, Push: 900f, MissileExplosion.Fire, MissileExplosion.Flame, GrowSteps: 5, Steps: 16);

    public static readonly Template Template = new("Missile", Build);

    private static GameObject Build()
    {
        var go = new GameObject("Missile") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var shape = go.AddComponent<PolygonCollider2D>();
        shape.Points = Outline;
        shape.IsTrigger = true;
        var missile = go.AddComponent<Missile>();
        missile.rb = body;
        missile.cl = shape;
        WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, (Tail + Nose) * 0.5f), Color.White, WeaponArt.WeaponOrder);
        missile.drillTurbo = Jet(go, new Vector2(0f, Tail + 0.06f), 0.36f);
        missile.explosion = MissileExplosion.Build(Blast, go);
        var sounds = Runtime.Current.Audio.Sounds;
        missile.startFuserSFX = sounds.Get(StockSounds.Ignition);
        missile.explodeSFX = sounds.Get(StockSounds.Explosion);
        return go;
    }

    /// <summary>A jet flame at a tail, off until lit: a glow with a hot core and a trail of exhaust blown out behind.</summary>
    internal static GameObject Jet(GameObject weapon, Vector2 at, float size)
    {
        var go = new GameObject("drillTurbo");
        go.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        WeaponArt.Draw(go, "flame", Sprite.Capsule, new Vector2(0f, size * 0.35f), WeaponArt.Orange.WithAlpha(0.8f), WeaponArt.WeaponOrder - 1, new Vector2(size * 0.7f, size * 1.4f));
        WeaponArt.Draw(go, "core", Sprite.Capsule, new Vector2(0f, size * 0.2f), WeaponArt.Yellow, WeaponArt.WeaponOrder - 1, new Vector2(size * 0.35f, size * 0.8f));
        var exhaust = go.AddComponent<ParticleEffect>();
        exhaust.RateOverTime = 40f;
        exhaust.StartLifetime = new FloatRange(0.15f, 0.35f);
        exhaust.StartSpeed = new FloatRange(2f, 4f);
        exhaust.StartSize = new FloatRange(size * 0.4f, size * 0.7f);
        exhaust.SizeOverLifetime = new LinearCurve(1f, 0.2f);
        exhaust.SpreadAngle = 25f;
        exhaust.StartColor = WeaponArt.Orange;
        exhaust.ColorOverLifetime = Gradient.Between(Color.White, Color.FromBytes(90, 90, 90, 0));
        exhaust.SortingOrder = WeaponArt.WeaponOrder - 2;
        go.SetActive(false);
        return go;
    }
}
