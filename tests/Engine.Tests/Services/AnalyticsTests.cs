/*
 * Tests an event log that writes one JSON object per line. Events are logged, flushed and read
 * back from a file in a temporary folder. xUnit creates a new instance of the class for each test,
 * so each has its own folder, which Dispose cleans up.
 */
using System.Text.Json;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Tests.Storage;

namespace Shatterbots.Engine.Tests.Services;

[Collection(LogCollection.Name)]
public sealed class AnalyticsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_event_is_one_valid_json_line_with_its_parameters()
    {
        string path = _folder.File(Analytics.FileName);
        var analytics = new Analytics(path, new FixedTime(FixedTime.Noon));
        analytics.LogEvent(Analytics.LoginEvent);
        analytics.LogEvent("game_played", ("games", 12));
        // The line breaks in the event name and the note must be escaped in the JSON, or the file
        // would have more than three lines and they would not parse one by one.
        analytics.LogEvent("match\nstart", ("humans", 2), ("bots", 1L), ("note", "a \"b\"\nc"), ("ratio", 0.5), ("practice", false));
        // The file is read only after Flush, so that the events are sure to have been written.
        analytics.Flush();

        var lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        var events = lines.Select(line => JsonDocument.Parse(line).RootElement).ToArray();
        Assert.Equal([Analytics.LoginEvent, "game_played", "match\nstart"], events.Select(e => e.GetProperty("event").GetString()));
        Assert.All(events, e => Assert.Equal(FixedTime.Noon, e.GetProperty("time").GetDateTimeOffset()));
        Assert.Equal(12, events[1].GetProperty("params").GetProperty("games").GetInt32());
        var last = events[2].GetProperty("params");
        Assert.Equal(1, last.GetProperty("bots").GetInt64());
        Assert.Equal("a \"b\"\nc", last.GetProperty("note").GetString());
        Assert.False(last.GetProperty("practice").GetBoolean());
    }

    [Fact]
    public void An_event_that_cannot_be_written_is_dropped_with_a_log_line()
    {
        string path = _folder.File(Analytics.FileName);
        var analytics = new Analytics(path);
        using var log = new LogCapture();

        // System.Text.Json refuses to serialize a Type value, so this event fails. The next one
        // must still be written, as the only line in the file, and the log names the dropped
        // event.
        analytics.LogEvent("odd", ("type", typeof(int)));
        analytics.LogEvent("fine", ("n", 1));
        analytics.Flush();

        Assert.Equal("fine", JsonDocument.Parse(Assert.Single(File.ReadAllLines(path))).RootElement.GetProperty("event").GetString());
        Assert.Contains("'odd'", Assert.Single(log.Lines));
    }
}
