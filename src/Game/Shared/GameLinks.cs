namespace Shatterbots.Game.Shared;

/// <summary>
/// Every web address the game may open, in one place: the host hands <see cref="All"/> to the link
/// opener, which opens nothing else. The maker's pages and the store link are placeholders on the
/// game's own domain until the real addresses are set here.
/// </summary>
public static class GameLinks
{
    /// <summary>The store's page address, waiting for the application's identifier.</summary>
    public const string StorePagePrefix = "https://store.shatterbots.example/app/";

    public const string ApplicationId = "shatterbots.desktop";

    /// <summary>The game's own store page, where the rate offer sends the player.</summary>
    public const string StorePage = StorePagePrefix + ApplicationId;

    /// <summary>The maker's page on the store, which the menu's store button opens.</summary>
    public const string StoreLink = "https://store.shatterbots.example/maker/shatterbots";

    public const string YouTube = "https://shatterbots.example/youtube";

    public const string Twitter = "https://shatterbots.example/twitter";

    public const string TikTok = "https://shatterbots.example/tiktok";

    public static IReadOnlyList<string> All { get; } = [StorePage, StoreLink, YouTube, Twitter, TikTok];
}
