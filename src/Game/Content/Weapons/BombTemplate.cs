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
/// The bomb: a round dark shell with a red warning patch, its fuse toward the hand and a spark burning at
/// the fuse's end.
/// It bounces as a ball does.
/// </summary>
public static class BombTemplate
{
    public const float Mass = 3f;
    public const float Radius = 0.36f;
    public const float Bounciness = 0.4f;

    private static readonly string[] Picture =
    [
        "......kk...",
        ".....kmk...",
        "....kmk....",
        "...kkkkk...",
        "..kdddddk..",
        ".kdwmddddk.",
        ".kdmdddddk.",
        ".kddddddrk.",
        ".kdddddrrk.",
        ".kkddddrdk.",
        "..kkkdddk..",
        "...kkkkk...",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.bomb", Picture));

    internal static readonly Explosions.Blast Blast = new("bombExplosion", Size: 4.5f, Push: 350f,
        Flash: Color.FromBytes(255, 160, 70), Sparks: Color.FromBytes(255, 226, 140));

    public static readonly Template Template = new("Bomb", Build);

    private static GameObject Build()
    {
        var go = new GameObject("Bomb") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        body.SharedMaterial = new PhysicsMaterial2D { Bounciness = Bounciness };
        var ball = go.AddComponent<CircleCollider2D>();
        ball.Radius = Radius;
        // The shell (the picture's lower nine rows) is centred on the body; the fuse rises above it toward the grip.
        var centre = new Vector2(0f, (Picture.Length - 9) * 0.5f * WeaponArt.Cell);
        WeaponArt.Draw(go, "picture", Art.Value, centre, Color.White, WeaponArt.WeaponOrder);
        var tip = centre + new Vector2(1.5f * WeaponArt.Cell, WeaponArt.Height(Picture) * 0.5f);
        WeaponArt.Glow(go, "fuseSpark", tip, WeaponArt.Cell * 2f, WeaponArt.Orange, WeaponArt.WeaponOrder + 1);
        WeaponArt.Glow(go, "fuseCore", tip, WeaponArt.Cell, WeaponArt.Yellow, WeaponArt.WeaponOrder + 2);

        var weapon = go.AddComponent<Bomb>();
        weapon.rb = body;
        weapon.cl = ball;
        weapon.explosion = Explosions.Build(Blast, go);
        weapon.explodeSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Explosion);
        return go;
    }
}
