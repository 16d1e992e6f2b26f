using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>The first arena, and the one of a player's first match: a bare floor between two walls under a ceiling.</summary>
public static class Hangar
{
    public static readonly Template Template = new("arena.hangar", Build);

    private static readonly Color Steel = Color.FromBytes(52, 55, 66);

    public static readonly TerrainKind Wall = ArenaRoom.Walls(Steel);

    public static readonly TerrainKind Roof = ArenaRoom.Roof(Steel);

    public static readonly TerrainKind Floor = ArenaRoom.Floor(Color.FromBytes(74, 78, 92));

    private static GameObject Build()
    {
        var root = new GameObject("hangar");
        ArenaPicture.Build(root, ArenaRoom.BareRoom, Wall, Roof, Floor);
        ArenaRoom.Settings(root);
        return root;
    }
}
