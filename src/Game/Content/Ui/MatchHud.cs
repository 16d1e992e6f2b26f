using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Match;
using Shatterbots.Game.Match.Joysticks;
using static Shatterbots.Game.Content.Widgets;

namespace Shatterbots.Game.Content;

/// <summary>
/// The match's screen interface: the event system, the four players' on-screen joysticks (one per
/// corner, draggable while paused) on a canvas of their own beneath the rest, the pause button and
/// menu, the end-of-round panel, the rate offer, the ready and fight banners and the binding
/// indicators, all handed to the match manager.
/// </summary>
public static class MatchHud
{
    /// <summary>Authored joystick size in canvas units, and how far its centre sits from its corner.</summary>
    public const float JoystickSize = 200f;
    public const float CornerInset = 150f;

    /// <summary>
    /// Start size and play size, against the authored size. The start size is the authored one: the
    /// layout is stored at the start size and placed again at the authored size when the next match
    /// starts, so any other start size would shift every joystick a little further out each match.
    /// </summary>
    public const float StartSizeRatio = 1f;
    public const float PlaySizeRatio = 1f;

    public static readonly Vector2 PauseButtonSize = new(64f, 64f);
    public static readonly Vector2 PauseCorner = new(30f, -30f);

    /// <summary>Where the end-of-round panel waits, below the view, before it slides in.</summary>
    public static readonly Vector2 ReplayPanelHidden = new(0f, -300f);

    /// <summary>Where the ready banner starts before it springs to the centre.</summary>
    public static readonly Vector2 ReadyFrom = new(0f, 260f);

    public const float FightAppear = 1.3f;
    public const float FightRemove = 2.2f;

    private static readonly Color Base = new(0f, 0f, 0f, 0.35f);
    private static readonly Color Panel = new(0.08f, 0.09f, 0.13f, 0.85f);

    public static void Build(GameManager manager)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        // Switched off, so drawn and touched nowhere, until the manager lifts the black screen.
        var joysticks = ScreenCanvas("joystickCanvas");
        joysticks.Enabled = false;
        manager.joystickCanvas = joysticks;
        var root = ScreenCanvas().GameObject;
        manager.canv = root.GetComponent<RectTransform>();
        manager.btnClip = GameSounds.Click().Pick();

