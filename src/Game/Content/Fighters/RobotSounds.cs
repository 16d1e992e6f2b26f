using Shatterbots.Engine.Physics;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The robot's sounds and the material of its broken-off cells.</summary>
public static class RobotSounds
{
    /// <summary>Broken cells bounce a little and slide far, so a blow scatters them across the arena.</summary>
    public static PhysicsMaterial2D DebrisMaterial { get; } = new(friction: 0.2f, bounciness: 0.35f);

    public static soundReceip Contact() => GameSounds.Contact();

    public static soundReceip Punch() => GameSounds.Punch();

    public static soundReceip Explode() => GameSounds.Break();
}
