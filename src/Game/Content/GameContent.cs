using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>Everything the runtime must know before the first scene loads: scenes, arenas and layers.</summary>
public static class GameContent
{
    public static void Install(Runtime runtime)
    {
        runtime.Scenes.Register(MatchScene.BuildIndex, MatchScene.Name, MatchScene.Build);
        Arenas.Register(runtime);
        LayerTable.Apply(runtime.Physics);
    }
}
