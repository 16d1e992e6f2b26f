/*
 * Builds a tree from a trunk and two crown circles, all measured from Trunk and Crown, and makes
 * it pushable as a treeObj, which Place fetches from each new instance.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.City;

namespace Shatterbots.Game.Content;

/// <summary>A street tree, under a unit tall, that stands until a robot uproots it. Place the origin on the ground's top.</summary>
public static class TreeTemplate
{
    public static readonly Vector2 Trunk = new(0.08f, 0.4f);
    public const float Crown = 0.5f;

    public static readonly Color Bark = Color.FromBytes(110, 75, 45);
    public static readonly Color Leaves = Color.FromBytes(60, 140, 65);
    public static readonly Color LeavesLight = Color.FromBytes(95, 170, 80);

    public static readonly Template Template = new("city.tree", () =>
    {
        var go = new GameObject("tree");
        var trunk = ArenaDecor.Paint(go, "trunk", new Vector2(0f, Trunk.Y / 2f), Trunk, Bark, CityArt.StreetOrder, Sprite.Rectangle);
        // The centre sits 0.35 of a crown above the trunk's top, less than the radius, so the
        // circle spans 0.325 to 0.825 and overlaps the trunk by 0.075, leaving no gap.
        ArenaDecor.Paint(go, "crown", new Vector2(0f, Trunk.Y + Crown * 0.35f), new Vector2(Crown), Leaves, CityArt.StreetOrder + 1, Sprite.Circle);
        ArenaDecor.Paint(go, "crownLight", new Vector2(-Crown * 0.12f, Trunk.Y + Crown * 0.45f), new Vector2(Crown * 0.55f), LeavesLight,
            CityArt.StreetOrder + 2, Sprite.Circle);
        // Speed 0, where the walking figure passes its own; the 0.4 by 0.8 size falls just inside
        // the drawn outline.
        CityArt.Pushable<treeObj>(go, trunk, 0f, CityArt.ProbeLength, new Vector2(Crown * 0.8f, Trunk.Y + Crown * 0.8f));
        return go;
    });

    /// <summary>
    /// Adds StandHeight itself, so pass the bare ground line.
    /// </summary>
    public static treeObj Place(Transform? parent, float x, float groundTop = ArenaRoom.GroundTop) =>
        Component.Instantiate(Template, new Vector2(x, groundTop + CityArt.StandHeight), 0f, parent).GetComponent<treeObj>()!;
}
