using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// What the flying weapons share at their end: the explosion they carry waits detached, so it never rides
/// along, and goes off where the weapon is; their sounds go to the match's effects source and their sparks
/// to its spark pool.
/// </summary>
public static class Blasts
{
    /// <summary>The spark burst of a flying weapon's explosion.</summary>
    public const float SparkIntensity = 6.2f;

    /// <summary>Lets the explosion stay where it is put, not on the flying weapon.</summary>
    public static void Detach(GameObject? explosion) => explosion?.Transform.SetParent(null);

    /// <summary>Sets the explosion off at a point.</summary>
    public static void SetOff(GameObject? explosion, Vector2 at)
    {
        if (!explosion.Alive()) return;
        Detach(explosion);
        explosion.Transform.Position = at;
        explosion.SetActive(true);
    }

    /// <summary>A burst of the match's sparks at a point.</summary>
    public static void Sparks(Vector2 at) => particleManager.instance?.hitpsActivateAtPos(at, SparkIntensity);

    /// <summary>One clip on the effects source; no clip or no source plays nothing.</summary>
    public static void Play(AudioClip? clip, float volume)
    {
        var source = SoundManager.Instance?.sfxSource;
        if (clip != null && source.Alive()) source.PlayOneShot(clip, volume);
    }
}
