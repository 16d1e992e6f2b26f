using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Storage;

/// <summary>
/// The game's key-value save store: numbers, flags, strings, arrays and records (public fields and
/// properties) as JSON in saves.json of the data folder. A missing key, or a value that does not read as
/// the asked type, gives the caller's default. Set keeps the value at once and writes it to disk at the
/// next drain of the write queue (the start of the next frame), so many changes in one frame cost one
/// atomic write; Save writes now. The host saves at quit through <see cref="PlatformServices.Flush"/>.
/// </summary>
public sealed class SaveStore
{
    public const string FileName = "saves.json";

    private readonly JsonFileStore _store;

    /// <summary>A store mirrored to the folder; without a write queue every change is written at once.</summary>
    public SaveStore(string folder, MainThreadQueue? writeQueue = null, TimeProvider? time = null)
        : this(new JsonFileStore(nameof(SaveStore), Path.Combine(folder, FileName), writeQueue, time ?? TimeProvider.System))
    {
    }

    private SaveStore(JsonFileStore store) => _store = store;

    /// <summary>A store that never touches the disk, for headless runs.</summary>
    public static SaveStore InMemory() => new(new JsonFileStore(nameof(SaveStore), null, null, TimeProvider.System));

    /// <summary>The value under the key, or the default when it is absent or not readable as T.</summary>
    public T Get<T>(string key, T defaultValue) => _store.Get(key, defaultValue);

    /// <summary>
    /// The record (public fields and properties) under the key, member by member: an absent member, or
    /// one of the wrong type, takes the default's value and the rest are read; a damaged member also
    /// keeps a copy of the file aside as a backup. Absent key: the default itself.
    /// </summary>
    public T GetRecord<T>(string key, T defaults) where T : class => _store.GetRecord(key, defaults);

    /// <summary>Stores a copy of the value, replacing any earlier one.</summary>
    public void Set<T>(string key, T value) => _store.Set(key, value);

    public bool HasKey(string key) => _store.HasKey(key);

    /// <summary>Removes the key; false when it was not there.</summary>
    public bool Delete(string key) => _store.Delete(key);

    /// <summary>Writes pending changes to disk now.</summary>
    public void Save() => _store.Save();
}
