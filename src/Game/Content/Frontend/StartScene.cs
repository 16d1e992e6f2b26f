using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The first scene: it makes the run-long state and passes straight on to the menu.</summary>
public static class StartScene
{
    public const int BuildIndex = 0;
    public const string Name = "start";

    public static void Build()
    {
        new GameObject("GAME_STATE").AddComponent<GAME_STATE>();
        Runtime.Current.Scenes.LoadScene(MenuScene.BuildIndex);
    }
}
