using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>A set of clips for one kind of sound; each play picks one at random.</summary>
public sealed class soundReceip
{
    public AudioClip[] sounds = [];

    public soundReceip(params AudioClip[] clips) => sounds = clips;

    /// <summary>A clip drawn uniformly, or null when the set is empty (then nothing plays).</summary>
    public AudioClip? Pick() => sounds.Length == 0 ? null : sounds[Runtime.Current.Random.Range(0, sounds.Length)];
}
