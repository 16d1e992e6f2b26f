using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests;

/// <summary>The game started as the host starts it: its first scene, which passes on to the menu.</summary>
public static class Launch
{
    /// <summary>A fresh runtime on the given services (in memory by default), one frame after the first scene loaded.</summary>
    public static HeadlessRunner FromFirstScene(Func<Runtime, PlatformServices>? services = null)
    {
        var runner = new HeadlessRunner();
        if (services != null) runner.Runtime.Services = services(runner.Runtime);
        GameContent.Install(runner.Runtime);
        runner.Runtime.Scenes.LoadNow(GameContent.FirstScene);
        runner.Step();
        return runner;
    }
}
