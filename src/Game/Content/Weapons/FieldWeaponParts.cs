using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Content;

/// <summary>What the field weapons are built from: a weapon body, the bursts that shove bodies away, and the mask of every player.</summary>
internal static class FieldWeaponParts
{
    public static readonly Color Violet = Color.FromBytes(150, 80, 230);

    /// <summary>A weapon object with its body and weapon component.</summary>
    public static T Body<T>(string name, float mass, string tag = "") where T : HandWeapon, new()
    {
        var go = new GameObject(name) { Tag = tag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = mass;
        var weapon = go.AddComponent<T>();
        weapon.rb = body;
        return weapon;
    }

    /// <summary>Every player's robot and weapon layers: what a field acts on before its holder is taken out.</summary>
    public static int EveryPlayer
    {
        get
        {
            int mask = 0;
            for (int player = 1; player <= GameLayers.playerLayerNames.Length; player++) mask |= PlayerLayerMask.Of(player);
            return mask;
        }
    }

    /// <summary>
    /// A burst under <paramref name="parent"/>, off until it is fired: a radial push in a trigger circle of
    /// <paramref name="radius"/> (before the burst's size scales it), a flash ring and a spray of sparks.
    /// </summary>
    public static hitEffector Burst(GameObject parent, string name, float radius, Color colour)
    {
        var go = new GameObject(name) { Layer = GameLayers.effectLayer };
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = radius;
        zone.IsTrigger = true;
        var push = go.AddComponent<PointEffector2D>();
        WeaponArt.Glow(go, "flash", Vector2.Zero, radius * 2f, colour.WithAlpha(0.18f), WeaponArt.BlastOrder);
        var sparks = SparkBurst.Add(go, 14, 0.08f, colour, WeaponArt.BlastOrder + 1);
        sparks.StartLifetime = FloatRange.Constant(0.25f);
        var burst = go.AddComponent<hitEffector>();
        burst.eff = push;
        burst.ps = sparks;
        go.SetActive(false);
        return burst;
    }
}
