using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Content;

/// <summary>
/// The flame thrower: a long nozzle on the holder's arm with a red fuel tank on its side and a pilot
/// flame at the tip. It throws the match's fire blobs.
/// </summary>
public static class FlameThrowerTemplate
{
    public const float SpeedBullet = 10f;
    public const float Knockback = -8f;
    public const float Mass = 2.5f;

    /// <summary>The picture's top edge, in the weapon's frame: where the holding hand's fingers end.</summary>
    public const float GripTop = 0.85f;

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "...kdmdk...",
        "...kdmdk...",
        "..kkdmdkk..",
        "..kmmmmmkkk",
        ".kmlmmmmkrk",
        ".kmlmmmmkwk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        ".kmlmmmmkrk",
        "..kmmmmmkkk",
        "...kkmkk...",
        "....kmk....",
        "....kmk....",
        "....kdk....",
        "....kmk....",
        "....kmk....",
        "...kdddk...",
        "...kkkkk...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.flameThrower", Picture));

    public static readonly Template Template = new("flameThrower", Build);

    private static GameObject Build()
    {
        var go = new GameObject("flameThrower") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        float height = WeaponArt.Height(Picture);
        float centre = GripTop - height * 0.5f;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, height);
        box.Offset = new Vector2(0f, centre);

        var weapon = go.AddComponent<flameThrower>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.speedBullet = SpeedBullet;
        weapon.knockback = Knockback;
        weapon.shotSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.ExplosionSmall);
        weapon.fire = ElementBlocks.Fire;
        WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);

        var nozzle = new GameObject("shotPoint");
        nozzle.Transform.SetParent(go.Transform, keepWorldPose: false);
        nozzle.Transform.LocalPosition = new Vector2(0f, GripTop - height - 0.15f);
        weapon.shotPoint = nozzle.Transform;
        WeaponArt.Glow(go, "pilotFlame", new Vector2(0f, GripTop - height - 0.04f), 0.14f, WeaponArt.Orange, WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(go, "pilotCore", new Vector2(0f, GripTop - height - 0.03f), 0.07f, WeaponArt.Yellow, WeaponArt.WeaponOrder + 2);
        return go;
    }
}
