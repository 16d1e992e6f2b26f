using System.Diagnostics;

namespace Shatterbots.Engine.Timing;

/// <summary>The wall clock, for the desktop host only.</summary>
public sealed class StopwatchClock : IClock
{
    private readonly long _origin = Stopwatch.GetTimestamp();

    public double Now => (Stopwatch.GetTimestamp() - _origin) / (double)Stopwatch.Frequency;
}
