/*
 * Builds the light saber as a root object with a body, a hilt picture and a child that carries the
 * blade's collider and two light layers. Build takes the hilt's bounds from the weapon component's
 * own HiltOffset and HiltSize, then derives the blade's tip, collider, pictures and trail point
 * from them. The parts are created first and then handed to the weapon component, and Trail runs
 * last because it hangs on the blade's core picture.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Content;

/// <summary>
/// The light saber: a hilt in the fist (the hand holds the point (0, 4)) and a glowing blade four units
/// long below it. One collider runs the saber's length while it burns; once spent, it shrinks to the
/// hilt, which is all that stays.
/// </summary>
public static class LightSaberTemplate
{
    public const float Mass = 2f;
    public const float ForceHandle = 200f;
    public const float PushForce = 350f;
    /// <summary>
    /// Measured down from the hilt's lower edge, so changing it moves the tip, the collider, both
    /// light layers and the trail together.
    /// </summary>
    public const float BladeLength = 4f;
    public const float BladeWidth = 0.22f;
    public const float GlowWidth = 0.44f;

    public static readonly Color Core = Color.FromBytes(240, 255, 255);
    public static readonly Color Glow = Color.FromBytes(80, 220, 255, 120);

    /// <summary>The hilt, drawn up to where the holding hand's fingers end; its spent collider stops a little short.</summary>
    private static readonly string[] Hilt =
    [
        "..kk..",
        ".kddk.",
        ".kmmk.",
        ".kkkk.",
        "kmwwmk",
        "kdmmdk",
        "kkkkkk",
        ".kdmk.",
        ".kdmk.",
        ".krrk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".krrk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        ".kdmk.",
        "kkkkkk",
        "klwwlk",
        "kmllmk",
        "kmllmk",
        "kkkkkk",
        ".kddk.",
    ];

    public static readonly Template Template = new("lightSaber", Build);

    private static GameObject Build()
    {
        var go = new GameObject("lightSaber") { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        float hiltBottom = lightSaber.HiltOffset.Y - lightSaber.HiltSize.Y * 0.5f;
        float hiltTop = lightSaber.HiltOffset.Y + lightSaber.HiltSize.Y * 0.5f;
        // For a hilt spanning y 3 to 5, the tip falls at -1, the collider is 6 long and centred on
        // 2, and the blade's light is centred on 1.
        float tip = hiltBottom - BladeLength;
        var hiltArt = WeaponArt.Picture("weapon.lightSaber.hilt", Hilt);
        // Pinned by its lower edge, so the picture meets the blade whatever its height; added rows
        // only raise its top.
        var hilt = WeaponArt.Draw(go, "hilt", hiltArt, new Vector2(0f, hiltBottom + hiltArt.Size.Y * 0.5f), Color.White, WeaponArt.WeaponOrder + 1);

        var blade = new GameObject("blade") { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        // The child keeps a zero local offset, so points worked out in the saber's frame serve
        // unchanged as the blade's offsets.
        blade.Transform.SetParent(go.Transform, keepWorldPose: false);
        var bc = blade.AddComponent<BoxCollider2D>();
        // As wide as the hilt, not as the drawn blade, and long enough to cover both.
        bc.Size = new Vector2(lightSaber.HiltSize.X, hiltTop - tip);
        bc.Offset = new Vector2(0f, (hiltTop + tip) * 0.5f);
        bc.Enabled = false;
        var bladeCentre = new Vector2(0f, (hiltBottom + tip) * 0.5f);
        var core = WeaponArt.Draw(blade, "core", WeaponArt.Box(BladeWidth, BladeLength), bladeCentre, Core, WeaponArt.WeaponOrder);
        // The extra 0.1 is shared by both ends, so the glow reaches 0.05 beyond the tip and the
        // collider.
        var glow = WeaponArt.Draw(blade, "glow", WeaponArt.Box(GlowWidth, BladeLength + 0.1f), bladeCentre, Glow, WeaponArt.WeaponOrder - 1);

        var weapon = go.AddComponent<lightSaber>();
        weapon.rb = body;
        weapon.bc = bc;
        weapon.sp = [hilt, core, glow];
        weapon.forceHandle = ForceHandle;
        weapon.pushForce = PushForce;
        weapon.hitEffect = RobotTemplate.HitBurst(go);
        weapon.ps = Trail(core.GameObject, new Vector2(0f, tip + 0.3f));
        return go;
    }

    /// <summary>A streak of light that follows the blade's end while it swings fast.</summary>
    private static ParticleEffect Trail(GameObject core, Vector2 at)
    {
        var go = new GameObject("trail");
        go.Transform.SetParent(core.Transform, keepWorldPose: false);
        go.Transform.Position = at;
        var trail = go.AddComponent<ParticleEffect>();
        // With both rates at zero the effect sheds nothing by itself; it stays dark until a rate
        // is raised or particles are emitted through the weapon's ps.
        trail.RateOverTime = 0f;
        trail.RateOverDistance = 0f;
        trail.StartSpeed = FloatRange.Constant(0f);
        trail.StartLifetime = FloatRange.Constant(0.25f);
        trail.StartSize = FloatRange.Constant(GlowWidth);
        trail.SizeOverLifetime = new LinearCurve(1f, 0.1f);
        trail.StartColor = Glow;
        trail.SortingOrder = WeaponArt.WeaponOrder - 2;
        return trail;
    }
}
