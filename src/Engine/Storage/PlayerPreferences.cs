using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Storage;

/// <summary>
/// Small integer preferences (counters, one-time flags) in prefs.json of the data folder, written as the
/// save store is: at the next drain of the write queue, or now on Save.
/// </summary>
public sealed class PlayerPreferences
{
    public const string FileName = "prefs.json";

    private readonly JsonFileStore _store;

    /// <summary>Preferences mirrored to the folder; without a write queue every change is written at once.</summary>
    public PlayerPreferences(string folder, MainThreadQueue? writeQueue = null, TimeProvider? time = null)
        : this(new JsonFileStore(nameof(PlayerPreferences), Path.Combine(folder, FileName), writeQueue, time ?? TimeProvider.System))
    {
    }

    private PlayerPreferences(JsonFileStore store) => _store = store;

    /// <summary>Preferences that never touch the disk, for headless runs.</summary>
    public static PlayerPreferences InMemory() => new(new JsonFileStore(nameof(PlayerPreferences), null, null, TimeProvider.System));

    /// <summary>The integer under the key, or the default when it is absent or not an integer.</summary>
    public int GetInt(string key, int defaultValue = 0) => _store.Get(key, defaultValue);

    public void SetInt(string key, int value) => _store.Set(key, value);

    public bool HasKey(string key) => _store.HasKey(key);

    public void DeleteKey(string key) => _store.Delete(key);

    /// <summary>Writes pending changes to disk now.</summary>
    public void Save() => _store.Save();
}
