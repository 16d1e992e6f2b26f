namespace Shatterbots.Engine.Services;

/// <summary>The last fetch's status and when it ended.</summary>
public sealed record RemoteConfigInfo(RemoteFetchStatus LastFetchStatus, DateTimeOffset FetchTime);
