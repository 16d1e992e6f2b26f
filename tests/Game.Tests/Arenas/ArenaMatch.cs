using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

/// <summary>Two people's match in an arena of the list, chosen by the title the menu shows, as a player chooses it.</summary>
public static class ArenaMatch
{
    /// <summary>Seconds from the start of the match until the robots have dropped onto the ground and stand.</summary>
    public const float Settle = 3f;

    /// <summary>The match and the two robots, once they have settled.</summary>
    public static (HeadlessMatch Match, RobotController One, RobotController Two) Spawned(string title)
    {
        int index = Array.IndexOf(ArenaList.Titles, title);
        Assert.True(index >= 0, $"no arena '{title}' in the list");
        var match = new HeadlessMatch(players: 2, bots: 0);
        match.State.map = index + 1;
        match.StepSeconds(Settle);
        return (match, (RobotController)match.Manager.robotInMatch[0], (RobotController)match.Manager.robotInMatch[1]);
    }
}
