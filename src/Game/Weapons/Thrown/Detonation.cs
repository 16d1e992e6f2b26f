using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>How an explosion made with its weapon leaves it and goes off.</summary>
public static class Detonation
{
    /// <summary>The explosion stops riding its weapon, so it goes off where it is put, not where the weapon drags it.</summary>
    public static void Detach(GameObject? explosion) => explosion?.Transform.SetParent(null, keepWorldPose: true);

    /// <summary>Puts the explosion at a point and switches it on, with its sound on the effects source.</summary>
    public static void SetOff(GameObject? explosion, Vector2 at, AudioClip? sound, float volume)
    {
        if (explosion != null)
        {
            Detach(explosion);
            explosion.Transform.Position = at;
            explosion.SetActive(true);
        }
        var source = SoundManager.Instance?.sfxSource;
        if (sound != null && source.Alive()) source.PlayOneShot(sound, volume);
    }
}
