using System.Diagnostics;
using Raylib_cs;
using Shatterbots.Desktop.Audio;
using Shatterbots.Desktop.Display;
using Shatterbots.Desktop.Input;
using Shatterbots.Desktop.Rendering;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Shared;

namespace Shatterbots.Desktop;

/// <summary>
/// The windowed run. The game view is letterboxed to 16:9 inside a resizable window: the view is the
/// largest centred 16:9 rectangle, drawn straight into the window at its own pixel size (no off-screen
/// texture, so text and edges stay sharp at any size) with black bars on the rest. The runtime's screen
/// size is that view, and pointers are reported in its pixels.
/// </summary>
internal sealed class DesktopHost
{
    private const string Title = "Shatterbots";
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int MinWidth = 320;
    private const int MinHeight = 180;

    /// <summary>The pace of a scene that asks for none, when the display's own rate is unknown.</summary>
    private const int FallbackFrameRate = 60;

    private readonly LaunchOptions _options;
    private int _appliedFrameRate = int.MinValue;
    private int _appliedVSync = -1;
    private WorldRenderer _world = null!;
    private UiRenderer _ui = null!;

    public DesktopHost(LaunchOptions options) => _options = options;

    public int Run()
    {
        // Raylib takes the process down when it finds no display, so refuse here with a reason instead.
        if (DisplayProbe.Problem() is { } problem)
        {
            Console.Error.WriteLine($"Shatterbots: no display to open a window on ({problem}); --headless runs without one");
            return Program.FailureExitCode;
        }
        Raylib.SetTraceLogLevel(_options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        // The glyphs are rasterised, and the sound device and the game's first scene set up, on workers
        // while the window opens: none of them needs the window.
        var glyphs = Fonts.Prepare();
        var game = Task.Factory.StartNew(() => StartGame(glyphs), TaskCreationOptions.LongRunning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Shatterbots: the window could not be opened (is OpenGL 3.3 available?)");
            game.GetAwaiter().GetResult().Audio?.Dispose();
            return Program.FailureExitCode;
        }
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's pause key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (!_options.Windowed) WindowModes.Toggle();

        var fonts = Fonts.Load(glyphs);
        var textures = new TextureCache();
        var (runtime, audio) = game.GetAwaiter().GetResult();
        try
        {
            var sprites = new SpriteDrawer(textures);
            var text = new TextDrawer(fonts);
            _world = new WorldRenderer(sprites, text);
            _ui = new UiRenderer(sprites, text);
            return Loop(runtime);
        }
        finally
        {
            audio?.Dispose();
            textures.Dispose();
            fonts.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The sound device (null when off or missing) and a runtime on the player's services with its first scene
    /// loaded. It runs on a thread of its own before the main loop starts, which then takes the runtime over.
    /// </summary>
    private (Runtime Runtime, IAudioBackend? Audio) StartGame(Task glyphs)
    {
        IAudioBackend? audio = _options.Audio ? RaylibAudioBackend.Open() : null;
        var runtime = new Runtime(new StopwatchClock(), _options.Seed ?? Environment.TickCount);
        // A window keeps drawing while the arena and the music load in the background.
        runtime.Services = PlatformServices.InFolder(DataFolder.Default, runtime.MainThread, GameLinks.All, new BackgroundLoads(runtime.MainThread));
        runtime.Audio.UseBackend(audio);
        // The first scene switches the log off for a normal run: what the glyphs' worker has to say goes out first.
        glyphs.Wait();
        Program.Boot(runtime, _options, MusicCache.DefaultFolder());
        return (runtime, audio);
    }

    private int Loop(Runtime runtime)
    {
        var poller = new DevicePoller(runtime.Platform.Input);
        runtime.BeforeFrame += poller.Poll;

        using var wake = new WakeKeeper();
        bool saved = true, grabbed = false;
        long frames = 0;
        var view = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        while (!runtime.Services.Quit.IsRequested && !Raylib.WindowShouldClose())
        {
            WindowModes.HandleToggleKeys();
            view = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            poller.View = view;
            runtime.Platform.Screen.SetSize(view.Width, view.Height);
            runtime.Platform.SetFocused(Raylib.IsWindowFocused());
            ApplyPacing(runtime.Platform.Screen);

            // The runtime clamps a long frame (a minimised window blocks the loop) to a few fixed steps.
            runtime.Frame();
            wake.Update(runtime.Platform.Screen.NeverSleep, runtime.Time.UnscaledTime);

            grabbed = ++frames == _options.Frames;
            saved = Present(runtime, view, grabbed);
            if (frames == 1 && _options.Verbose) LogLaunchTime();
            if (grabbed) break;
        }
        // Closed or quit before the frame count: the last frame is drawn once more for the screenshot.
        if (!grabbed && _options.ScreenshotPath != null) saved = Present(runtime, view, grab: true);
        // A closed window ends the game as its quit control does, so the game keeps what it must first.
        runtime.Services.Quit.Request();
        runtime.Services.Flush();
        return saved ? 0 : Program.FailureExitCode;
    }

    /// <summary>Draws the frame; with grab, saves it as the screenshot first. False when that failed.</summary>
    private bool Present(Runtime runtime, Letterbox view, bool grab)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _world.Draw(runtime, view);
        _ui.Draw(runtime, view);
        bool saved = true;
        if (grab && _options.ScreenshotPath is { } path && !Screenshot.Save(path, view, _options.CheckScreenshot, out var problem))
        {
            Console.Error.WriteLine($"Shatterbots: {problem}");
            saved = false;
        }
        Raylib.EndDrawing();
        return saved;
    }

    /// <summary>How long the player waited for the first picture, counted from the start of the process.</summary>
    private static void LogLaunchTime()
    {
        var waited = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(nameof(DesktopHost), $"first frame shown {waited.TotalMilliseconds:F0} ms after launch");
    }

    // The game asks for a frame rate and vertical sync through the screen model; apply them when they change.
    /// <summary>
    /// The pace when the game asks for none: the monitor's refresh rate. Vsync alone does not hold it
    /// everywhere (virtual displays, some drivers), and an unpaced menu would spin a core for nothing.
    /// </summary>
    private static int DisplayRate()
    {
        int rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : FallbackFrameRate;
    }

    private void ApplyPacing(ScreenState screen)
    {
        if (screen.TargetFrameRate != _appliedFrameRate)
        {
            _appliedFrameRate = screen.TargetFrameRate;
            Raylib.SetTargetFPS(_appliedFrameRate > 0 ? _appliedFrameRate : DisplayRate());
        }
        int vsync = Math.Min(1, Math.Max(0, screen.VSyncCount));
        if (vsync == _appliedVSync) return;
        _appliedVSync = vsync;
        if (vsync == 1) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }
}
