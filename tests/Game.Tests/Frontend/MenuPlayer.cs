using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>
/// A person at the menu: reads the screen by the controls' names, moves the selection with the arrow
/// keys, presses Enter and Escape, and clicks with the mouse.
/// </summary>
public sealed class MenuPlayer
{
    private const int MostMoves = 30;

    public MenuPlayer(HeadlessRunner runner) => Runner = runner;

    /// <summary>The game started from its first scene, at the menu once the menu has run its first frame.</summary>
    public static MenuPlayer Launched(Func<Runtime, PlatformServices>? services = null)
    {
        var runner = Launch.FromFirstScene(services);
        runner.Step();
        return new MenuPlayer(runner);
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public GAME_STATE State => Runtime.Singletons.Get<GAME_STATE>()!;

    public MenuManager Menu => Runtime.FindObjectOfType<MenuManager>()!;

    public InputState Input => Runtime.Platform.Input;

    /// <summary>The name of the selected control, or null.</summary>
    public string? Selected => Runtime.Ui.CurrentEventSystem?.CurrentSelectedGameObject?.Name;

    public GameObject Control(string name) =>
        Runtime.FindObjectsOfType<Selectable>(includeInactive: true).Single(s => s.Name == name).GameObject;

    /// <summary>Whether the named object, control or not, is shown.</summary>
    public bool Shown(string name) => Runtime.Objects.Any(o => o.Name == name && o.ActiveInHierarchy);

    public string TextOf(Text? text) => Assert.IsType<Text>(text).Value;

    public void Press(Key key) => Hand.Tap(Runner, key);

    /// <summary>The mouse over the control's middle, pressed for a frame and let go.</summary>
    public void Click(string name)
    {
        var at = Control(name).GetComponent<RectTransform>()!.ScreenRect.Center;
        Input.SetPointer(0, at, true);
        Runner.Step();
        Input.SetPointer(0, at, false);
        Runner.Step();
    }

    /// <summary>Arrow presses toward the named control, as a person steers the highlight across the screen.</summary>
    public void MoveTo(string name)
    {
        // A page just shown takes its selection on its first frame.
        if (Selected == null) Runner.Step();
        var target = Centre(Control(name));
        var visited = new HashSet<string?> { Selected };
        for (int moves = 0; moves < MostMoves && Selected != name; moves++)
        {
            var from = Selected;
            var gap = target - Centre(Control(from!));
            bool across = MathF.Abs(gap.X) >= MathF.Abs(gap.Y);
            Press(Toward(gap, across));
            if (Selected == from) Press(Toward(gap, !across));
            // Back where it has been already, as when the target sits above the gap between two controls: the other way.
            else if (Selected != name && !visited.Add(Selected))
            {
                gap = target - Centre(Control(Selected!));
                Press(Toward(gap, MathF.Abs(gap.X) < MathF.Abs(gap.Y)));
            }
        }
        Assert.Equal(name, Selected);
    }

    /// <summary>Moves to the control and presses Enter on it.</summary>
    public void Choose(string name)
    {
        MoveTo(name);
        Press(Key.Enter);
    }

    /// <summary>From the main page to the choices and on to the fight button; the match is on when its start delay is over.</summary>
    public void StartMatch()
    {
        Choose("play");
        Choose("fight");
        Runner.StepSeconds(MenuManager.MatchStartDelay + 0.1f);
        Assert.Equal(MatchScene.BuildIndex, Runtime.Scenes.ActiveSceneIndex);
    }

    private static Vector2 Centre(GameObject control) => control.GetComponent<RectTransform>()!.ScreenRect.Center;

    private static Key Toward(Vector2 gap, bool across) =>
        across ? (gap.X > 0f ? Key.Right : Key.Left) : (gap.Y > 0f ? Key.Up : Key.Down);
}
