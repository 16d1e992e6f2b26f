using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>
/// The laser mine: a round charge with a lens on its top and a light that turns red when it sticks. Its
/// thick beam swells and fades over 167 steps; its end point is a blast, so each thing the beam reaches
/// loses a cell as it is first touched.
/// </summary>
public static class LaserMineTemplate
{
    public const float PushforceMax = 1500f;
    public const float Knockback = -300f;
    public const float Mass = 1f;

    /// <summary>Well inside the half unit at which the beam starts.</summary>
    public const float Radius = 0.3f;

    public const int Points = 4;

    public static readonly Curve Strength = Curve.Smooth((0f, 0.1f), (0.15f, 1f), (0.8f, 0.8f), (1f, 0f));

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "..kcwwwck..",
        ".kkkcccckk.",
        "kdmmmmmmmdk",
        "kmlllllllmk",
        "kmlmmmmmlmk",
        "kmlmmmmmlmk",
        "kmlllllllmk",
        "kdmmmmmmmdk",
        ".kdddddddk.",
        "..kkkkkkk..",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.laserMine", Picture));

    public static readonly Template Template = new("laserMine", () =>
    {
        var go = new GameObject("laserMine") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var round = go.AddComponent<CircleCollider2D>();
        round.Radius = Radius;
        var hold = go.AddComponent<HingeJoint2D>();
        hold.Enabled = false;

        var mine = go.AddComponent<laserMine>();
        mine.rb = body;
        mine.cl = round;
        mine.hjConnect = hold;
        mine.forceGraf = Strength;
        mine.pushforceMax = PushforceMax;
        mine.knockback = Knockback;
        mine.layerLaser = mine.layerLaserMirror = HeldLaser.BeamMask;
        mine.laserSFX = Runtime.Current.Audio.Sounds.Get(Engine.Audio.StockSounds.Laser);
        WeaponArt.Draw(go, "picture", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);
        mine.spIndic = WeaponArt.Glow(go, "spIndic", new Vector2(0f, -0.04f), 0.16f, WeaponArt.Yellow, WeaponArt.WeaponOrder + 1);
        mine.laserLine = HeldLaser.Line(go, Points, Color.FromBytes(255, 90, 60), Strength.Evaluate(0f) * laserMine.FullWidth);
        mine.explosion = HeldLaser.EndPoint(go, Color.FromBytes(255, 70, 40), GameTags.blastTag);
        return go;
    });
}
