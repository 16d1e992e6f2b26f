using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>A marker the content may put on an object; it has no behaviour and no code looks for it.</summary>
public sealed class magnetCol : Component
{
}
