using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Content;

/// <summary>The ice laser: a frosted emitter with a cyan coil, a pale beam that never bounces, and the ice block it drops.</summary>
public static class IceLaserTemplate
{
    /// <summary>A body in the beam keeps this share of its speed each step.</summary>
    public const float Freezeforce = 0.85f;
    public const float Knockback = -200f;
    public const float Mass = 2f;

    public static readonly Curve Strength = Curve.Smooth((0f, 0.3f), (0.2f, 1f), (1.3f, 0.9f), (1.5f, 0.2f));

    private static readonly string[] Picture =
    [
        "...kkkkk...",
        "...kdmdk...",
        "...kdmdk...",
        "..kkdmdkk..",
        "..kbbbbbk..",
        ".kbwlllbbk.",
        ".kbcccccbk.",
        ".kbwlllbbk.",
        ".kbcccccbk.",
        ".kbwlllbbk.",
        ".kbcccccbk.",
        "..kbbbbbk..",
        "...kwlwk...",
        "...kcwck...",
        "..kkcccck..",
        "..kkkkkkk..",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.iceLaser", Picture));

    public static readonly Template Template = new("iceLaser", () =>
    {
        var laser = HeldLaser.Build<iceLaser>(
            new("iceLaser", Width: 0.7f, Mass, Knockback, Points: 2, Color.FromBytes(190, 240, 255), WeaponArt.Cyan),
            Picture, Art.Value, Strength);
        laser.freezeforce = Freezeforce;
        laser.iceBloc = ElementBlocks.IceBloc;
        return laser.GameObject;
    });
}
