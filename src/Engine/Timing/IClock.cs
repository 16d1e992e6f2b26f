namespace Shatterbots.Engine.Timing;

/// <summary>The one source of real time; tests and the headless runner seek a manual clock.</summary>
public interface IClock
{
    /// <summary>Seconds since an arbitrary origin, never decreasing.</summary>
    double Now { get; }
}
