/*
 * Sets up a match on the selection page by keys, starts it and checks that the choices arrive in
 * the running match. They are checked in GAME_STATE first and in GameManager after the scene
 * change, so a failure shows on which side a value was lost.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Match;
using ArenaList = Shatterbots.Game.Content.Arenas;
using static Shatterbots.Game.Match.GameManager.PlayerSlotState;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>From the first scene through the menu to a running match, by the keyboard alone.</summary>
public class MenuToMatchTests
{
    [Fact]
    public void Two_people_and_two_hard_bots_chosen_by_keys_alone_fight_in_the_chosen_arena()
    {
        var menu = MenuPlayer.Launched();
        menu.Choose("play");
        menu.Choose("players2");
        menu.Choose("cpuPlus");
        // The selection stays on cpuPlus after Choose, so Enter alone adds the second bot; two
        // players start with none.
        menu.Press(Key.Enter);
        menu.Choose("difficulty");
        menu.Choose("mapNext");
        menu.Press(Key.Enter);
        Assert.Equal((2, 2, 2, 2), (menu.State.numPlayer, menu.State.numBot, menu.State.difficultySetting, menu.State.map));
        // Map 0 is the random choice, so map 2 is the title at index 1.
        Assert.Equal(ArenaList.Titles[1], menu.TextOf(menu.Menu.mapTxt));
        menu.Choose("fight");
        menu.Runner.StepSeconds(MenuManager.MatchStartDelay + 1f);

        var runtime = menu.Runtime;
        Assert.Equal(MatchScene.BuildIndex, runtime.Scenes.ActiveSceneIndex);
        var manager = runtime.Singletons.Get<GameManager>()!;
        Assert.Equal([player, player, bot, bot], manager.playerState);
        Assert.Equal(4, manager.robotInMatch.Count);
        Assert.True(manager.mapLoaded);
        Assert.NotNull(runtime.Find("ruins"));
        for (int slot = 2; slot < 4; slot++)
        {
            Assert.True(manager.contBotAI[slot]!.Enabled, $"bot {slot + 1} fights");
            var cell = manager.robotInMatch[slot].GameObject.GetComponentsInChildren<parts>().First();
            Assert.Equal(BotLevel.Levels[2].CellHp, cell.hp);
        }
        var person = manager.robotInMatch[0].GameObject.GetComponentsInChildren<parts>().First();
        // The hard level's cell health must reach the bots without reaching the people.
        Assert.NotEqual(BotLevel.Levels[2].CellHp, person.hp);
        menu.Runner.StepSeconds(2f);
        Assert.Equal(1f, runtime.Time.TimeScale);
        Assert.Equal(4, manager.robotInMatch.Count);
    }
}
