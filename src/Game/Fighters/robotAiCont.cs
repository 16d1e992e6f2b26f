using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters;

/// <summary>A bot's steering. The robot carries it disabled; the match switches it on for bot slots outside practice.</summary>
public sealed class robotAiCont : Component
{
}
