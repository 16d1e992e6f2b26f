namespace Shatterbots.Engine.Services;

/// <summary>The outcome of an asynchronous load: the asset, or why there is none.</summary>
public sealed record AssetLoadResult<T>(string Key, T? Asset, string? Error) where T : class
{
    public bool Succeeded => Asset != null;
}
