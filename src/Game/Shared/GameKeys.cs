namespace Shatterbots.Game.Shared;

/// <summary>Storage, preference, analytics and timed-call names, one constant per role.</summary>
public static class GameKeys
{
    /// <summary>The save-store key of the settings record.</summary>
    public const string settingsKey = "settings";

    /// <summary>Player preference: games played on this device.</summary>
    public const string gamesPlayedKey = "gamesPlayed";

    /// <summary>Analytics: a match scene started; its one parameter is the games-played count.</summary>
    public const string playedGameEvent = "game_played";

    public const string playedGameCountParam = "count";
}
