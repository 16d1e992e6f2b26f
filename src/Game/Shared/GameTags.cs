namespace Shatterbots.Game.Shared;

/// <summary>The game's tags, one constant per role.</summary>
public static class GameTags
{
    /// <summary>The ground, every broken-off cell or piece of debris, breakable platforms.</summary>
    public const string debrisTag = "Debris";

    /// <summary>Robot parts.</summary>
    public const string mechaTag = "Mecha";

    public const string weaponTag = "Weapon";

    /// <summary>Blasts and hazards that break cells.</summary>
    public const string blastTag = "Blast";

    public const string fireTag = "Fire";

    /// <summary>Ice blocks, which reflect beams.</summary>
    public const string reflectTag = "Reflect";

    /// <summary>Extra ground for the feet.</summary>
    public const string walkableTag = "Walkable";

    public const string explosionTag = "Explosion";
}
