using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>A marker left on hands authored before the grab was rebuilt; it does nothing.</summary>
public sealed class oldGrabAbility : Component;
