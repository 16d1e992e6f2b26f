using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters;

/// <summary>Marks an object as belonging to the bots' steering family; it has no state and does nothing.</summary>
public sealed class BOT_FUNCTION : Component
{
}
