using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Match;

/// <summary>What the activation step works on: the fetch's record and the configuration it came from.</summary>
public sealed record RemoteConfigActivation(RemoteConfigInfo info, RemoteConfig remoteConfig);
