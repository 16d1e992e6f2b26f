namespace Shatterbots.Game.Shared;

/// <summary>The game's physics layers and the two named layers each player owns.</summary>
public static class GameLayers
{
    public const int terrain = 0;
    public const int joinedIce = 1;

    /// <summary>Hit bursts and other pushing zones: every body meets them, no ground check or hand probe sees them.</summary>
    public const int effectLayer = 2;
    public const int detachedLayer = 7;
    public const int neutralLayer = 8;

    /// <summary>Power-up items: only robots set them off.</summary>
    public const int itemLayer = 20;

    /// <summary>Robots of players 1 to 4; the survivor's layer picks the win counter.</summary>
    public static readonly int[] robotLayers = [6, 9, 14, 15];

    /// <summary>Weapons and held buildings of players 1 to 4.</summary>
    public static readonly int[] weaponLayers = [10, 11, 12, 13];

    /// <summary>The push fields around players 1 to 4's robots: they meet only the other players' robots.</summary>
    public static readonly int[] pushLayers = [16, 17, 18, 19];

    /// <summary>Per player, the names of its robot layer and its weapon layer.</summary>
    public static readonly string[][] playerLayerNames =
    [
        ["Player1", "Player1Weapon"],
        ["Player2", "Player2Weapon"],
        ["Player3", "Player3Weapon"],
        ["Player4", "Player4Weapon"],
    ];

    /// <summary>Every named layer of the project, by number.</summary>
    public static readonly (int Layer, string Name)[] Names =
    [
        (terrain, "Terrain"),
        (joinedIce, "JoinedIce"),
        (effectLayer, "Effects"),
        (6, "Player1"),
        (detachedLayer, "Detached"),
        (neutralLayer, "Neutral"),
        (9, "Player2"),
        (10, "Player1Weapon"),
        (11, "Player2Weapon"),
        (12, "Player3Weapon"),
        (13, "Player4Weapon"),
        (14, "Player3"),
        (15, "Player4"),
        (16, "Player1Push"),
        (17, "Player2Push"),
        (18, "Player3Push"),
        (19, "Player4Push"),
        (itemLayer, "Items"),
    ];

    /// <summary>The player (1 to 4) whose robot layer this is, or 0.</summary>
    public static int PlayerOfRobotLayer(int layer) => Array.IndexOf(robotLayers, layer) + 1;
}
