using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>
/// What the beam weapons are built from: a body the hand holds at its grip, a collider and a picture from
/// the fingers to the muzzle, the muzzle point (dark until the weapon lights it) just past the picture's
/// far end, the beam line, and the glowing end point whose zone breaks cells when it counts as a blast.
/// </summary>
internal static class HeldLaser
{
    /// <summary>The ground and ice, robots, loose and held weapons and broken pieces: never zones, items or effects.</summary>
    public static int BeamMask
    {
        get
        {
            int mask = 1 << GameLayers.terrain | 1 << GameLayers.joinedIce | 1 << GameLayers.detachedLayer | 1 << GameLayers.neutralLayer;
            foreach (int layer in GameLayers.robotLayers) mask |= 1 << layer;
            foreach (int layer in GameLayers.weaponLayers) mask |= 1 << layer;
            return mask;
        }
    }

    /// <summary>The end point's zone around the beam's end.</summary>
    public const float EndRadius = 0.25f;

    /// <summary>One beam weapon's numbers: collider width, mass, kick, the beam's points and colours, and the muzzle's gap past the picture.</summary>
    public sealed record Model(string Name, float Width, float Mass, float Knockback, int Points, Color Beam, Color Glow, float MuzzleGap = 0.1f);

    public static T Build<T>(Model model, string[] rows, Sprite art, Curve strength) where T : LaserWeapon, new()
    {
        var (go, body, box, centre) = HeldFirearm.Grip(model.Name, model.Width, model.Mass, rows);
        var weapon = go.AddComponent<T>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.knockback = model.Knockback;
        weapon.forceGraf = strength;
        weapon.laserSFX = Runtime.Current.Audio.Sounds.Get(Engine.Audio.StockSounds.Laser);
        weapon.layerLaser = weapon.layerLaserMirror = BeamMask;
        WeaponArt.Draw(go, "picture", art, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);

        var muzzle = HeldFirearm.Muzzle(go, rows, model.MuzzleGap);
        WeaponArt.Glow(muzzle, "halo", Vector2.Zero, 0.5f, model.Glow.WithAlpha(0.45f), WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(muzzle, "spark", Vector2.Zero, 0.22f, Color.White, WeaponArt.WeaponOrder + 2);
        muzzle.SetActive(false);
        weapon.shotPoint = muzzle.Transform;
        weapon.laserLine = Line(go, model.Points, model.Beam, strength.Evaluate(0f) * LaserWeapon.FullWidth);
        weapon.explosion = EndPoint(go, model.Glow);
        return weapon;
    }

    /// <summary>The beam, off until the weapon fires; drawn in world space over the fighters.</summary>
    public static LineRenderer Line(GameObject weapon, int points, Color colour, float width)
    {
        var go = new GameObject("laserLine");
        go.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.PositionCount = points;
        line.StartColor = line.EndColor = colour;
        line.StartWidth = line.EndWidth = width;
        line.SortingOrder = WeaponArt.ShotOrder;
        go.SetActive(false);
        return line;
    }

    /// <summary>The beam's end: a glow and a small zone on the effects layer, off until the beam hits.</summary>
    public static GameObject EndPoint(GameObject weapon, Color glow, string tag = GameTags.weaponTag)
    {
        var go = new GameObject("explosion") { Tag = tag, Layer = GameLayers.effectLayer };
        go.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = EndRadius;
        zone.IsTrigger = true;
        WeaponArt.Glow(go, "flare", Vector2.Zero, EndRadius * 3f, glow.WithAlpha(0.5f), WeaponArt.ShotOrder + 1);
        WeaponArt.Glow(go, "core", Vector2.Zero, EndRadius * 1.2f, Color.White, WeaponArt.ShotOrder + 2);
        go.SetActive(false);
        return go;
    }
}
