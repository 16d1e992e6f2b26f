using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Desktop.Demo;

namespace Shatterbots.Desktop;

/// <summary>The game's entry: reads the command line, then runs the window or, with --headless, no window at all.</summary>
public static class Program
{
    /// <summary>The exit code of a run that started but failed (a screenshot that could not be saved or showed nothing).</summary>
    public const int FailureExitCode = 1;

    public static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine($"Shatterbots: {error}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return LaunchOptions.BadArgumentsExitCode;
        }
        if (options.Help)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        Log.KeepOn = options.Verbose;
        return options.Headless ? RunHeadless(options) : new DesktopHost(options).Run();
    }

    /// <summary>Registers the game's scenes on a fresh runtime and loads the first.</summary>
    internal static void Boot(Runtime runtime)
    {
        DemoScene.Register(runtime);
        runtime.Scenes.LoadNow(DemoScene.BuildIndex);
    }

    private static int RunHeadless(LaunchOptions options)
    {
        var runner = new HeadlessRunner(options.Seed ?? 0);
        Boot(runner.Runtime);
        int frames = options.Frames ?? LaunchOptions.DefaultHeadlessFrames;
        for (int i = 0; i < frames && !runner.Runtime.Services.Quit.IsRequested; i++) runner.Step();
        runner.Runtime.Services.Flush();
        return 0;
    }
}
