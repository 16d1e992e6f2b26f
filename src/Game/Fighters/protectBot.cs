using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters;

/// <summary>A marker the content puts on objects; it does nothing itself.</summary>
public sealed class protectBot : Component
{
}
