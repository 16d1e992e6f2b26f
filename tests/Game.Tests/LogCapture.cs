using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Tests;

/// <summary>Collects log lines for a test, even after the game state switches the log off for the run; tests using it belong to the log collection.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string> _previousSink;
    private readonly bool _previousKeepOn;
    private readonly List<string> _lines = new();

    public LogCapture()
    {
        _previousSink = Log.Sink;
        _previousKeepOn = Log.KeepOn;
        Log.Sink = _lines.Add;
        Log.KeepOn = true;
        Log.Enabled = true;
    }

    public IReadOnlyList<string> Lines => _lines;

    public bool Has(string fragment) => _lines.Exists(l => l.Contains(fragment, StringComparison.OrdinalIgnoreCase));

    public void Dispose()
    {
        Log.Sink = _previousSink;
        Log.KeepOn = _previousKeepOn;
    }
}
