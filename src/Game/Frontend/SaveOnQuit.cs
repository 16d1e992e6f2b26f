using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Frontend;

/// <summary>Runs its save when the game is quit or its window closes, so what the players set on the menu is kept.</summary>
public sealed class SaveOnQuit : Component
{
    public Action? save;

    private QuitRequest? _quit;

    protected override void OnEnable()
    {
        _quit = Runtime.Current.Services.Quit;
        _quit.Requested += Save;
    }

    protected override void OnDisable()
    {
        if (_quit != null) _quit.Requested -= Save;
        _quit = null;
    }

    private void Save() => save?.Invoke();
}
