using Shatterbots.Game.Match;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// How a bot plays at one difficulty: the share of a person's walking and flight push it gets, its arm
/// rates, how often its hands probe for a grab, how hard it drags and throws, and the hit points its
/// cells start with. A difficulty outside the table leaves bots playing like people.
/// </summary>
public sealed record BotLevel(float MoveFactor, float MinArmSpeed, float MaxArmSpeed, float ProbePeriod, float Pull, float ThrowSpeed, short CellHp)
{
    /// <summary>Difficulty 0, 1 and 2.</summary>
    public static readonly BotLevel[] Levels =
    [
        new(MoveFactor: 0.5f, MinArmSpeed: 3f, MaxArmSpeed: 30f, ProbePeriod: 5f, Pull: 0.5f, ThrowSpeed: 10f, CellHp: 2),
        new(MoveFactor: 0.75f, MinArmSpeed: 5f, MaxArmSpeed: 40f, ProbePeriod: 0.4f, Pull: 0.75f, ThrowSpeed: 15f, CellHp: 25),
        new(MoveFactor: 0.9f, MinArmSpeed: 6f, MaxArmSpeed: 50f, ProbePeriod: 0.3f, Pull: 0.9f, ThrowSpeed: 20f, CellHp: 45),
    ];

    /// <summary>The lowest level: its hands hold on but never drag.</summary>
    public bool Lowest => this == Levels[0];

    /// <summary>The level the shared game state's difficulty picks, or null when it names none.</summary>
    public static BotLevel? Current
    {
        get
        {
            int difficulty = GAME_STATE.instance?.difficultySetting ?? -1;
            return difficulty >= 0 && difficulty < Levels.Length ? Levels[difficulty] : null;
        }
    }
}
