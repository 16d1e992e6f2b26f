using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Storage;

/// <summary>
/// Key-value JSON kept in memory and mirrored to one file. A file that cannot be read starts the store
/// empty and is moved aside as a backup; a value that does not read as the asked type counts as absent.
/// A record read member by member loses only its damaged members, and the file is copied aside first.
/// Changes are written at the next drain of the write queue (once however many changes a frame makes),
/// at once when there is no queue, and never when there is no file (an in-memory store).
/// Main loop only.
/// </summary>
internal sealed class JsonFileStore
{
    /// <summary>Public fields count: the game's records are plain field holders.</summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private Dictionary<string, JsonElement> _values = new();
    private readonly HashSet<string> _warned = new();
    private readonly string _source;
    private readonly string? _path;
    private readonly MainThreadQueue? _writeQueue;
    private readonly TimeProvider _time;
    private bool _dirty;
    private bool _writePosted;

    public JsonFileStore(string source, string? path, MainThreadQueue? writeQueue, TimeProvider time)
    {
        _source = source;
        _path = path;
        _writeQueue = writeQueue;
        _time = time;
        if (path != null) Load(path);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public T Get<T>(string key, T defaultValue)
    {
        if (!_values.TryGetValue(key, out var element) || element.ValueKind == JsonValueKind.Null) return defaultValue;
        if (TryRead(element, typeof(T), out var value, out string error)) return value is T read ? read : defaultValue;
        // The next write of this key would lose what is stored: keep the file aside first.
        if (_warned.Add(key))
            Log.Warning(_source, $"the value under '{key}' does not read as {typeof(T).Name} ({error}); using the default{KeptAside()}");
        return defaultValue;
    }

    /// <summary>
    /// The record under the key, member by member: a member that is absent keeps the default's value, and
    /// so does one that does not read as its type; the others are read. A damaged member, or a value that
    /// is no record at all, first has the file copied aside, since the next write would lose it.
    /// Each kind of trouble is logged in one line, once per key.
    /// </summary>
    public T GetRecord<T>(string key, T defaults) where T : class
    {
        if (!_values.TryGetValue(key, out var element) || element.ValueKind == JsonValueKind.Null) return defaults;
        if (element.ValueKind != JsonValueKind.Object)
        {
            if (_warned.Add(key)) Log.Warning(_source, $"the value under '{key}' is {element.ValueKind}, not a {typeof(T).Name} record; using the default{KeptAside()}");
            return defaults;
        }
        var merged = JsonSerializer.SerializeToNode(defaults, Json)!.AsObject();
        var missing = new List<string>();
        var damaged = new List<string>();
        foreach (var member in Json.GetTypeInfo(typeof(T)).Properties)
        {
            if (!element.TryGetProperty(member.Name, out var stored)) missing.Add(member.Name);
            else if (TryRead(stored, member.PropertyType, out _, out _)) merged[member.Name] = JsonNode.Parse(stored.GetRawText());
            else damaged.Add(member.Name);
        }
        if ((missing.Count > 0 || damaged.Count > 0) && _warned.Add(key))
        {
            if (missing.Count > 0) Log.Warning(_source, $"the record under '{key}' lacks {string.Join(", ", missing)}; using the default for each");
            if (damaged.Count > 0) Log.Warning(_source, $"the record under '{key}' has {string.Join(", ", damaged)} of the wrong type; using the default for each{KeptAside()}");
        }
        return merged.Deserialize<T>(Json) ?? defaults;
    }

    private static bool TryRead(JsonElement element, Type type, out object? value, out string error)
    {
        try
        {
            value = element.Deserialize(type, Json);
            error = "";
            return true;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            value = null;
            error = e.Message;
            return false;
        }
    }

    /// <summary>Copies the file beside itself before a write can replace what did not read; the tail of the log line saying where.</summary>
    private string KeptAside()
    {
        if (_path == null || !File.Exists(_path)) return "";
        string backup = BackupPath(_path);
        try
        {
            File.Copy(_path, backup, overwrite: false);
            return $"; the file is kept as {backup}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"; the file could not be kept aside ({e.Message})";
        }
    }

    public void Set<T>(string key, T value)
    {
        _values[key] = JsonSerializer.SerializeToElement(value, Json);
        _warned.Remove(key);
        Changed();
    }

    public bool Delete(string key)
    {
        if (!_values.Remove(key)) return false;
        _warned.Remove(key);
        Changed();
        return true;
    }

    /// <summary>Writes pending changes now.</summary>
    public void Save()
    {
        if (_dirty) Write();
    }

    private void Changed()
    {
        if (_path == null) return;
        _dirty = true;
        if (_writeQueue == null)
        {
            Write();
            return;
        }
        if (_writePosted) return;
        _writePosted = true;
        _writeQueue.Post(() =>
        {
            _writePosted = false;
            Save();
        });
    }

    private void Write()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in _values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        try
        {
            AtomicFile.Write(_path!, buffer.WrittenSpan);
            _dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(_source, $"could not write {_path} ({e.Message}); the changes stay in memory and are tried again at the next save");
        }
    }

    private void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            _values = JsonObjects.Properties(document);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, e.Message);
        }
    }

    private void SetAside(string path, string reason)
    {
        string backup = BackupPath(path);
        try
        {
            File.Move(path, backup, overwrite: false);
            Log.Warning(_source, $"{path} is unreadable ({reason}); starting empty, the old file is kept as {backup}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(_source, $"{path} is unreadable ({reason}) and could not be set aside ({e.Message}); starting empty");
        }
    }

    /// <summary>name.corrupt-STAMP.json, with a counter when a backup of that second already exists.</summary>
    private string BackupPath(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        string stem = Path.GetFileNameWithoutExtension(path);
        string extension = Path.GetExtension(path);
        string stamp = _time.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string candidate = Path.Combine(folder, $"{stem}.corrupt-{stamp}{extension}");
        for (int n = 2; File.Exists(candidate); n++) candidate = Path.Combine(folder, $"{stem}.corrupt-{stamp}-{n}{extension}");
        return candidate;
    }
}
