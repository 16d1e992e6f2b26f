using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Content;

/// <summary>
/// The shield: a long riveted blue plate with a light rim, held out from the fist. It reddens as it
/// takes blows, and shoves what strikes it away with a burst.
/// </summary>
public static class ShieldTemplate
{
    public const float Mass = 8f;

    /// <summary>The thrust toward the stick (and back on the trunk).</summary>
    public const float SpeedMove = 140f;
    public const float PushForce = 1200f;
    public const float ColForce = 600f;
    public const float BurstRadius = 0.12f;

    /// <summary>Where the hand holds the shield, in its frame, and the bar that joins the fist to the plate.</summary>
    private static readonly float GripPoint = WeaponKinds.shield.ConnectedAnchor.Y;
    private const float GripOverlap = 0.15f, GripWidth = 0.14f;
    private static readonly Color GripColour = Color.FromBytes(150, 158, 172);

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
        // The plate starts a little way past the fist: a grip bar bridges the gap, so it reads as held.
        float plateTop = shield.BoxOffset.Y + shield.BoxSize.Y * 0.5f;
        float barLength = GripPoint - plateTop + GripOverlap;
        WeaponArt.Draw(go, "grip", Sprite.Rectangle, new Vector2(0f, plateTop + barLength * 0.5f), GripColour, WeaponArt.WeaponOrder - 1,
            new Vector2(GripWidth, barLength));
        weapon.speedMove = SpeedMove;
        weapon.pushForce = PushForce;
        weapon.colforce = ColForce;
        weapon.hitEffect = FieldWeaponParts.Burst(go, "hitEffect", BurstRadius, WeaponArt.Cyan);
        weapon.punchSound = GameSounds.Punch();
        return go;
    }
}
