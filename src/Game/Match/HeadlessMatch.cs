using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Match;

/// <summary>
/// A match scene on a fresh headless runtime, stepped at the fixed step, with the menu's choices set
/// before it starts: what tests, benchmarks and replays play. With the same seed and the same scripted
/// input it is the same match every time, on any thread.
/// </summary>
public sealed class HeadlessMatch
{
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 720;

    /// <summary>
    /// A match of the given choices; <paramref name="services"/>, when given, replaces the in-memory services
    /// before the content is installed. Without <paramref name="powerUps"/> every power-up is switched off,
    /// as a player can: a fight of fists and grabs alone, which the fight's own tests and tuning measure.
    /// </summary>
    public HeadlessMatch(int players = 1, int bots = 1, int? mode = null, int seed = 7, int? difficulty = null, Action<Runtime>? beforeLoad = null,
        Func<Runtime, PlatformServices>? services = null, bool powerUps = false)
    {
        Runner = new HeadlessRunner(seed);
        Runtime.Platform.Screen.SetSize(ScreenWidth, ScreenHeight);
        if (services != null) Runtime.Services = services(Runtime);
        if (!powerUps) Runtime.Services.Saves.Set(GameKeys.powerUpsKey, new bool[WeaponKinds.All.Length]);
        GameContent.Install(Runtime);
        beforeLoad?.Invoke(Runtime);
        Runtime.Scenes.LoadNow(MatchScene.BuildIndex);
        State.numPlayer = players;
        State.numBot = bots;
        if (mode is { } m) State.GameMode = m;
        if (difficulty is { } d) State.difficultySetting = d;
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public GAME_STATE State => Runtime.Singletons.Get<GAME_STATE>()!;

    public GameManager Manager => Runtime.Singletons.Get<GameManager>()!;

    public cam Camera => Runtime.Singletons.Get<cam>()!;

    /// <summary>Whether the round is decided: one robot is left standing.</summary>
    public bool Decided
    {
        get
        {
            Runtime.MakeCurrent();
            return GameManager.endGame;
        }
    }

    /// <summary>The player (1 to 4) of the robot left standing, or 0 while the round goes on.</summary>
    public int Winner => Decided && Manager.robotInMatch.Count == 1 ? GameLayers.PlayerOfRobotLayer(Manager.robotInMatch[0].GameObject.Layer) : 0;

    /// <summary>Physics steps run so far.</summary>
    public long Steps => Runtime.Time.FixedStepCount;

    public ulong PoseHash => Runtime.Physics.PoseHash();

    /// <summary>Who has won, after how many physics steps, and the poses of every body: equal for equal runs.</summary>
    public Outcome Result => new(Winner, Steps, PoseHash);

    public readonly record struct Outcome(int Winner, long Steps, ulong PoseHash);

    public void Step(int frames = 1) => Runner.Step(frames);

    public void StepSeconds(float seconds) => Runner.StepSeconds(seconds);

    /// <summary>Steps until the round is decided or the time is up; true when decided.</summary>
    public bool PlayOut(float maxSeconds, Action<HeadlessMatch>? beforeEachFrame = null)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / Runner.FrameDelta);
        for (int i = 0; i < frames && !Decided; i++)
        {
            beforeEachFrame?.Invoke(this);
            Step();
        }
        return Decided;
    }
}
