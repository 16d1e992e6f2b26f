using Shatterbots.Engine.Services;

namespace Shatterbots.Bench;

/// <summary>Counts the log's error lines from now on (each is echoed to standard error), even where the game switches its log off.</summary>
public sealed class ErrorLines
{
    private int _count;

    private ErrorLines()
    {
    }

    public int Count => Volatile.Read(ref _count);

    public static ErrorLines Capture()
    {
        var errors = new ErrorLines();
        Log.KeepOn = true;
        Log.Enabled = true;
        Log.Sink = line =>
        {
            if (!line.StartsWith("[error]", StringComparison.Ordinal)) return;
            Interlocked.Increment(ref errors._count);
            Console.Error.WriteLine(line);
        };
        return errors;
    }
}
