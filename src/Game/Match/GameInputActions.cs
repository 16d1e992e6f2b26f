using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Match;

/// <summary>The game's input-action set, built from the content's input description.</summary>
public sealed class GameInputActions
{
    private readonly InputActionMap _player;

    public GameInputActions()
    {
        _player = new InputActionMap(InputDescription.PlayerActions, Runtime.Current.Platform.Input, DeviceMask.All);
        Player = new PlayerActions(_player);
    }

    public PlayerActions Player { get; }

    public void Disable() => _player.Disable();

    /// <summary>The player map's actions by name.</summary>
    public sealed class PlayerActions(InputActionMap map)
    {
        public InputAction Pause { get; } = map.FindAction(InputDescription.Pause)!;
    }
}
