using System.Buffers;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Storage;

/// <summary>
/// Key-value JSON kept in memory and mirrored to one file. A file that cannot be read starts the store
/// empty and is moved aside as a backup; a value that does not read as the asked type counts as absent.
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
        try
        {
            return element.Deserialize<T>(Json) ?? defaultValue;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            if (_warned.Add(key))
                Log.Warning(_source, $"the value under '{key}' does not read as {typeof(T).Name} ({e.Message}); using the default");
            return defaultValue;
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
