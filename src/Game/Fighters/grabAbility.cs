using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters;

/// <summary>A hand's grab. The hand only carries it so far; grabbing itself comes with the hands' reach.</summary>
public sealed class grabAbility : Component
{
}
