namespace Shatterbots.Game.Shared;

/// <summary>The web addresses the game may open; the host hands <see cref="All"/> to the link opener.</summary>
public static class GameLinks
{
    /// <summary>The store's page address, waiting for the application's identifier.</summary>
    public const string StorePagePrefix = "https://store.shatterbots.example/app/";

    public const string ApplicationId = "shatterbots.desktop";

    public const string StorePage = StorePagePrefix + ApplicationId;

    public static IReadOnlyList<string> All { get; } = [StorePage];
}
