using Shatterbots.Game.Match;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>A match in an arena of the list, chosen by the title the menu shows, as a player would choose it.</summary>
public static class ArenaMatch
{
    public static HeadlessMatch In(string title, int players = 2, int seed = 7)
    {
        int index = Array.IndexOf(ArenaList.Titles, title);
        Assert.True(index >= 0, $"no arena '{title}' in the list");
        var match = new HeadlessMatch(players: players, bots: 0, seed: seed);
        match.State.map = index + 1;
        return match;
    }
}
