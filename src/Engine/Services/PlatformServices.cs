using System.Diagnostics;
using Shatterbots.Engine.Storage;

namespace Shatterbots.Engine.Services;

/// <summary>
/// The platform services one runtime uses: save store, preferences, assets, analytics, remote
/// configuration, links and quit. A runtime starts with <see cref="InMemory"/>; the desktop host
/// replaces it with <see cref="InFolder"/> on the player's data folder before the first scene loads,
/// and calls <see cref="Flush"/> when its loop ends.
/// </summary>
public sealed class PlatformServices
{
    public PlatformServices(SaveStore saves, PlayerPreferences preferences, AssetLoader assets, Analytics analytics,
        RemoteConfig remoteConfig, UrlOpener urls, QuitRequest quit)
    {
        Saves = saves;
        Preferences = preferences;
        Assets = assets;
        Analytics = analytics;
        RemoteConfig = remoteConfig;
        Urls = urls;
        Quit = quit;
    }

    /// <summary>
    /// Headless services: nothing touches the disk, no remote source unless one is given, every load
    /// completes on the next frame, and no address opens unless an opener is given.
    /// </summary>
    public static PlatformServices InMemory(MainThreadQueue mainThread, UrlOpener? urls = null, IRemoteConfigSource? remoteSource = null) =>
        new(SaveStore.InMemory(), PlayerPreferences.InMemory(), new AssetLoader(new NextFrameLoads(mainThread)), new Analytics(null),
            new RemoteConfig(remoteSource, mainThread), urls ?? new UrlOpener([]), new QuitRequest());

    /// <summary>
    /// Services on a data folder (<see cref="DataFolder.Default"/> for the player's own): saves and
    /// preferences written at the next drain of the main-thread queue, analytics lines appended there,
    /// remote configuration from its local file unless another source is given, loads as
    /// <paramref name="loads"/> runs them (by default on the next frame, as headless runs need).
    /// </summary>
    public static PlatformServices InFolder(string folder, MainThreadQueue mainThread, IEnumerable<string> allowedUrls,
        ILoadScheduler? loads = null, IRemoteConfigSource? remoteSource = null, Action<ProcessStartInfo>? startProcess = null, TimeProvider? time = null) =>
        new(new SaveStore(folder, mainThread, time),
            new PlayerPreferences(folder, mainThread, time),
            new AssetLoader(loads ?? new NextFrameLoads(mainThread)),
            new Analytics(Path.Combine(folder, Analytics.FileName), time),
            new RemoteConfig(remoteSource ?? new FileRemoteConfigSource(Path.Combine(folder, FileRemoteConfigSource.FileName)), mainThread, time),
            new UrlOpener(allowedUrls, startProcess),
            new QuitRequest());

    public SaveStore Saves { get; }

    public PlayerPreferences Preferences { get; }

    public AssetLoader Assets { get; }

    public Analytics Analytics { get; }

    public RemoteConfig RemoteConfig { get; }

    public UrlOpener Urls { get; }

    public QuitRequest Quit { get; }

    /// <summary>Writes everything still pending: saves, preferences, analytics.</summary>
    public void Flush()
    {
        Saves.Save();
        Preferences.Save();
        Analytics.Flush();
    }
}
