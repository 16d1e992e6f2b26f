using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// What every firearm is built from: a body the hand holds at its grip, a collider and a picture that run
/// from the hand's fingers to the muzzle, the shot's speed, kick and sound, the muzzle point just past
/// the picture's far end, and for the magazine weapons their first round.
/// </summary>
internal static class HeldFirearm
{
    /// <summary>
    /// The picture's top edge in the weapon's frame: where the holding hand's fingers end, since the hand
    /// holds the grip point (0, 0.49) 0.36 beyond its fingers.
    /// </summary>
    public const float GripTop = 0.85f;

    /// <summary>One firearm's numbers: collider width, mass, shot speed and kick, shot sound key, and the muzzle's gap past the picture.</summary>
    public sealed record Model(string Name, float Width, float Mass, float SpeedBullet, float Knockback, string Sound, float MuzzleGap);

    public static (T Weapon, SpriteRenderer Picture) Build<T>(Model model, string[] rows, Sprite art) where T : Firearm, new()
    {
        var (go, body, box, centre) = Grip(model.Name, model.Width, model.Mass, rows);
        var weapon = go.AddComponent<T>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.speedBullet = model.SpeedBullet;
        weapon.knockback = model.Knockback;
        weapon.shotSFX = Runtime.Current.Audio.Sounds.Get(model.Sound);
        var picture = WeaponArt.Draw(go, "picture", art, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);
        weapon.shotPoint = Muzzle(go, rows, model.MuzzleGap).Transform;
        return (weapon, picture);
    }

    /// <summary>A held weapon's object: weapon-tagged, its body, and a box as wide as given running the picture's length from the fingers; the box's centre.</summary>
    public static (GameObject Go, Rigidbody2D Body, BoxCollider2D Box, float Centre) Grip(string name, float width, float mass, string[] rows)
    {
        var go = new GameObject(name) { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        float height = WeaponArt.Height(rows);
        float centre = GripTop - height * 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        box.Offset = new Vector2(0f, centre);
        return (go, body, box, centre);
    }

    /// <summary>The muzzle point, <paramref name="gap"/> past the picture's far end.</summary>
    public static GameObject Muzzle(GameObject weapon, string[] rows, float gap)
    {
        var muzzle = new GameObject("shotPoint");
        muzzle.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        muzzle.Transform.LocalPosition = new Vector2(0f, GripTop - WeaponArt.Height(rows) - gap);
        return muzzle;
    }

    /// <summary>A magazine whose first round waits here under the weapon; the weapon copies the others at pick-up.</summary>
    public static Rigidbody2D?[] Magazine(GameObject weapon, Projectiles.Round round, int size)
    {
        var magazine = new Rigidbody2D?[size];
        var first = Projectiles.Build(round);
        first.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        magazine[0] = first.GetComponent<Rigidbody2D>();
        return magazine;
    }
}
