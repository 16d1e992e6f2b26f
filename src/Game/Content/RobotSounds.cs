using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The robot's sounds and the material of its broken-off cells.</summary>
public static class RobotSounds
{
    /// <summary>Broken cells bounce a little and slide far, so a blow scatters them across the arena.</summary>
    public static PhysicsMaterial2D DebrisMaterial { get; } = new(friction: 0.2f, bounciness: 0.35f);

    public static soundReceip Contact() => Set(StockSounds.ImpactLight, StockSounds.ImpactMedium);

    public static soundReceip Punch() => Set(StockSounds.Punch, StockSounds.ImpactHeavy);

    public static soundReceip Explode() => Set(StockSounds.ExplosionSmall);

    private static soundReceip Set(params string[] keys)
    {
        var library = Runtime.Current.Audio.Sounds;
        var clips = new List<AudioClip>(keys.Length);
        foreach (var key in keys)
            if (library.Get(key) is { } clip) clips.Add(clip);
        return new soundReceip([.. clips]);
    }
}
