using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using static Shatterbots.Game.Content.MenuControls;

namespace Shatterbots.Game.Content;

/// <summary>The first page: the title, play, sound, options and quit, the links, and two robots standing guard.</summary>
internal static class MenuMainPage
{
    private static readonly Vector2 LinkSize = new(150f, 48f);
    private const float RobotScale = 2f;

    /// <summary>Builds the page and returns its play button, where the selection starts.</summary>
    public static RectTransform Build(MenuManager menu, Transform canvas)
    {
        var page = Page(canvas, "mainPage", shown: true);
        menu.mainPage = page;
        var at = page.Transform;
        Widgets.Label(at, "title", "SHATTERBOTS", Centre, new Vector2(0f, 210f), 96f, Widgets.Accent);

        var size = Widgets.ButtonSize;
        var play = Button(menu, at, "play", "Play", new(0f, 70f), size,
            () => menu.setMainPage(false), () => menu.setSelectionPage(true), menu.select1PlayerButton);
        menu.musicbtn = Button(menu, at, "musicbtn", "Sound", new(0f, -10f), size,
            () => menu.setMainPage(false), () => menu.setMusicPage(true), menu.selectsliderMusic).GameObject;
        menu.optionbtn = Button(menu, at, "optionbtn", "Options", new(0f, -90f), size,
            () => menu.setMainPage(false), () => menu.setOptionPage(true), menu.setParamButton).GameObject;
        Button(menu, at, "quit", "Quit", new(0f, -170f), size, menu.QuitOption);

        Button(menu, at, "youtube", "YouTube", new(-170f, -290f), LinkSize, menu.youtube);
        Button(menu, at, "twitter", "Twitter", new(0f, -290f), LinkSize, menu.twitter);
        menu.tiktokbtn = Button(menu, at, "tiktok", "TikTok", new(170f, -290f), LinkSize, menu.tiktok).GameObject;
        menu.googlePlaybtn = Button(menu, at, "store", "Store", new(340f, -290f), LinkSize, menu.googleplay).GameObject;

        menu.bgRob1 = GuardRobot(canvas, "bgRob1", new Vector2(-440f, -30f), RobotScale, 0);
        menu.bgRob2 = GuardRobot(canvas, "bgRob2", new Vector2(440f, -30f), -RobotScale, 1);
        return play;
    }

    /// <summary>A big preview robot in a colour of its own; a negative scale turns it to face the other way.</summary>
    private static GameObject GuardRobot(Transform canvas, string name, Vector2 position, float scaleX, int colour)
    {
        var (root, parts) = RobotPreview.Build(canvas, name, position, RobotScale);
        root.Transform.LocalScale = new Vector2(scaleX, RobotScale);
        RobotPaint.Paint(parts, RobotColors.All[colour]);
        return root.GameObject;
    }
}
