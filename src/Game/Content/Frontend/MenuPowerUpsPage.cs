using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Weapons;
using static Shatterbots.Game.Content.MenuControls;

namespace Shatterbots.Game.Content;

/// <summary>
/// The power-ups page: the all switch, a grid of one switch per kind whose weapon is built, in the kinds
/// list's order, and the way back to the options, which stores the switches.
/// </summary>
internal static class MenuPowerUpsPage
{
    public const int Columns = 4;

    public static readonly Color OnColour = Color.FromBytes(62, 168, 92);
    public static readonly Color OffColour = Color.FromBytes(150, 62, 68);

    private static readonly Vector2 SwitchSize = new(270f, 48f);
    private static readonly Vector2 AllSize = new(240f, 52f);
    private const float ColumnPitch = 290f;
    private const float RowPitch = 58f;
    private const float TitleRow = 322f;
    private const float AllRow = 252f;
    private const float GridTop = 182f;
    private const float BackRow = -300f;
    private const float Padding = 16f;
    private const float StateWidth = 56f;

    /// <summary>Every kind may appear until the players say otherwise.</summary>
    public static bool[] StartValue()
    {
        var flags = new bool[WeaponKinds.All.Length];
        Array.Fill(flags, true);
        return flags;
    }

    /// <summary>Builds the page and the manager of its switches; its way back returns to the options page.</summary>
    public static void Build(MenuManager menu, Transform canvas)
    {
        var page = Page(canvas, "paramPage", shown: false);
        menu.paramPage = page;
        var at = page.Transform;
        Title(at, "Power-ups", TitleRow);

        var param = new GameObject("ParamManager").AddComponent<ParamManager>();
        param.powerUp = StartValue();
        param.colState = [OnColour, OffColour];
        param.GameObject.AddComponent<SaveOnQuit>().save = param.savePowerUps;
        var all = AllSwitch(menu, param, at);
        var (first, lastRow) = Grid(menu, param, at);

        var back = Button(menu, at, "powerUpsBack", "Back", new(0f, BackRow), Widgets.ButtonSize,
            param.savePowerUps, () => menu.setParamPage(false), () => menu.setOptionPage(true), menu.setParamButton);
        var backButton = back.GameObject.GetComponent<Button>()!;
        // The grid's ends are joined by hand: by geometry alone, a move from the centred all switch or Back
        // prefers a switch straight ahead rows away to the nearest row off to the side.
        all.Navigation = new Navigation(NavigationMode.Explicit, SelectOnDown: first ?? backButton);
        backButton.Navigation = new Navigation(NavigationMode.Explicit, SelectOnUp: lastRow ?? all);
        menu.returnParamBtn = back.GameObject;
        BackFrom(back, page);
    }

    private static Button AllSwitch(MenuManager menu, ParamManager param, Transform page)
    {
        var all = Button(menu, page, "allSwitch", ParamManager.AllOnLabel, new(0f, AllRow), AllSize, param.AllOnPowerps);
        param.allbtnImage = Face(all, OnColour);
        param.allbtnxt = all.GameObject.GetComponentInChildren<Text>(includeInactive: true);
        return all.GameObject.GetComponent<Button>()!;
    }

    /// <summary>
    /// Up to four switches a row, rows filled left to right from the top, the block centred across the
    /// page. Returns the first switch and the first of the last row, none when no kind is built.
    /// </summary>
    private static (Button? First, Button? LastRow) Grid(MenuManager menu, ParamManager param, Transform page)
    {
        var kinds = WeaponKinds.All.Where(k => PowerUps.Built(k.Index)).ToList();
        param.PUbtn = new Image?[WeaponKinds.All.Length];
        param.PUTxt = new Text?[WeaponKinds.All.Length];
        if (kinds.Count == 0)
        {
            Caption(page, "noPowerUps", "No power-ups to switch yet", new(0f, GridTop - RowPitch));
            return (null, null);
        }
        int columns = Math.Min(Columns, kinds.Count);
        int lastRow = (kinds.Count - 1) / Columns * Columns;
        Button? first = null, lastRowStart = null;
        for (int slot = 0; slot < kinds.Count; slot++)
        {
            var kind = kinds[slot];
            float x = (slot % Columns - (columns - 1) / 2f) * ColumnPitch;
            float y = GridTop - slot / Columns * RowPitch;
            var control = Switch(menu, param, page, kind, new(x, y));
            first ??= control;
            if (slot == lastRow) lastRowStart = control;
        }
        return (first, lastRowStart);
    }

    /// <summary>A kind's switch: its title on the left, its state on the right, its face in the state's colour.</summary>
    private static Button Switch(MenuManager menu, ParamManager param, Transform page, WeaponKind kind, Vector2 position)
    {
        int index = kind.Index;
        var button = Button(menu, page, $"switch_{kind.Name}", PowerUpTitles.Of(kind), position, SwitchSize, () => param.switchPowerUp(index));
        var title = button.GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
        title.Alignment = TextAnchor.MiddleLeft;
        var titleRect = title.RectTransform!;
        titleRect.SizeDelta = new(SwitchSize.X - 2f * Padding - StateWidth, SwitchSize.Y);
        titleRect.AnchoredPosition = new(-StateWidth / 2f, 0f);

        var stateRect = Widgets.Element("state", button.Transform, Centre, new((SwitchSize.X - StateWidth) / 2f - Padding, 0f), new(StateWidth, SwitchSize.Y));
        var state = stateRect.GameObject.AddComponent<Text>();
        state.FontSize = title.FontSize;
        state.Alignment = TextAnchor.MiddleRight;
        param.PUbtn[index] = Face(button, OnColour);
        param.PUTxt[index] = state;
        return button.GameObject.GetComponent<Button>()!;
    }

    private static Image Face(RectTransform control, Color colour)
    {
        control.GameObject.GetComponent<Button>()!.Colors = Widgets.SwitchColours;
        var face = control.GameObject.GetComponent<Image>()!;
        face.Color = colour;
        return face;
    }
}
