namespace Shatterbots.Game.Shared;

/// <summary>Storage, preference, analytics, animator and timed-call names, one constant per role.</summary>
public static class GameKeys
{
    /// <summary>The save-store key of the settings record.</summary>
    public const string settingsKey = "settings";

    /// <summary>Player preference: games played on this device.</summary>
    public const string gamesPlayedKey = "gamesPlayed";

    /// <summary>Analytics: a match scene started; its one parameter is the games-played count.</summary>
    public const string playedGameEvent = "game_played";

    public const string playedGameCountParam = "count";

    /// <summary>Analytics: a match started from the menu; its parameters are the numbers of human players and bots.</summary>
    public const string menuMatchEvent = "menu_match_start";

    public const string menuMatchPlayersParam = "players";

    public const string menuMatchBotsParam = "bots";

    /// <summary>The save-store key of the power-up switches: one flag per kind, in the order of the kinds list.</summary>
    public const string powerUpsKey = "powerUps";

    /// <summary>Player preference: present once the player opened the store page from the rate offer.</summary>
    public const string ratedKey = "rated";

    /// <summary>Animator: the street figure's boolean that a strong knock sets, sending it into its flailing fall.</summary>
    public const string figureKnockedParam = "knocked";

    /// <summary>The save-store key of the joystick layout for <paramref name="players"/> human players.</summary>
    public static string joystickLayoutKey(int players) => $"joystickLayout{players}";
}
