using Shatterbots.Engine.Physics;

namespace Shatterbots.Game.Shared;

/// <summary>Which player a robot or weapon layer belongs to, and the mask of a player's two named layers.</summary>
public static class PlayerLayerMask
{
    /// <summary>The player (1 to 4) owning a robot or weapon layer, or 0 for any other layer.</summary>
    public static int OwnerOf(int layer)
    {
        int player = GameLayers.PlayerOfRobotLayer(layer);
        return player > 0 ? player : Array.IndexOf(GameLayers.weaponLayers, layer) + 1;
    }

    /// <summary>
    /// The weapon layer of the player who owns a robot or weapon layer, or -1 for any other layer: what a
    /// hand, a held weapon or a held building of that player is put on.
    /// </summary>
    public static int WeaponLayerOf(int layer)
    {
        int player = OwnerOf(layer);
        return player > 0 ? GameLayers.weaponLayers[player - 1] : -1;
    }

    /// <summary>The bits of player <paramref name="player"/>'s robot and weapon layers, resolved by name.</summary>
    public static int Of(int player) => Named(GameLayers.playerLayerNames[player - 1]);

    /// <summary>The bits of the named layers that exist; unknown names add nothing.</summary>
    public static int Named(params string[] names)
    {
        int bits = 0;
        foreach (var name in names)
        {
            int layer = Physics2D.NameToLayer(name);
            if (layer >= 0) bits |= 1 << layer;
        }
        return bits;
    }

    public static bool IsRobotLayer(int layer) => GameLayers.PlayerOfRobotLayer(layer) > 0;

    public static bool IsWeaponLayer(int layer) => Array.IndexOf(GameLayers.weaponLayers, layer) >= 0;
}
