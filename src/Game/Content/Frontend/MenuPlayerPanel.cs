/*
 * Builds one player's panel on the match choices page and hands the manager two things from it:
 * the preview's images and the panel object. MenuSelectionPage calls Build with player numbers
 * counted from 1. The arrows only pass -1 or 1 to the manager's colour method for that player, so
 * no colour is kept here.
 */
using System.Globalization;
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using static Shatterbots.Game.Content.MenuControls;

namespace Shatterbots.Game.Content;

/// <summary>One human player's panel: the robot in the chosen colours, the colour steps, and the keys that player steers with.</summary>
internal static class MenuPlayerPanel
{
    private static readonly Vector2 Size = new(280f, 290f);
    private const float Row = -8f;
    private const float Spacing = 300f;
    private const float PreviewY = 14f;
    private static readonly Color Panel = new(0.08f, 0.09f, 0.13f, 0.85f);

    public static void Build(MenuManager menu, Transform page, int player)
    {
        // Spreads four panels evenly about the page centre: players 1 to 4 land at x = -450, -150,
        // 150 and 450, leaving 20 units between panels 280 wide.
        float x = Spacing * (player - 2.5f);
        var panel = Widgets.Element($"robot{player}Sel", page, Centre, new(x, Row), Size);
        panel.GameObject.AddComponent<Image>().Color = Panel;
        var at = panel.Transform;
        Caption(at, "player", $"Player {player}", new(0f, 118f), 26f);
        var (_, parts) = RobotPreview.Build(at, "robot", new(0f, PreviewY), 1f);
        Action<int> step = Steps(menu, player);
        string n = player.ToString(CultureInfo.InvariantCulture);
        Arrow(menu, at, $"colourPrev{n}", "<", new(-100f, PreviewY), () => step(-1));
        Arrow(menu, at, $"colourNext{n}", ">", new(100f, PreviewY), () => step(1));
        // The key lookup counts players from 0, while the captions and names count from 1.
        Caption(at, "keys", InputDescription.KeysShown(player - 1), new(0f, -92f), 26f);
        Caption(at, "pad", $"or pad {n}", new(0f, -124f), 20f);

        switch (player)
        {
            case 1: (menu.robot1, menu.robot1Sel) = (parts, panel.GameObject); break;
            case 2: (menu.robot2, menu.robot2Sel) = (parts, panel.GameObject); break;
            case 3: (menu.robot3, menu.robot3Sel) = (parts, panel.GameObject); break;
            default: (menu.robot4, menu.robot4Sel) = (parts, panel.GameObject); break;
        }
    }

    /// <summary>
    /// Like the switch in Build, any number outside 1 to 3 counts as player 4.
    /// </summary>
    private static Action<int> Steps(MenuManager menu, int player) => player switch
    {
        1 => menu.setColorPlayer1,
        2 => menu.setColorPlayer2,
        3 => menu.setColorPlayer3,
        _ => menu.setColorPlayer4,
    };
}
