using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>A marker left on trial decorations; it does nothing.</summary>
public sealed class colorTest : Component
{
}
