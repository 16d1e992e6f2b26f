using Shatterbots.Engine.Services;

namespace Shatterbots.Engine.Tests.Services;

/// <summary>Collects log lines while alive; tests using it belong to the log collection, which runs alone.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<string> _previousSink;
    private readonly bool _previousEnabled;
    private readonly List<string> _lines = new();

    public LogCapture()
    {
        _previousSink = Log.Sink;
        _previousEnabled = Log.Enabled;
        Log.Sink = line =>
        {
            lock (_lines) _lines.Add(line);
        };
        Log.Enabled = true;
    }

    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (_lines) return _lines.ToArray();
        }
    }

    public void Dispose()
    {
        Log.Sink = _previousSink;
        Log.Enabled = _previousEnabled;
    }
}
