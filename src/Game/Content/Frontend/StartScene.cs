using Shatterbots.Engine.Scene;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Content;

/// <summary>The first scene: it makes the run-long state, starts the outside services and passes straight on to the menu.</summary>
public static class StartScene
{
    public const int BuildIndex = 0;
    public const string Name = "start";

    public static void Build()
    {
        new GameObject("GAME_STATE").AddComponent<GAME_STATE>();
        new GameObject("servicesInit").AddComponent<servicesInit>();
        new GameObject("tutorialSkip").AddComponent<tutorialSkip>();
    }
}
