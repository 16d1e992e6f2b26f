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
/// The mine: a flat charge with its base plate on its down side, the side it is thrown and sticks by, and
/// a lamp on its dome that pulses red while it waits. Its blast is the biggest a weapon of the hand makes.
/// </summary>
public static class MineTemplate
{
    public const float Mass = 2f;

    private static readonly string[] Picture =
    [
        "....kkk....",
        "...kdmdk...",
        "..kkkkkkk..",
        ".kdmmmmmdk.",
        "kdmlllllmdk",
        "kmmmmmmmmmk",
        "kdddddddddk",
        "kkkkkkkkkkk",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.mine", Picture));

    /// <summary>The lamp stays dark most of each second and flashes at its end.</summary>
    private static readonly Gradient Pulse = new((0f, Color.FromBytes(90, 20, 16)), (0.7f, Color.FromBytes(150, 30, 24)), (0.85f, Color.FromBytes(255, 60, 40)), (1f, Color.FromBytes(90, 20, 16)));

    internal static readonly Explosions.Blast Blast = new("mineExplosion", Size: 5.5f, Push: 400f,
        Flash: Color.FromBytes(255, 180, 90), Sparks: Color.FromBytes(255, 236, 170));

    public static readonly Template Template = new("mine", Build);

    private static GameObject Build()
    {
        var go = new GameObject("mine") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(Picture[0].Length * WeaponArt.Cell, (Picture.Length - 2) * WeaponArt.Cell);
        box.Offset = new Vector2(0f, -WeaponArt.Cell);
        var pin = go.AddComponent<HingeJoint2D>();
        pin.Enabled = false;
        WeaponArt.Draw(go, "picture", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);

        var weapon = go.AddComponent<mine>();
        weapon.rb = body;
        weapon.cl = box;
        weapon.hjConnect = pin;
        weapon.colGrad = Pulse;
        weapon.spIndic = WeaponArt.Glow(go, "spIndic", new Vector2(0f, WeaponArt.Height(Picture) * 0.5f - WeaponArt.Cell * 1.5f), WeaponArt.Cell * 1.6f,
            Pulse.Evaluate(0f), WeaponArt.WeaponOrder + 1);
        weapon.explosion = Explosions.Build(Blast, go);
        weapon.explodeSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Explosion);
        return go;
    }
}
