using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Thrown;

namespace Shatterbots.Game.Content;

/// <summary>
/// The flail: a studded steel ball on a dark chain, a red lamp on it that lights when its life runs low,
/// and a hit burst of its own. It rests two and a half units in front of the fist, and the damping of its
/// body lets it settle there when the stick is at rest.
/// </summary>
public static class MetalballTemplate
{
    public const float Mass = 5f;
    public const float Radius = 0.4f;

    /// <summary>Negative: the rest point lies beyond the fist, along minus the hand's up side.</summary>
    public const float Dist = -2.5f;
    public const float Maniement = 1500f;
    public const float AttractForce = 400f;
    public const float Damping = 2f;

    public const float ChainWidth = 0.07f;

    private static readonly string[] Picture =
    [
        "....kkk....",
        "..kkdmdkk..",
        ".kdmmlmmdk.",
        ".kmmlwlmmk.",
        "kdmlwwlmmdk",
        "kdmmlllmmdk",
        "kdmmmmmmmdk",
        ".kdmmmmmdk.",
        ".kddmmmddk.",
        "..kkdddkk..",
        "....kkk....",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.metalball", Picture));

    internal static readonly Explosions.Blast Blast = new("metalballExplosion", Size: 4f, Push: 300f,
        Flash: Color.FromBytes(255, 170, 80), Sparks: Color.FromBytes(255, 230, 160));

    public static readonly Template Template = new("metalball", Build);

    private static GameObject Build()
    {
        var go = new GameObject("metalball") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        body.Drag = Damping;
        var ball = go.AddComponent<CircleCollider2D>();
        ball.Radius = Radius;
        WeaponArt.Draw(go, "picture", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);
        var lamp = WeaponArt.Glow(go, "spIndic", Vector2.Zero, WeaponArt.Cell * 3f, Color.FromBytes(255, 50, 40), WeaponArt.WeaponOrder + 1);
        lamp.GameObject.SetActive(false);

        var weapon = go.AddComponent<metalball>();
        weapon.rb = body;
        weapon.cl = ball;
        weapon.dist = Dist;
        weapon.maniement = Maniement;
        weapon.attractForce = AttractForce;
        weapon.spIndic = lamp;
        weapon.lr = Chain(go);
        weapon.hitEffect = RobotTemplate.HitBurst(go);
        weapon.explosion = Explosions.Build(Blast, go);
        weapon.exploseSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Explosion);
        weapon.punchSound = GameSounds.Punch();
        return go;
    }

    /// <summary>The chain is drawn in world space from the hand to the ball, under both; it shows once the ball is out.</summary>
    private static LineRenderer Chain(GameObject ball)
    {
        var go = new GameObject("chain");
        go.Transform.SetParent(ball.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.StartWidth = line.EndWidth = ChainWidth;
        line.StartColor = line.EndColor = Color.FromBytes(70, 76, 90);
        line.SortingOrder = WeaponArt.WeaponOrder - 1;
        line.Enabled = false;
        return line;
    }
}
