using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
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

    public static readonly Explosions.Blast Blast = new("missileBlast", Size: 3.2f, Push: 600f, Explosions.Fire, Explosions.Flame, GrowSteps: 5, Steps: 16, Core: true, SparkCount: 18);

    public static readonly Template Template = new("Missile", Build);

    private static GameObject Build()
    {
        var (go, body) = FlyingWeaponParts.Body("Missile", Mass);
        var shape = go.AddComponent<PolygonCollider2D>();
        shape.Points = Outline;
        shape.IsTrigger = true;
        var missile = go.AddComponent<Missile>();
        missile.rb = body;
        missile.cl = shape;
        WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, (Tail + Nose) * 0.5f), Color.White, WeaponArt.WeaponOrder);
        missile.drillTurbo = FlyingWeaponParts.Jet(go, new Vector2(0f, Tail + 0.06f), 0.36f);
        missile.explosion = Explosions.Build(Blast, go);
        var sounds = Runtime.Current.Audio.Sounds;
        missile.startFuserSFX = sounds.Get(StockSounds.Ignition);
        missile.explodeSFX = sounds.Get(StockSounds.Explosion);
        return go;
    }
}
