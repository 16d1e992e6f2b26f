using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Frontend;

/// <summary>Passes straight on to the menu in place of every loaded scene.</summary>
public sealed class tutorialSkip : Component
{
    protected override void Start() => Runtime.Current.Scenes.LoadScene(MenuScene.BuildIndex);
}
