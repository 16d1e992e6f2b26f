/*
 * Drives the match selection page in a headless game and checks that a press changes both the
 * values in GAME_STATE and what the page shows. A test starts its own game, through AtChoices or,
 * where the difficulty must be set before the page opens, through MenuPlayer.Launched. It then
 * presses controls by name and compares menu.State with the texts and images. Within a test the
 * steps build on one another, so their order matters. List lengths and names are read from
 * RobotColors.All and ArenaList.Titles, so a longer list needs no new numbers here.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Game.Content;
using Shatterbots.Game.Frontend;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>The match choices as the players make them on the selection page, by mouse.</summary>
public class MenuChoiceTests
{
    /// <summary>The game at the menu's selection page.</summary>
    private static MenuPlayer AtChoices()
    {
        var menu = MenuPlayer.Launched();
        menu.Choose("play");
        // Checked here so that a page which fails to open is reported at once and not as a wrong
        // value later in the test.
        Assert.True(menu.Shown("selectPage"));
        return menu;
    }

    private static void ClickTimes(MenuPlayer menu, string name, int times)
    {
        for (int i = 0; i < times; i++) menu.Click(name);
    }

    private static string BotText(MenuPlayer menu) => menu.TextOf(menu.Menu.cpuTxt);

    [Theory]
    // players -> bots once chosen, fewest and most bots the steps reach
    [InlineData(1, 1, 1, 3)]
    [InlineData(2, 0, 0, 2)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(4, 0, 0, 0)]
    public void A_new_player_count_resets_the_bots_and_the_steps_keep_two_to_four_fighters(int players, int chosen, int fewest, int most)
    {
        var menu = AtChoices();
        menu.Click($"players{players}");
        Assert.Equal((players, chosen), (menu.State.numPlayer, menu.State.numBot));
        Assert.Equal(MenuManager.BotPrefix + chosen, BotText(menu));
        // Panels are numbered from 1, so with 3 players robot1Sel to robot3Sel are shown and
        // robot4Sel is hidden.
        for (int panel = 1; panel <= 4; panel++) Assert.Equal(panel <= players, menu.Shown($"robot{panel}Sel"));

        // Four presses are more than any row needs to reach its limit, so the surplus ones check
        // that the count stops there. One player starts with 1 bot, stays at 1 on the way down,
        // then climbs to 3 and stays, since 1 + 3 makes four fighters.
        ClickTimes(menu, "cpuMinus", 4);
        Assert.Equal(fewest, menu.State.numBot);
        ClickTimes(menu, "cpuPlus", 4);
        Assert.Equal(most, menu.State.numBot);
        Assert.Equal(MenuManager.BotPrefix + most, BotText(menu));
        Assert.Equal(most != 0, menu.Shown("cpuSett"));
    }

    [Theory]
    // first count, bots added, count chosen next -> bots
    [InlineData(1, 2, 1, 3)]
    [InlineData(2, 2, 2, 2)]
    [InlineData(3, 1, 3, 1)]
    [InlineData(2, 2, 3, 0)]
    [InlineData(3, 1, 1, 1)]
    [InlineData(1, 0, 2, 0)]
    public void The_count_already_chosen_keeps_the_bots_and_another_count_resets_them(int first, int added, int next, int bots)
    {
        var menu = AtChoices();
        // In the row 1, 2, 1 the bots go from 1 to 3 and choosing 1 again leaves 3. In the row 2,
        // 2, 3 they go from 0 to 2 and the new count puts them back to 0.
        menu.Click($"players{first}");
        ClickTimes(menu, "cpuPlus", added);
        menu.Click($"players{next}");
        Assert.Equal((next, bots), (menu.State.numPlayer, menu.State.numBot));
        Assert.Equal(MenuManager.BotPrefix + bots, BotText(menu));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_colour_step_wraps_round_the_list_both_ways_and_the_preview_wears_it(int player)
    {
        var menu = AtChoices();
        // Four players are chosen first because the fourth panel is hidden with fewer.
        menu.Click("players4");
        var state = menu.State;
        var colours = RobotColors.All;
        // Controls count players from 1 and ColourIndex counts from 0, hence player - 1.
        int start = state.ColourIndex(player - 1);
        // One step more than the start index passes 0 whatever colour the player begins with: from
        // 2 the steps give 1, 0 and then the last index.
        ClickTimes(menu, $"colourPrev{player}", start + 1);
        Assert.Equal(colours.Length - 1, state.ColourIndex(player - 1));
        AssertPreviewWears(menu, player, colours.Length - 1);
        menu.Click($"colourNext{player}");
        Assert.Equal(0, state.ColourIndex(player - 1));
        AssertPreviewWears(menu, player, 0);
    }

    private static void AssertPreviewWears(MenuPlayer menu, int player, int colour)
    {
        var preview = player switch { 1 => menu.Menu.robot1, 2 => menu.Menu.robot2, 3 => menu.Menu.robot3, _ => menu.Menu.robot4 };
        var scheme = RobotColors.All[colour];
        // The comparison goes by position: eight colours in the order of the preview's image
        // array, with pied in both the fourth and fifth place. Reordering that array breaks this
        // even when the preview looks right.
        Assert.Equal(
            [scheme.Tete, scheme.corps, scheme.bassin, scheme.pied, scheme.pied, scheme.epaule, scheme.bras, scheme.Visor],
            preview.Select(image => image!.Color));
    }

    [Fact]
    public void The_arena_step_wraps_through_the_random_choice_both_ways()
    {
        var menu = AtChoices();
        // Map 0 is the random choice and map n is Titles[n - 1], so the cycle is one longer than
        // the list of arenas.
        string[] names = [MenuScene.RandomArena, .. ArenaList.Titles];
        Assert.Equal((0, MenuScene.RandomArena), (menu.State.map, menu.TextOf(menu.Menu.mapTxt)));
        menu.Click("mapPrev");
        Assert.Equal((names.Length - 1, names[^1]), (menu.State.map, menu.TextOf(menu.Menu.mapTxt)));
        ClickTimes(menu, "mapNext", 1);
        Assert.Equal((0, MenuScene.RandomArena), (menu.State.map, menu.TextOf(menu.Menu.mapTxt)));
        // A full lap, one press per name, has to end where it began.
        ClickTimes(menu, "mapNext", names.Length);
        Assert.Equal((0, MenuScene.RandomArena), (menu.State.map, menu.TextOf(menu.Menu.mapTxt)));
        menu.Click("mapNext");
        Assert.Equal((1, ArenaList.Titles[0]), (menu.State.map, menu.TextOf(menu.Menu.mapTxt)));
    }

    [Fact]
    public void The_difficulty_cycles_0_1_2_0_and_its_name_follows()
    {
        var menu = MenuPlayer.Launched();
        // Set before the page opens, so that the first name read belongs to 0 and not to the value
        // the game started with.
        menu.State.difficultySetting = 0;
        menu.Choose("play");
        // The pair before any press is kept too, so three presses give four entries.
        var seen = new List<(int, string)> { (menu.State.difficultySetting, menu.TextOf(menu.Menu.cpuSettingTxt)) };
        for (int press = 0; press < 3; press++)
        {
            menu.Click("difficulty");
            seen.Add((menu.State.difficultySetting, menu.TextOf(menu.Menu.cpuSettingTxt)));
        }
        Assert.Equal([(0, "Easy"), (1, "Normal"), (2, "Hard"), (0, "Easy")], seen);
    }

    [Theory]
    // a difficulty from elsewhere (the remote base level) -> its name on the page, then after one press
    [InlineData(4, "Normal", 2, "Hard")]
    [InlineData(-1, "Hard", 0, "Easy")]
    [InlineData(-5, "Normal", 2, "Hard")]
    public void A_difficulty_outside_0_to_2_is_named_by_its_place_in_the_cycle(int difficulty, string shown, int next, string nextName)
    {
        var menu = MenuPlayer.Launched();
        menu.State.difficultySetting = difficulty;
        menu.Choose("play");
        // The name goes by the remainder after dividing by 3, taken as non-negative: 4 gives 1,
        // Normal; -1 gives 2, Hard; -5 gives 1, Normal. A press then stores a value back inside 0
        // to 2, so 4 becomes 2 and not 5.
        Assert.Equal(shown, menu.TextOf(menu.Menu.cpuSettingTxt));
        menu.Click("difficulty");
        Assert.Equal((next, nextName), (menu.State.difficultySetting, menu.TextOf(menu.Menu.cpuSettingTxt)));
    }

    [Theory]
    // players -> bots in practice: one idle bot, none once four people fill the match
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    public void Practice_brings_one_bot_within_four_fighters_and_hides_the_bot_steps_and_versus_keeps_the_count(int players, int bots)
    {
        var menu = AtChoices();
        menu.Click($"players{players}");
        menu.Click("practice");
        Assert.Equal((0, bots), (menu.State.GameMode, menu.State.numBot));
        Assert.True(menu.Shown("practiceMode"));
        Assert.False(menu.Shown("cpuBtn"));
        Assert.Equal(bots != 0, menu.Shown("cpuSett"));

        menu.Click("versus");
        // Going back to versus does not reset the bots: two players keep the 1 bot practice gave
        // them, although choosing two players afresh gives 0.
        Assert.Equal((1, bots), (menu.State.GameMode, menu.State.numBot));
        Assert.False(menu.Shown("practiceMode"));
        Assert.True(menu.Shown("cpuBtn"));
        Assert.Equal(MenuManager.BotPrefix + bots, BotText(menu));
    }

    [Fact]
    public void Keys_and_a_pad_work_the_choices_as_the_mouse_does()
    {
        var menu = AtChoices();
        Assert.Equal("players1", menu.Selected);
        menu.Press(Key.Right);
        menu.Press(Key.Enter);
        Assert.Equal(2, menu.State.numPlayer);

        // The pad carries on from players2, where the keys left the selection, so one step right
        // reaches players3.
        Hand.Tap(menu.Runner, 0, GamepadButton.DpadRight);
        Assert.Equal("players3", menu.Selected);
        Hand.Tap(menu.Runner, 0, GamepadButton.South);
        Assert.Equal(3, menu.State.numPlayer);
    }
}
