using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// Marks a lava pool. Lava does nothing itself: the parts that touch it read its tag and layer and burn
/// by their own contact rules.
/// </summary>
public sealed class lava : Component
{
}
