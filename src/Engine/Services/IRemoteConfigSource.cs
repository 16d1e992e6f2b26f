namespace Shatterbots.Engine.Services;

/// <summary>Where remote configuration comes from: one JSON object of key to value.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The configuration's JSON text, or null when nothing is configured.</summary>
    Task<string?> FetchAsync();
}
