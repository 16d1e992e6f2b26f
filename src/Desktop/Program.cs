using Shatterbots.Desktop.Demo;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Desktop;

/// <summary>The game's entry: reads the command line, then runs the window or, with --headless, no window at all.</summary>
public static class Program
{
    /// <summary>The exit code of a run that started but failed: no window, or a screenshot that could not be saved or showed nothing.</summary>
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
        if (options.Weapon is { } name && WeaponTrial.Named(name) == null)
        {
            Console.Error.WriteLine($"Shatterbots: no built weapon is called '{name}'");
            var names = WeaponTrial.Names;
            Console.Error.WriteLine(names.Length == 0 ? "no weapon is built yet" : $"--weapon takes: {string.Join(", ", names)}");
            return LaunchOptions.BadArgumentsExitCode;
        }
        Log.KeepOn = options.Verbose;
        return options.Headless ? RunHeadless(options) : new DesktopHost(options).Run();
    }

    /// <summary>
    /// Registers the game's content on a fresh runtime whose services are set, and loads the first scene
    /// (with --demo the host's demo, with --weapon straight the match that tries it out). Music is kept in
    /// <paramref name="musicCacheFolder"/>, or made in memory.
    /// </summary>
    internal static void Boot(Runtime runtime, LaunchOptions options, string? musicCacheFolder = null)
    {
        if (options.Demo)
        {
            DemoScene.Register(runtime);
            runtime.Scenes.LoadNow(DemoScene.BuildIndex);
            return;
        }
        GameContent.Install(runtime, musicCacheFolder);
        if (options.Weapon is { } weapon) WeaponTrial.Begin(runtime, WeaponTrial.Named(weapon)!);
        else runtime.Scenes.LoadNow(GameContent.FirstScene);
    }

    private static int RunHeadless(LaunchOptions options)
    {
        var runner = new HeadlessRunner(options.Seed ?? 0);
        Boot(runner.Runtime, options);
        int frames = options.Frames ?? LaunchOptions.DefaultHeadlessFrames;
        for (int i = 0; i < frames && !runner.Runtime.Services.Quit.IsRequested; i++) runner.Step();
        runner.Runtime.Services.Quit.Request();
        runner.Runtime.Services.Flush();
        return 0;
    }
}
