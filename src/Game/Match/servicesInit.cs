using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// Starts the outside services once per run: checks they can be used, reports the login, fetches and
/// activates remote configuration and copies the tuning values into the game state. Every completion
/// arrives on the main loop, so the game state only changes between frames.
/// </summary>
public sealed class servicesInit : Component
{
    private const string Source = nameof(servicesInit);

    protected override void Start()
    {
        var state = GAME_STATE.instance;
        if (state == null)
        {
            Log.Error(Source, "no game state; the services are not started");
            return;
        }
        // A later scene holding this component finds the run already started.
        if (state.newGame) return;
        Log.Info(Source, "checking the services");
        Runtime.Current.Services.RemoteConfig.CheckAvailability(onDependenciesChecked);
    }

    private static void onDependenciesChecked(ServiceStatus status)
    {
        if (status != ServiceStatus.Available)
        {
            Log.Error(Source, $"the services cannot be used (status {(int)status}); the tuning keeps its start values");
            return;
        }
        Log.Info(Source, "services available");
        Runtime.Current.Services.Analytics.LogEvent(Analytics.LoginEvent);
        CheckRemoveConfigValues();
    }

    private static void CheckRemoveConfigValues()
    {
        Log.Info(Source, "fetching the remote configuration");
        var config = Runtime.Current.Services.RemoteConfig;
        config.Fetch(_ => onFetchDone(config));
    }

    private static void onFetchDone(RemoteConfig config)
    {
        var activation = new RemoteConfigActivation(config.Info, config);
        if (activation.info.LastFetchStatus != RemoteFetchStatus.Success)
            Log.Error(Source, $"the fetch ended with {activation.info.LastFetchStatus}; activating what the configuration holds");
        config.Activate(_ => onConfigActivated(activation));
    }

    private static void onConfigActivated(RemoteConfigActivation activation)
    {
        var config = activation.remoteConfig;
        var values = config.AllValues;
        Log.Info(Source, $"remote configuration fetched at {activation.info.FetchTime:u}, {values.Count} values");
        var state = GAME_STATE.instance;
        if (state == null)
        {
            Log.Error(Source, "no game state; the remote values are not copied");
            return;
        }
        Copy(config, state);
        foreach (var (key, value) in values) Log.Info(Source, $"remote value {key} = {value}");
    }

    /// <summary>
    /// Copies each key only when it holds a valid value: an absent key leaves its field alone, and a
    /// value of the wrong type or out of range is refused with a log line, never cut down to fit.
    /// </summary>
    private static void Copy(RemoteConfig config, GAME_STATE state)
    {
        if (config.TryGetBool(RemoteKeys.flyMode, out bool flyMode)) state.FLY_MODE = flyMode;
        if (config.TryGetBool(RemoteKeys.handMove, out bool handMove)) state.HAND_MOVE = handMove;
        if (config.TryGetLong(RemoteKeys.numMatchWithoutWeapon, 0, int.MaxValue, out long withoutWeapon))
            state.NUM_MATCH_WITHOUT_WEAPON = (int)withoutWeapon;
        if (config.TryGetLong(RemoteKeys.baseBotLevel, 0, BotLevel.Levels.Length - 1, out long botLevel))
        {
            state.BASE_BOT_LEVEL = (int)botLevel;
            state.difficultySetting = (int)botLevel;
        }
        if (config.TryGetBool(RemoteKeys.oldAirControl, out bool oldAirControl)) state.OLD_AIR_CONTROL = oldAirControl;
        if (config.TryGetLong(RemoteKeys.rateBtnModulo, 0, int.MaxValue, out long rateModulo)) state.RATE_BTN_MODULO = (int)rateModulo;
        if (config.TryGetBool(RemoteKeys.breakGrab, out bool breakGrab)) state.BREAK_GRAB = breakGrab;
    }
}
