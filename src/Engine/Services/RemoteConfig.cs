using System.Text.Json;
using Shatterbots.Engine.Storage;

namespace Shatterbots.Engine.Services;

/// <summary>
/// Remote configuration: a fetch from the source runs in the background, an activation makes the
/// fetched values the ones read. Both complete on the main loop, so values never change mid-frame.
/// Each read names its type (and for numbers a range); an absent key gives the caller's default, and a
/// value of another type or out of range gives the default with one log line.
/// </summary>
public sealed class RemoteConfig
{
    private static readonly Dictionary<string, JsonElement> NoValues = new();

    private readonly IRemoteConfigSource? _source;
    private readonly MainThreadQueue _mainThread;
    private readonly TimeProvider _time;
    private readonly HashSet<string> _warned = new();
    private Dictionary<string, JsonElement> _fetched = NoValues;
    private Dictionary<string, JsonElement> _active = NoValues;

    /// <summary>A configuration read from the source, or none when it is null (every read gives its default).</summary>
    public RemoteConfig(IRemoteConfigSource? source, MainThreadQueue mainThread, TimeProvider? time = null)
    {
        _source = source;
        _mainThread = mainThread;
        _time = time ?? TimeProvider.System;
    }

    /// <summary>The last fetch's status and time.</summary>
    public RemoteConfigInfo Info { get; private set; } = new(RemoteFetchStatus.NotFetched, DateTimeOffset.MinValue);

    /// <summary>Reports on the main loop whether there is a source to fetch from.</summary>
    public void CheckAvailability(Action<ServiceStatus> completed) =>
        _mainThread.Post(() => completed(_source == null ? ServiceStatus.Unavailable : ServiceStatus.Available));

    /// <summary>Fetches in the background; the returned task ends once the completion is queued for the main loop.</summary>
    public Task Fetch(Action<RemoteFetchStatus> completed) =>
        Task.Run(async () =>
        {
            var fetched = await FetchValues();
            _mainThread.Post(() =>
            {
                var status = fetched == null ? RemoteFetchStatus.Failure : RemoteFetchStatus.Success;
                if (fetched != null) _fetched = fetched;
                Info = new RemoteConfigInfo(status, _time.GetUtcNow());
                completed(status);
            });
        });

    /// <summary>Makes the last fetched values current, on the main loop; true when they were not current yet.</summary>
    public void Activate(Action<bool> completed) =>
        _mainThread.Post(() =>
        {
            bool changed = !ReferenceEquals(_fetched, _active);
            _active = _fetched;
            _warned.Clear();
            completed(changed);
        });

    /// <summary>Every current key with its value as text.</summary>
    public IReadOnlyDictionary<string, string> AllValues =>
        _active.ToDictionary(p => p.Key, p => p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText());

    public bool GetBool(string key, bool defaultValue) => TryGetBool(key, out bool value) ? value : defaultValue;

    /// <summary>A whole number in [min, max], or the default.</summary>
    public long GetLong(string key, long defaultValue, long min = long.MinValue, long max = long.MaxValue) =>
        TryGetLong(key, min, max, out long value) ? value : defaultValue;

    /// <summary>True with the value when the key holds a boolean; a value of another type is refused with one log line.</summary>
    public bool TryGetBool(string key, out bool value)
    {
        value = false;
        if (!_active.TryGetValue(key, out var raw)) return false;
        if (raw.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            value = raw.GetBoolean();
            return true;
        }
        return Refused(key, raw, "a boolean");
    }

    /// <summary>True with the value when the key holds a whole number in [min, max]; anything else present is refused with one log line.</summary>
    public bool TryGetLong(string key, long min, long max, out long value)
    {
        if (min > max) throw new ArgumentException($"Empty range [{min}, {max}].", nameof(min));
        value = 0;
        if (!_active.TryGetValue(key, out var raw)) return false;
        if (raw.ValueKind == JsonValueKind.Number && raw.TryGetInt64(out long number) && number >= min && number <= max)
        {
            value = number;
            return true;
        }
        return Refused(key, raw, $"a whole number in [{min}, {max}]");
    }

    private bool Refused(string key, JsonElement value, string expected)
    {
        if (_warned.Add(key))
            Log.Warning(nameof(RemoteConfig), $"'{key}' is {value.GetRawText()}, not {expected}; it is not used");
        return false;
    }

    private async Task<Dictionary<string, JsonElement>?> FetchValues()
    {
        if (_source == null)
        {
            Log.Warning(nameof(RemoteConfig), "no configuration source; every value keeps its default");
            return null;
        }
        try
        {
            string? text = await _source.FetchAsync();
            if (text == null) return new Dictionary<string, JsonElement>();
            using var document = JsonDocument.Parse(text);
            return JsonObjects.Properties(document);
        }
        catch (Exception e)
        {
            // The source is outside code (a file the player can edit, a server): any fault is a failed fetch.
            Log.Warning(nameof(RemoteConfig), $"fetch failed ({e.Message}); the values fetched before stay");
            return null;
        }
    }
}
