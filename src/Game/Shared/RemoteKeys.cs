namespace Shatterbots.Game.Shared;

/// <summary>The remote tuning keys, one per value the game state takes from remote configuration.</summary>
public static class RemoteKeys
{
    public const string flyMode = "FLY_MODE";
    public const string handMove = "HAND_MOVE";
    public const string numMatchWithoutWeapon = "NUM_MATCH_WITHOUT_WEAPON";
    public const string baseBotLevel = "BASE_BOT_LEVEL";
    public const string oldAirControl = "OLD_AIR_CONTROL";
    public const string rateBtnModulo = "RATE_BTN_MODULO";
    public const string breakGrab = "BREAK_GRAB";
}
