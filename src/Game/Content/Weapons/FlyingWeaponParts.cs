using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>What the flying weapons are built from: a weapon body, the jet flame at a tail and the exhaust it blows out behind.</summary>
internal static class FlyingWeaponParts
{
    /// <summary>A weapon object with its body.</summary>
    public static (GameObject Weapon, Rigidbody2D Body) Body(string name, float mass)
    {
        var go = new GameObject(name) { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        return (go, body);
    }

    /// <summary>A jet flame at a tail, off until lit: a glow with a hot core and a steady exhaust.</summary>
    public static GameObject Jet(GameObject weapon, Vector2 at, float size)
    {
        var go = new GameObject("drillTurbo");
        go.Transform.SetParent(weapon.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        WeaponArt.Draw(go, "flame", Sprite.Capsule, new Vector2(0f, size * 0.35f), WeaponArt.Orange.WithAlpha(0.8f), WeaponArt.WeaponOrder - 1, new Vector2(size * 0.7f, size * 1.4f));
        WeaponArt.Draw(go, "core", Sprite.Capsule, new Vector2(0f, size * 0.2f), WeaponArt.Yellow, WeaponArt.WeaponOrder - 1, new Vector2(size * 0.35f, size * 0.8f));
        var exhaust = Exhaust(go, size * 0.4f, size * 0.7f, WeaponArt.WeaponOrder - 2);
        exhaust.RateOverTime = 40f;
        exhaust.StartSpeed = new FloatRange(2f, 4f);
        go.SetActive(false);
        return go;
    }

    /// <summary>Puffs blown out along the object's up side, shrinking and fading; the caller sets how many and how fast.</summary>
    public static ParticleEffect Exhaust(GameObject go, float smallest, float largest, int order)
    {
        var exhaust = go.AddComponent<ParticleEffect>();
        exhaust.StartLifetime = new FloatRange(0.15f, 0.35f);
        exhaust.StartSize = new FloatRange(smallest, largest);
        exhaust.SizeOverLifetime = new LinearCurve(1f, 0.2f);
        exhaust.SpreadAngle = 25f;
        exhaust.StartColor = WeaponArt.Orange;
        exhaust.ColorOverLifetime = Gradient.Between(Color.White, Color.FromBytes(100, 100, 100, 0));
        exhaust.SortingOrder = order;
        return exhaust;
    }
}
