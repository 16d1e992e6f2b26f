/*
 * Builds the match choices page, hidden, as rows of controls placed from the page centre. Build
 * runs one helper per row or group; each wires its buttons to the manager's methods and stores on
 * the manager the objects and texts it works with, so no choice is held here. The main page must
 * be built first, because Back hands the selection to its play button. The call to BackFrom has to
 * stay last, after every control exists.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using static Shatterbots.Game.Content.MenuControls;

namespace Shatterbots.Game.Content;

/// <summary>
/// The match choices: how many people play, the bots and their difficulty, versus or practice, each
/// player's colour and keys, the arena, and the fight button.
/// </summary>
internal static class MenuSelectionPage
{
    /// <summary>
    /// Row heights count upwards from the page centre, so the title at 322 sits above the players'
    /// row and the negative rows lie in the lower half.
    /// </summary>
    private const float PlayersRow = 262f;
    private const float BotsRow = 196f;
    private const float ArenaRow = -200f;
    private const float BottomRow = -290f;
    private const float LeftCaption = -480f;
    private const float RightCaption = 40f;
    // The mode buttons and the difficulty share a column, so a move right along either row stays in it.
    private const float RightColumn = 215f;
    private static readonly Vector2 CountSize = new(60f, 52f);
    private static readonly Vector2 ModeSize = new(160f, 52f);

    public static void Build(MenuManager menu, Transform canvas, RectTransform play)
    {
        var page = Page(canvas, "selectPage", shown: false);
        menu.selectPage = page;
        var at = page.Transform;
        Title(at, "Choose the fight", 322f);
        PlayerCount(menu, at);
        Mode(menu, at);
        Bots(menu, at);
        Difficulty(menu, at);
        for (int player = 1; player <= MenuManager.Previews; player++) MenuPlayerPanel.Build(menu, at, player);
        Arena(menu, at);

        // The actions run in the order given, after the click sound: this page hides, the main
        // page shows, and only then does the selection move to play.
        var back = Button(menu, at, "selectionBack", "Back", new(-130f, BottomRow), Widgets.ButtonSize,
            () => menu.setSelectionPage(false), () => menu.setMainPage(true), Focus(play));
        menu.fightBtn = Button(menu, at, "fight", "Fight!", new(130f, BottomRow), Widgets.ButtonSize, menu.MatchGo).GameObject;
        // BackFrom visits just the controls that exist at this moment, hidden ones included, so a
        // control added to the page below this call would not answer Escape or B.
        BackFrom(back, page);
    }

    private static void PlayerCount(MenuManager menu, Transform page)
    {
        Caption(page, "playersCaption", "Players", new(LeftCaption, PlayersRow));
        for (int n = 1; n <= MenuManager.MaxFighters; n++)
        {
            // The lambdas run long after the loop ends and would all share n, which by then is
            // MaxFighters + 1; the copy gives each button its own count.
            int players = n;
            // Each press sets all four player flags, not just the new one, so lowering the count
            // also switches players off: 2 gives true, true, false, false. The buttons stand 70
            // apart, the first at x = -360.
            var button = Button(menu, page, $"players{n}", n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new(-430f + 70f * n, PlayersRow), CountSize,
                () => menu.setNumPlayer(players),
                () => menu.setPlayer1(players >= 1), () => menu.setPlayer2(players >= 2),
                () => menu.setPlayer3(players >= 3), () => menu.setPlayer4(players >= 4));
            if (n == 1) menu.player1Btn = button.GameObject;
        }
    }

    private static void Mode(MenuManager menu, Transform page)
    {
        Caption(page, "modeCaption", "Mode", new(RightCaption, PlayersRow));
        // The mode is passed as a number: 1 for versus, 0 for practice.
        Button(menu, page, "versus", "Versus", new(RightColumn, PlayersRow), ModeSize, () => menu.setGameMode(1));
        Button(menu, page, "practice", "Practice", new(RightColumn + 180f, PlayersRow), ModeSize, () => menu.setGameMode(0));
    }

    /// <summary>The bot count with its steps, and in its place in practice the sign that the bot stands still.</summary>
    private static void Bots(MenuManager menu, Transform page)
    {
        // A group the size of the page, centred on it, so its children use page coordinates and
        // the whole bots row can be shown or hidden through one object.
        var control = Widgets.Element("cpuBtn", page, Centre, Vector2.Zero, Widgets.ReferenceResolution);
        var at = control.Transform;
        Caption(at, "botsCaption", "Bots", new(LeftCaption, BotsRow));
        Arrow(menu, at, "cpuMinus", "-", new(-360f, BotsRow), () => menu.cpuChange(-1));
        menu.cpuTxt = Caption(at, "cpuTxt", "", new(-255f, BotsRow), 30f);
        Arrow(menu, at, "cpuPlus", "+", new(-150f, BotsRow), () => menu.cpuChange(1));
        menu.cpuBtn = control.GameObject;
        // Parented to the page rather than to the bots group, so that it can be visible while the
        // group is hidden.
        menu.practiceMode = Widgets.Label(page, "practiceMode", "Practice: the bot stands still", Centre,
            new(-300f, BotsRow), 28f, Widgets.Accent).GameObject;
    }

    private static void Difficulty(MenuManager menu, Transform page)
    {
        var settings = Widgets.Element("cpuSett", page, Centre, Vector2.Zero, Widgets.ReferenceResolution);
        Caption(settings.Transform, "difficultyCaption", "Difficulty", new(RightCaption, BotsRow));
        var button = Button(menu, settings.Transform, "difficulty", "", new(RightColumn, BotsRow), ModeSize, menu.setDifficultyCPU);
        // The page is already hidden here, so the search for the button's label has to include
        // inactive objects.
        menu.cpuSettingTxt = button.GameObject.GetComponentInChildren<Text>(includeInactive: true);
        menu.cpuSett = settings.GameObject;
    }

    private static void Arena(MenuManager menu, Transform page)
    {
        Caption(page, "arenaCaption", "Arena", new(-300f, ArenaRow));
        Arrow(menu, page, "mapPrev", "<", new(-160f, ArenaRow), () => menu.mapChange(-1));
        menu.mapTxt = Caption(page, "mapTxt", "", new(0f, ArenaRow), 30f);
        Arrow(menu, page, "mapNext", ">", new(160f, ArenaRow), () => menu.mapChange(1));
    }
}
