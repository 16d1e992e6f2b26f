using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Content;

/// <summary>
/// The shield: a long riveted blue plate with a light rim, held out from the fist. It reddens as it
/// takes blows, and shoves what strikes it away with a burst.
/// </summary>
public static class ShieldTemplate
{
    public const float Mass = 3f;

    /// <summary>The thrust toward the stick (and back on the trunk).</summary>
    public const float SpeedMove = 140f;
    public const float PushForce = 1200f;
    public const float ColForce = 600f;
    public const float BurstRadius = 0.12f;

    private static readonly string[] Picture =
    [
        ".kkkk.",
        "kllllk",
        "klbbdk",
        "klbbdk",
        "klwbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klwbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klwbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klbbdk",
        "klwbdk",
        "kddddk",
        ".kkkk.",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.shield", Picture));

    public static readonly Template Template = new("shield", Build);

    private static GameObject Build()
    {
        var weapon = FieldWeaponParts.Body<shield>("shield", Mass, GameTags.weaponTag);
        var go = weapon.GameObject;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = shield.BoxSize;
        box.Offset = shield.BoxOffset;
        weapon.bc = box;
        weapon.sp = WeaponArt.Draw(go, "picture", Art.Value, shield.BoxOffset, Color.White, WeaponArt.WeaponOrder);
        weapon.speedMove = SpeedMove;
        weapon.pushForce = PushForce;
        weapon.colforce = ColForce;
        weapon.hitEffect = FieldWeaponParts.Burst(go, "hitEffect", BurstRadius, WeaponArt.Cyan);
        weapon.punchSound = GameSounds.Punch();
        return go;
    }
}
