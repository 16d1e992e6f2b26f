using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Match;

/// <summary>
/// Hears players joining and leaving the input system. Every slot's keys and pad are fixed here, so a
/// join or a quit changes nothing; the handlers are the place to hook one.
/// </summary>
public sealed class JointPlayerManager : Component
{
    public void playerJoin() { }

    public void playerQuit() { }
}
