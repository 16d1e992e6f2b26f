namespace Shatterbots.Engine.Services;

/// <summary>One analytics event: a name and its parameters, stamped when it was logged.</summary>
public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object?> Parameters, DateTimeOffset Time);
