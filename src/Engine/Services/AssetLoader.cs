namespace Shatterbots.Engine.Services;

/// <summary>
/// Loads content by key and hands the result to the main loop, never inside the call that started the
/// load; the scheduler the host gives decides where the work runs and on which frame it completes. A
/// missing key, a load that throws or an asset of another type is a failed result with a log line.
/// </summary>
public sealed class AssetLoader
{
    private readonly Dictionary<string, Func<object>> _catalog = new();
    private readonly ILoadScheduler _scheduler;

    public AssetLoader(ILoadScheduler scheduler) => _scheduler = scheduler;

    /// <summary>Adds a loadable asset; the function runs at each load, off the main loop when the scheduler says so.</summary>
    public void Register<T>(string key, Func<T> load) where T : class
    {
        if (!_catalog.TryAdd(key, load)) throw new ArgumentException($"An asset is already registered under '{key}'.", nameof(key));
    }

    /// <summary>Starts a load; the returned task ends once the result is queued for the main loop.</summary>
    public Task Load<T>(string key, Action<AssetLoadResult<T>> completed) where T : class
    {
        _catalog.TryGetValue(key, out var load);
        return _scheduler.Schedule(() =>
        {
            var result = Run<T>(key, load);
            return () => completed(result);
        });
    }

    private static AssetLoadResult<T> Run<T>(string key, Func<object>? load) where T : class
    {
        string error;
        if (load == null) error = "no asset is registered under this key";
        else
        {
            try
            {
                object asset = load();
                if (asset is T typed) return new AssetLoadResult<T>(key, typed, null);
                error = $"the asset is a {asset?.GetType().Name ?? "null"}, not a {typeof(T).Name}";
            }
            catch (Exception e)
            {
                error = $"loading failed: {e.Message}";
            }
        }
        Log.Warning(nameof(AssetLoader), $"'{key}': {error}");
        return new AssetLoadResult<T>(key, null, error);
    }
}
