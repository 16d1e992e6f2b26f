/*
 * Checks JoystickManager, which shows the joystick layout for a chosen number of players. The
 * helper builds one inside a running match and lends it that match's four joysticks, so
 * showJoystickLayout moves and switches real ones. The tests then read places, active flags and
 * the arrow from the manager's own arrays.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Tests.Match;

[Collection(LogCollection.Name)]
public class JoystickManagerTests
{
    /// <summary>A manager over the match's own four joysticks, with an arrow of its own.</summary>
    private static (JoystickManager Joysticks, HeadlessMatch Match) Manager(object? storedForThree)
    {
        // The match has one human, so a layout stored for three is not the one it loads for
        // itself.
        var match = new HeadlessMatch(players: 1, bots: 1, beforeLoad: runtime =>
        {
            if (storedForThree != null) runtime.Services.Saves.Set(GameKeys.joystickLayoutKey(3), storedForThree);
        });
        match.StepSeconds(0.1f);
        // The objects below are created without naming a runtime, so the match's runtime must be
        // the current one first.
        match.Runtime.MakeCurrent();
        var m = match.Manager;
        var joysticks = new GameObject("joystickManager").AddComponent<JoystickManager>();
        // Both arrays go by slot: index 0 is player 1, and joyScript must keep the order of
        // joystickRt.
        joysticks.joystickRt = [m.joystick1Rt, m.joystick2Rt, m.joystick3Rt, m.joystick4Rt];
        joysticks.joyScript = [m.joyScript1, m.joyScript2, m.joyScript3, m.joyScript4];
        joysticks.arrow = new GameObject("arrow").AddComponent<RectTransform>();
        return (joysticks, match);
    }

    [Fact]
    public void A_stored_layout_shows_as_it_was_stored_even_off_screen_and_the_arrow_moves_up()
    {
        // Far outside a 1280 by 720 screen. A match would pin such a place at load; the preview
        // must show it untouched.
        var far = new Vector2(5000f, -5000f);
        var (joysticks, _) = Manager(new JoystickLayout { pj = [new(300f, 60f), new(-60f, 60f), far] });

        joysticks.showJoystickLayout(3);

        Assert.Equal(far, joysticks.joystickRt[2]!.AnchoredPosition);
        Assert.Equal([true, true, true, false], joysticks.joystickRt.Select(r => r!.GameObject.ActiveSelf));
        Assert.Equal((new Vector2(0.5f, 1f), JoystickManager.TopArrowPosition), (joysticks.arrow!.AnchorMin, joysticks.arrow.AnchoredPosition));
    }

    [Fact]
    public void Without_a_stored_layout_it_shows_the_match_defaults_and_none_for_no_players()
    {
        var (joysticks, _) = Manager(null);

        joysticks.showJoystickLayout(2);
        // The match's own places for two players on a 1280 by 720 screen.
        Assert.Equal((new Vector2(250f, 50f), new Vector2(-50f, 50f)), (joysticks.joystickRt[0]!.AnchoredPosition, joysticks.joystickRt[1]!.AnchoredPosition));
        Assert.Equal(2, joysticks.joystickRt.Count(r => r!.GameObject.ActiveSelf));

        // Two joysticks are showing from the call above, so this also proves that zero players
        // switches them off again.
        joysticks.showJoystickLayout(0);
        Assert.All(joysticks.joystickRt, r => Assert.False(r!.GameObject.ActiveSelf));
    }
}
