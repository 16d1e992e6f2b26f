using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Shatterbots.Engine.Services;

/// <summary>
/// The analytics event service, kept on the device: each event becomes one JSON line
/// ({"time", "event", "params"}) appended to a file by a background task, off the frame path.
/// Logging never throws into the game: an event that cannot be written is logged and dropped.
/// With no file (headless runs) events are kept in <see cref="Logged"/> instead.
/// </summary>
public sealed class Analytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>The service's predefined login event.</summary>
    public const string LoginEvent = "login";

    private readonly string? _path;
    private readonly TimeProvider _time;
    private readonly ConcurrentQueue<string> _pending = new();
    private readonly List<AnalyticsEvent> _logged = new();
    private readonly object _fileGate = new();
    private int _writerScheduled;

    /// <summary>Events go to the file at this path, or stay in memory when it is null.</summary>
    public Analytics(string? path, TimeProvider? time = null)
    {
        _path = path;
        _time = time ?? TimeProvider.System;
    }

    /// <summary>Events logged by a service with no file, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Logged => _logged;

    /// <summary>Queues an event; parameter values are numbers, flags or strings.</summary>
    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        var values = new Dictionary<string, object?>();
        foreach (var (key, value) in parameters) values[key] = value;
        var logged = new AnalyticsEvent(name, values, _time.GetUtcNow());
        if (_path == null)
        {
            _logged.Add(logged);
            return;
        }
        string line;
        try
        {
            line = ToLine(logged);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or JsonException or ArgumentException)
        {
            Log.Warning(nameof(Analytics), $"event '{name}' dropped: {e.Message}");
            return;
        }
        _pending.Enqueue(line);
        if (Interlocked.Exchange(ref _writerScheduled, 1) == 0) Task.Run(Flush);
    }

    /// <summary>Appends every queued event to the file now; the host calls it at quit.</summary>
    public void Flush()
    {
        if (_path == null) return;
        lock (_fileGate)
        {
            // Cleared before draining: an event queued after this point schedules a writer of its own.
            Volatile.Write(ref _writerScheduled, 0);
            var text = new StringBuilder();
            while (_pending.TryDequeue(out var line)) text.Append(line).Append('\n');
            if (text.Length == 0) return;
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
                File.AppendAllText(_path, text.ToString());
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning(nameof(Analytics), $"could not write {_path} ({e.Message}); those events are dropped");
            }
        }
    }

    private static string ToLine(AnalyticsEvent logged)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            writer.WriteString("time", logged.Time);
            writer.WriteString("event", logged.Name);
            writer.WriteStartObject("params");
            foreach (var (key, value) in logged.Parameters)
            {
                writer.WritePropertyName(key);
                JsonSerializer.Serialize(writer, value, value?.GetType() ?? typeof(object));
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
