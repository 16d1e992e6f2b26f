namespace Shatterbots.Game.Frontend;

/// <summary>The arena names the menu shows: entry 0 is the random choice, entry k names arena k - 1 of the match's list.</summary>
public sealed class mapName
{
    public string[] mapNames = [];
}
