using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>The players' win counts, kept across matches for the whole run.</summary>
public sealed class victoryCount : Component
{
    public static victoryCount? instance => Singletons.Of<victoryCount>();

    public int victoryPl1;
    public int victoryPl2;
    public int victoryPl3;
    public int victoryPl4;

    protected override void Awake()
    {
        if (Singletons.Current.Claim(this)) DontDestroyOnLoad(GameObject);
        else Destroy(GameObject);
    }

    /// <summary>One more win for player 1 to 4; any other number is nobody's.</summary>
    public void addWin(int player)
    {
        switch (player)
        {
            case 1: victoryPl1++; break;
            case 2: victoryPl2++; break;
            case 3: victoryPl3++; break;
            case 4: victoryPl4++; break;
        }
    }

    /// <summary>The win count of player 1 to 4.</summary>
    public int Wins(int player) => player switch
    {
        1 => victoryPl1,
        2 => victoryPl2,
        3 => victoryPl3,
        4 => victoryPl4,
        _ => 0,
    };
}
