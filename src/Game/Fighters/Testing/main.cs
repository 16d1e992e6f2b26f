using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>A hand marker. Content may call <see cref="breakGrab"/>; it only reads whether the marker is on.</summary>
public sealed class main : Component
{
    public bool breakGrab() => Enabled;
}