        BuildJoysticks(manager, joysticks.Transform);
        BuildPause(manager, root.Transform);
        BuildReplayPanel(manager, root.Transform);
        BuildRateButton(manager, root.Transform);
        BuildBanners(root.Transform);
        BuildBindingIndicators(manager, root.Transform);
    }

    private static void BuildJoysticks(GameManager manager, Transform canvas)
    {
        manager.joysticks =
        [
            Joystick<joystick1>(canvas, new(0f, 0f), fixedInPlace: false),
            Joystick<joystick2>(canvas, new(1f, 0f), fixedInPlace: false),
            // Player 3's corner is on the left but a dragged joystick 3 would wander into the right half.
            Joystick<joystick3>(canvas, new(0f, 1f), fixedInPlace: true),
            Joystick<joystick4>(canvas, new(1f, 1f), fixedInPlace: false),
        ];
        var rects = Array.ConvertAll(manager.joysticks, j => j!.RectTransform!);
        manager.joyScript1 = rects[0].GameObject.GetComponent<joystick1>();
        manager.joyScript2 = rects[1].GameObject.GetComponent<joystick2>();
        manager.joyScript3 = rects[2].GameObject.GetComponent<joystick3>();
        manager.joyScript4 = rects[3].GameObject.GetComponent<joystick4>();
        (manager.joystick1Rt, manager.joystick2Rt, manager.joystick3Rt, manager.joystick4Rt) = (rects[0], rects[1], rects[2], rects[3]);

        for (int k = 0; k < GameManager.MaxFighters; k++)
        {
            var rect = rects[k];
            manager.joystickInside[k] = rect.Transform.GetChild(1).GameObject.GetComponent<Image>();
            manager.joysticksIndicMove[k] = MoveMarker(rect.Transform);
            var trigger = rect.GameObject.AddComponent<EventTrigger>();
            EditingEntries(manager, k, trigger, rect);
        }
    }

    /// <summary>The pointer entries that drag joystick k while the match is paused; the manager adds them when it pauses.</summary>
    private static void EditingEntries(GameManager manager, int k, EventTrigger trigger, RectTransform rect)
    {
        var (entries, tap, move, end) = k switch
        {
            0 => Handlers(manager.triggerEntries, manager.tapJoystick, manager.moveJoystick, manager.endJoystick),
            1 => Handlers(manager.triggerEntries2, manager.tapJoystick2, manager.moveJoystick2, manager.endJoystick2),
            2 => Handlers(manager.triggerEntries3, manager.tapJoystick3, manager.moveJoystick3, manager.endJoystick3),
            _ => Handlers(manager.triggerEntries4, manager.tapJoystick4, manager.moveJoystick4, manager.endJoystick4),
        };
        switch (k)
        {
            case 0: manager.eventTrig = trigger; break;
            case 1: manager.eventTrig2 = trigger; break;
            case 2: manager.eventTrig3 = trigger; break;
            default: manager.eventTrig4 = trigger; break;
        }
        entries.Add(new EventTriggerEntry(EventTriggerType.PointerDown, e => tap(rect, e)));
        entries.Add(new EventTriggerEntry(EventTriggerType.Drag, e => move(rect, e)));
        entries.Add(new EventTriggerEntry(EventTriggerType.PointerUp, _ => end(rect)));
    }

    private static (List<EventTriggerEntry>, Action<RectTransform, BaseEventData>, Action<RectTransform, BaseEventData>, Action<RectTransform>) Handlers(
        List<EventTriggerEntry> entries, Action<RectTransform, BaseEventData> tap, Action<RectTransform, BaseEventData> move, Action<RectTransform> end) =>
        (entries, tap, move, end);

    /// <summary>A pulsing ring over a joystick: shown while paused, it says the joystick can be dragged.</summary>
    private static GameObject MoveMarker(Transform joystick)
    {
        var rect = Element("moveIndicator", joystick, new(0.5f, 0.5f), Vector2.Zero, new Vector2(JoystickSize * 1.1f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Sprite.Circle;
        image.Color = new Color(1f, 1f, 1f, 0.2f);
        image.RaycastTarget = false;
        rect.GameObject.AddComponent<joystickUI_Move>();
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static void BuildPause(GameManager manager, Transform canvas)
    {
        var topLeft = new Vector2(0f, 1f);
        var pause = MakeButton(canvas, "pauseGameplay", "II", topLeft, PauseCorner, PauseButtonSize, manager, manager.Pause);
        SetPivot(pause, topLeft);
        pause.GameObject.AddComponent<PauseKeyButton>();
        manager.pauseGameplay = pause.GameObject;
        manager.pauseG = pause;

        var home = MakeButton(canvas, "home", "Home", topLeft, PauseCorner + new Vector2(PauseButtonSize.X + 20f, 0f), new Vector2(140f, 64f), manager, manager.Home);
        SetPivot(home, topLeft);
        home.GameObject.SetActive(false);
        manager.home = home.GameObject;
        manager.homeH = home;

        var menu = Element("pauseMenu", canvas, topLeft, PauseCorner + new Vector2(0f, -PauseButtonSize.Y - 20f), new Vector2(ButtonSize.X + 40f, 2f * ButtonSize.Y + 60f));
        SetPivot(menu, topLeft);
        menu.GameObject.AddComponent<Image>().Color = Panel;
        var resume = MakeButton(menu.Transform, "continue", "Continue", new(0.5f, 1f), new(0f, -20f - ButtonSize.Y / 2f), ButtonSize, manager, manager.Pause);
        resume.GameObject.AddComponent<PauseKeyButton>();
        MakeButton(menu.Transform, "replay", "Replay", new(0.5f, 1f), new(0f, -40f - 1.5f * ButtonSize.Y), ButtonSize, manager, manager.btnReplay);
        menu.GameObject.SetActive(false);
        manager.pauseMenu = menu.GameObject;
        manager.pauseM = menu;
    }

    private static void BuildReplayPanel(GameManager manager, Transform canvas)
    {
        var bottom = new Vector2(0.5f, 0f);
        var panel = Element("replayBtn", canvas, bottom, ReplayPanelHidden, new Vector2(2f * ButtonSize.X + 60f, ButtonSize.Y + 40f));
        panel.GameObject.AddComponent<Image>().Color = Panel;
        var replay = MakeButton(panel.Transform, "replay", "Replay", new(0.5f, 0.5f), new(-ButtonSize.X / 2f - 10f, 0f), ButtonSize, manager, manager.btnReplay);
        MakeButton(panel.Transform, "menu", "Menu", new(0.5f, 0.5f), new(ButtonSize.X / 2f + 10f, 0f), ButtonSize, manager, manager.btnMenu);
        panel.GameObject.SetActive(false);
        manager.replayBtn = panel.GameObject;
        manager.replayBtnRect = panel;
        manager.ReplayBtn = replay.GameObject.GetComponent<Button>();
    }

    private static void BuildRateButton(GameManager manager, Transform canvas)
    {
        var rate = MakeButton(canvas, "rateBtn", "Enjoying it? Rate us", new(0.5f, 0.5f), GameManager.RateFromAbove, new Vector2(360f, 64f), manager, manager.rateThisApp);
        rate.GameObject.SetActive(false);
        manager.rateBtnRect = rate;
    }

    private static void BuildBanners(Transform canvas)
    {
        var ready = Label(canvas, "ready", "READY?", new(0.5f, 0.5f), ReadyFrom, 96f, Accent);
        ready.Transform.LocalScale = Vector2.Zero;
        var fight = Label(canvas, "fight", "FIGHT!", new(0.5f, 0.5f), Vector2.Zero, 72f, Accent);
        fight.Transform.LocalScale = Vector2.Zero;
        fight.GameObject.SetActive(false);
        var intro = new GameObject("readyGo").AddComponent<readyGo>();
        intro.ready = ready;
        intro.fight = fight;
        intro.fightappear = FightAppear;
        intro.Fightremove = FightRemove;
        intro.readyCall = GameSounds.Ready();
        intro.fightCall = GameSounds.Fight();
    }

    /// <summary>One hidden line per player, shown while the game waits for that player's controls.</summary>
    private static void BuildBindingIndicators(GameManager manager, Transform canvas)
    {
        var shown = new GameObject[GameManager.MaxFighters];
        for (int k = 0; k < shown.Length; k++)
        {
            shown[k] = Label(canvas, $"waitForBindingPl{k + 1}", $"Player {k + 1}: press a key or a button", new(0.5f, 0.5f), new(0f, 120f - 50f * k), 28f, Color.White).GameObject;
            shown[k].SetActive(false);
        }
        (manager.waitForBindingPl1, manager.waitForBindingPl2, manager.waitForBindingPl3, manager.waitForBindingPl4) = (shown[0], shown[1], shown[2], shown[3]);
    }

    private static RectTransform MakeButton(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size, GameManager manager, Action onClick) =>
        Widgets.MakeButton(parent, name, caption, anchor, position, size, manager.btnSFX, onClick);

    private static void SetPivot(RectTransform rect, Vector2 pivot) => rect.Pivot = pivot;

    private static Image Joystick<T>(Transform canvas, Vector2 corner, bool fixedInPlace) where T : OnScreenJoystick, new()
    {
        var inward = new Vector2(corner.X == 0f ? 1f : -1f, corner.Y == 0f ? 1f : -1f);
        var background = Element(typeof(T).Name, canvas, corner, inward * CornerInset, new Vector2(JoystickSize));
        var image = background.GameObject.AddComponent<Image>();
        image.Sprite = Sprite.Circle;
        image.Color = Base;
        var ring = Element("ring", background.Transform, new(0.5f, 0.5f), Vector2.Zero, new Vector2(JoystickSize * 0.8f)).GameObject.AddComponent<Image>();
        ring.Sprite = Sprite.Circle;
        ring.Color = new Color(1f, 1f, 1f, 0.25f);
        ring.RaycastTarget = false;
        var handle = Element("handle", background.Transform, new(0.5f, 0.5f), Vector2.Zero, new Vector2(JoystickSize * 0.45f)).GameObject.AddComponent<Image>();
        handle.Sprite = Sprite.Circle;
        handle.RaycastTarget = false;
        var joystick = background.GameObject.AddComponent<T>();
        joystick.ratioNewSize = PlaySizeRatio;
        joystick.ratioNewSize2 = StartSizeRatio;
        joystick.joystickStaysInFixedPosition = fixedInPlace;
        return image;
    }
}
