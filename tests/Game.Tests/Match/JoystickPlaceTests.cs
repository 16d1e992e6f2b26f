using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Match;

/// <summary>Where the joysticks stand from match to match, and while the window changes size.</summary>
public class JoystickPlaceTests
{
    private static HeadlessMatch Running(int players, int bots = 0, Action<Runtime>? beforeLoad = null)
    {
        var match = new HeadlessMatch(players, bots, mode: 0, beforeLoad: beforeLoad);
        match.StepSeconds(1f);
        return match;
    }

    private static void TapPause(HeadlessMatch match)
    {
        var input = match.Runtime.Platform.Input;
        input.SetKey(Key.Escape, true);
        match.Step(5);
        input.SetKey(Key.Escape, false);
        match.Step();
    }

    private static void Drag(HeadlessMatch match, Vector2 from, Vector2 by)
    {
        var input = match.Runtime.Platform.Input;
        for (int i = 0; i <= 5; i++)
        {
            input.SetPointer(0, from + by * (i / 5f), down: true);
            match.Step();
        }
        input.SetPointer(0, from + by, down: false);
        match.Step();
    }

    private static RectTransform Rect(HeadlessMatch match, int k) => match.Manager.joysticks[k]!.RectTransform!;

    private static Vector2[] Places(HeadlessMatch match, int players) => [.. Enumerable.Range(0, players).Select(k => Rect(match, k).AnchoredPosition)];

    private static Vector2[] Centres(HeadlessMatch match, int players) => [.. Enumerable.Range(0, players).Select(k => Rect(match, k).ScreenRect.Center)];

    private static Vector2[] Saved(HeadlessMatch match, int players) =>
        match.Runtime.Services.Saves.Get<JoystickLayout?>(GameKeys.joystickLayoutKey(players), null)!.pj;

    private static Button ButtonNamed(HeadlessMatch match, string name) =>
        match.Runtime.FindObjectsOfType<Button>(includeInactive: true).First(b => b.Name == name);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void Three_matches_in_a_row_each_with_a_pause_start_the_joysticks_where_the_players_left_them(int players, int bots)
    {
        var match = Running(players, bots);
        TapPause(match);
        Drag(match, Rect(match, 0).ScreenRect.Center, new Vector2(-60f, 80f));
        TapPause(match);
        var saved = Saved(match, players);
        var centres = Centres(match, players);
        Assert.Equal(Places(match, players), saved);

        for (int replay = 0; replay < 2; replay++)
        {
            TapPause(match);
            ButtonNamed(match, "replay").OnClick.Invoke();
            match.StepSeconds(0.1f);
            Assert.Equal(saved, Places(match, players));
            match.StepSeconds(0.9f);
            Assert.Equal(centres, Centres(match, players));

            TapPause(match);
            TapPause(match);
            Assert.Equal(saved, Saved(match, players));
            Assert.Equal(centres, Centres(match, players));
            Assert.All(Enumerable.Range(0, players), k => Assert.Equal(MatchHud.JoystickSize, Rect(match, k).SizeDelta.X));
        }
    }
}
