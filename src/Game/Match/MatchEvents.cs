using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// What the matches of a run announce to whoever listens: the arena is in place. It belongs to the run,
/// so a listener that outlives the match scene (the music) hears every match; one that leaves with its
/// scene takes itself off.
/// </summary>
public sealed class MatchEvents
{
    public static MatchEvents Current => Singletons.Current.State<MatchEvents>();

    /// <summary>Raised once per match, when its arena is in place.</summary>
    public event Action? arenaLoaded;

    internal void announceArena() => arenaLoaded?.Invoke();
}
