using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>One human slot's input: steers the fighter the match wired to it.</summary>
public sealed class PlayerController : Component
{
    public GAME_STATE? gameState;
    public ROBOTCONT_CLASS? rc;
    public ROBOTLIFE_CLASS? rl;
    public int num;

    protected override void Awake() => gameState = GAME_STATE.instance;

    /// <summary>Colours the slot's on-screen joystick in the fighter's colours and hands it to the fighter.</summary>
    public void setColorJoystick()
    {
    }
}
