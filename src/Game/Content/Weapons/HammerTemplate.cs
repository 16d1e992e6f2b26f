using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Content;

/// <summary>
/// The hammer: a long handle in the fist (the hand holds the point (0, 4)) and a heavy head four units
/// down. Its face is on the side the picture turns to as it spins; sparks trail the head on a fast swing.
/// </summary>
public static class HammerTemplate
{
    public const float Mass = 8f;
    public const float PushForce = 400f;
    public const float PushSize = 12f;
    public const float StrikeLoudness = 800f;

    /// <summary>Rows of the handle, light and dark in turn, between the cap and the head.</summary>
    private const int HandleRows = 44;

    private static readonly string[] Head =
    [
        "..kkkkkkkkkkkk.",
        ".kllllllllmmdk.",
        "kwllllllllmmddk",
        "kwlmmmmmmmmmddk",
        "kwlmmmmmmmmmddk",
        "kwlmmmmmmmmmddk",
        "kwlmmmmmmmmmddk",
        "kwlmmmmmmmmmddk",
        "kwlmmmmmmmmmddk",
        "kwlddddddddddk.",
        ".kkkkkkkkkkkkk.",
    ];

    private static readonly string[] Picture =
    [
        "......kkk......",
        "......kyk......",
        .. Enumerable.Range(0, HandleRows).Select(r => r % 2 == 0 ? "......kdk......" : "......kmk......"),
        .. Head,
    ];

    /// <summary>The handle's top edge: where the holding hand's fingers end.</summary>
    private const float Top = 4.6f;

    public static readonly Template Template = new("hammer", Build);

    private static GameObject Build()
    {
        var go = new GameObject("hammer") { Tag = GameTags.weaponTag, Layer = GameLayers.neutralLayer };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var art = WeaponArt.Picture("weapon.hammer", Picture);
        float bottom = Top - art.Size.Y;
        var picture = WeaponArt.Draw(go, "picture", art, new Vector2(0f, Top - art.Size.Y * 0.5f), Color.White, WeaponArt.WeaponOrder);
        float headHeight = WeaponArt.Height(Head);
        var handle = go.AddComponent<BoxCollider2D>();
        handle.Size = new Vector2(3 * WeaponArt.Cell, art.Size.Y - headHeight);
        handle.Offset = new Vector2(0f, Top - handle.Size.Y * 0.5f);
        var head = go.AddComponent<BoxCollider2D>();
        head.Size = new Vector2(art.Size.X, headHeight);
        head.Offset = new Vector2(0f, bottom + headHeight * 0.5f);

        var weapon = go.AddComponent<hammer>();
        weapon.rb = body;
        weapon.sp = picture;
        weapon.hitEffect = RobotTemplate.HitBurst(go);
        weapon.pushForce = PushForce;
        weapon.size = PushSize;
        weapon.punchSound = GameSounds.Punch();
        weapon.colforce = StrikeLoudness;
        weapon.ps = Trail(go, new Vector2(0f, bottom + headHeight * 0.5f));
        return go;
    }

    /// <summary>Sparks shed behind the head while it swings fast.</summary>
    private static ParticleEffect Trail(GameObject hammer, Vector2 at)
    {
        var go = new GameObject("trail");
        go.Transform.SetParent(hammer.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        var trail = go.AddComponent<ParticleEffect>();
        trail.RateOverTime = 0f;
        trail.RateOverDistance = 0f;
        trail.SpreadAngle = 30f;
        trail.StartSize = new FloatRange(0.08f, 0.16f);
        trail.SizeOverLifetime = new LinearCurve(1f, 0f);
        trail.StartColor = WeaponArt.Yellow;
        trail.SortingOrder = WeaponArt.WeaponOrder - 1;
        return trail;
    }
}
