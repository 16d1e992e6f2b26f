using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>What a first launch plays: one player against one bot on a random arena, sound up.</summary>
public static class StartData
{
    public const int numPlayer = 1;
    public const int numBot = 1;
    public const int difficultySetting = 1;
    public const int map = 0;

    public static GameDataObj StartDataObj => new()
    {
        ColorPlayer1 = 0,
        ColorPlayer2 = 1,
        ColorPlayer3 = 2,
        ColorPlayer4 = 3,
        mode = 1,
        volMusic = 0.6f,
        volSFX = 0.8f,
    };
}
