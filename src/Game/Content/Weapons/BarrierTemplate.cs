using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Fields;
using Barrier = Shatterbots.Game.Weapons.Fields.Barrier;

namespace Shatterbots.Game.Content;

/// <summary>
/// The barrier: a panel of glowing cells held flat across the fist, that widens to about six units once
/// thrown. Its face is one tiled row of panels, and a light stripe through it reddens as it wears down.
/// </summary>
public static class BarrierTemplate
{
    public const float Mass = 10f;

    /// <summary>The wall's scale in the template; it widens to <see cref="SizeYMax"/> across, about six units.</summary>
    public const float BaseScale = 0.5f;
    public const float SizeYMax = 3.06f;

    private static readonly string[] Tile =
    [
        "kkkkkkkkkkkk",
        "kcccccccccck",
        "kcbbbbbbbbck",
        "kcbcbbbbcbck",
        "kcbbcbbcbbck",
        "kcbbbwwbbbck",
        "kcbbbwwbbbck",
        "kcbbcbbcbbck",
        "kcbcbbbbcbck",
        "kcbbbbbbbbck",
        "kcccccccccck",
        "kkkkkkkkkkkk",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.barrierTile", Tile));

    public static readonly Template Template = new("Barrier", Build);

    private static GameObject Build()
    {
        var wall = FieldWeaponParts.Body<Barrier>("Barrier", Mass, GameTags.walkableTag);
        var go = wall.GameObject;
        go.Transform.LocalScale = new Vector2(BaseScale, BaseScale);
        float thickness = WeaponArt.Height(Tile);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(Barrier.TileSpan, thickness);
        wall.cl = box;
        wall.sizeYMax = SizeYMax;

        var face = WeaponArt.Draw(go, "face", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder, new Vector2(Barrier.TileSpan, 1f));
        face.DrawMode = SpriteDrawMode.Tiled;
        face.Size = new Vector2(1f, thickness);
        wall.sp = face;
        wall.spIndic = WeaponArt.Draw(go, "indicator", Sprite.Rectangle, Vector2.Zero, Color.White.WithAlpha(0.8f), WeaponArt.WeaponOrder + 1,
            new Vector2(Barrier.TileSpan, thickness * 0.2f));
        return go;
    }
}
