using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Match;

/// <summary>
/// The players' own joystick places: dragged while paused, kept inside the canvas, stored per number
/// of human players when the match resumes and placed again at every match start.
/// </summary>
public sealed partial class GameManager
{
    /// <summary>How far a joystick's centre stays inside the canvas edges, in canvas units.</summary>
    public const float JoystickMargin = 80f;

    /// <summary>Where the pause button and menu sit from the right edge with three players.</summary>
    public const float PauseRightInset = -30f;

    /// <summary>How far the home button steps right with four players, clear of the centred pause button.</summary>
    public const float HomeShiftWithFour = 90f;

    public RectTransform? canv;
    public EventTrigger? eventTrig;
    public EventTrigger? eventTrig2;
    public EventTrigger? eventTrig3;
    public EventTrigger? eventTrig4;
    public readonly List<EventTriggerEntry> triggerEntries = new();
    public readonly List<EventTriggerEntry> triggerEntries2 = new();
    public readonly List<EventTriggerEntry> triggerEntries3 = new();
    public readonly List<EventTriggerEntry> triggerEntries4 = new();
    public RectTransform? pauseG;
    public RectTransform? pauseM;
    public RectTransform? homeH;
    public JoystickLayout? btnRef;

    // The canvas size the joysticks were last pinned into.
    private Vector2 _pinnedCanvas;

    /// <summary>Per joystick: the last pointer point, the current one, and whether it is held (between press and release).</summary>
    public readonly Vector2[] startTouch = new Vector2[MaxFighters];
    public readonly Vector2[] actualTouch = new Vector2[MaxFighters];
    public readonly bool[] pressJoystick = new bool[MaxFighters];

    private EventTrigger? EventTrig(int k) => k switch { 0 => eventTrig, 1 => eventTrig2, 2 => eventTrig3, _ => eventTrig4 };

    private List<EventTriggerEntry> TriggerEntries(int k) => k switch { 0 => triggerEntries, 1 => triggerEntries2, 2 => triggerEntries3, _ => triggerEntries4 };

    private Vector2 CanvasSize => canv?.Rect.Size ?? Widgets.ReferenceResolution;

    /// <summary>Adds (while paused) or removes the dragging entries of the four joysticks' triggers.</summary>
    private void SetEditingEntries(bool editing)
    {
        for (int k = 0; k < MaxFighters; k++)
        {
            var trigger = EventTrig(k);
            if (trigger == null) continue;
            foreach (var entry in TriggerEntries(k))
            {
                trigger.Triggers.Remove(entry);
                if (editing) trigger.Triggers.Add(entry);
            }
        }
    }

    private void ReleaseJoysticks(int count)
    {
        for (int k = 0; k < count; k++) pressJoystick[k] = false;
    }

    public void tapJoystick(RectTransform rect, BaseEventData data) => Tap(0, rect, data);
    public void tapJoystick2(RectTransform rect, BaseEventData data) => Tap(1, rect, data);
    public void tapJoystick3(RectTransform rect, BaseEventData data) => Tap(2, rect, data);
    public void tapJoystick4(RectTransform rect, BaseEventData data) => Tap(3, rect, data);

    public void moveJoystick(RectTransform rect, BaseEventData data) => Move(0, rect, data);
    public void moveJoystick2(RectTransform rect, BaseEventData data) => Move(1, rect, data);
    public void moveJoystick3(RectTransform rect, BaseEventData data) => Move(2, rect, data);
    public void moveJoystick4(RectTransform rect, BaseEventData data) => Move(3, rect, data);

    public void endJoystick(RectTransform rect) => pressJoystick[0] = false;
    public void endJoystick2(RectTransform rect) => pressJoystick[1] = false;
    public void endJoystick3(RectTransform rect) => pressJoystick[2] = false;
    public void endJoystick4(RectTransform rect) => pressJoystick[3] = false;

    public void clampJoystick1() => Clamp(0);
    public void clampJoystick2() => Clamp(1);
    public void clampJoystick3() => Clamp(2);
    public void clampJoystick4() => Clamp(3);

    private static bool TryLocalInParent(RectTransform rect, BaseEventData data, out Vector2 local)
    {
        local = default;
        return data is PointerEventData pointer && rect.Parent is { } parent
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, pointer.Position, out local);
    }

    private void Tap(int k, RectTransform rect, BaseEventData data)
    {
        if (!TryLocalInParent(rect, data, out var p)) return;
        startTouch[k] = p;
        pressJoystick[k] = true;
        actualTouch[k] = p;
    }

    /// <summary>Follows the finger; an axis that would leave the range is pinned at its edge and the other waits a step.</summary>
    private void Move(int k, RectTransform rect, BaseEventData data)
    {
        if (!TryLocalInParent(rect, data, out var p)) return;
        var d = p - startTouch[k];
        var (min, max) = Range(k, rect);
        var at = rect.AnchoredPosition;
        bool blocked = false;
        if (at.Y + d.Y < min.Y) { at.Y = min.Y; blocked = true; }
        else if (at.Y + d.Y > max.Y) { at.Y = max.Y; blocked = true; }
        if (at.X + d.X < min.X) at.X = min.X;
        else if (at.X + d.X > max.X) at.X = max.X;
        else if (!blocked) at += d;
        rect.AnchoredPosition = at;
        startTouch[k] = p;
        JoyScript(k)?.resetPos();
        actualTouch[k] = p;
    }

    /// <summary>
    /// The anchored positions that keep joystick k's centre the margin inside the canvas: joysticks 1 and 3
    /// hang from the left edge, 2 and 4 from the right, 1 and 2 from the bottom, 3 and 4 from the top,
    /// each with its pivot at its lower-right corner.
    /// </summary>
    private (Vector2 Min, Vector2 Max) Range(int k, RectTransform rect)
    {
        var size = rect.SizeDelta;
        float w = size.X, h = size.Y, m = JoystickMargin;
        var canvas = CanvasSize;
        float W = canvas.X, H = canvas.Y;
        bool left = k is 0 or 2, bottom = k is 0 or 1;
        float xFrom = left ? w / 2 + m : w / 2 - W + m;
        float xTo = left ? W + w / 2 - m : w / 2 - m;
        float yFrom = bottom ? m - h / 2 : -h / 2 - H + m;
        float yTo = bottom ? H - h / 2 - m : -h / 2 - m;
        return (new Vector2(xFrom, yFrom), new Vector2(xTo, yTo));
    }

    private void Clamp(int k)
    {
        var rect = JoystickRt(k);
        if (rect == null) return;
        var (min, max) = Range(k, rect);
        var at = rect.AnchoredPosition;
        // Lower end first, so a canvas too small for the range pins the joystick at its lower end instead of failing.
        at.Y = at.Y < min.Y ? min.Y : at.Y > max.Y ? max.Y : at.Y;
        at.X = at.X < min.X ? min.X : at.X > max.X ? max.X : at.X;
        rect.AnchoredPosition = at;
    }

    /// <summary>Pins joystick k inside its range and takes its centre from where it now is.</summary>
    private void Pin(int k)
    {
        Clamp(k);
        JoyScript(k)?.resetPos();
    }

    /// <summary>A resized window or a switch to full screen can leave a joystick outside its range: it is pinned back in.</summary>
    private void FollowCanvas()
    {
        var size = CanvasSize;
        if (size == _pinnedCanvas) return;
        _pinnedCanvas = size;
        int n = Math.Min(HumanPlayers, MaxFighters);
        for (int k = 0; k < n; k++) Pin(k);
    }

    private static int HumanPlayers => GAME_STATE.instance?.numPlayer ?? 0;

    /// <summary>Stores the places of the human players' joysticks, each pinned inside its range first.</summary>
    public void saveJoystickLayout()
    {
        int n = HumanPlayers;
        if (n is < 1 or > MaxFighters) return;
        var places = new Vector2[n];
        for (int k = 0; k < n; k++)
        {
            Pin(k);
            places[k] = joysticks[k]?.RectTransform?.AnchoredPosition ?? Vector2.Zero;
        }
        btnRef = new JoystickLayout { pj = places };
        Runtime.Current.Services.Saves.Set(GameKeys.joystickLayoutKey(n), btnRef);
    }

    /// <summary>Counts this match on the device, then places the joysticks where these players left them.</summary>
    public void loadJoystickLayout()
    {
        var prefs = Runtime.Current.Services.Preferences;
        prefs.SetInt(GameKeys.gamesPlayedKey, numTotalGame);
        prefs.Save();

        int n = HumanPlayers;
        if (n is < 1 or > MaxFighters) return;
        var stored = JoystickLayout.Stored(Runtime.Current.Services.Saves, n, DefaultLayout(n), nameof(GameManager));
        btnRef = stored;
        for (int k = 0; k < n; k++)
        {
            var rect = JoystickRt(k);
            if (rect == null) continue;
            rect.AnchoredPosition = stored.pj[k];
            Pin(k);
        }
        if (n == 3) MovePauseButtons(1f, PauseRightInset);
        else if (n == 4)
        {
            MovePauseButtons(0.5f, 0f);
            if (homeH != null) homeH.AnchoredPosition += new Vector2(HomeShiftWithFour, 0f);
        }
    }

    /// <summary>The pause button and menu leave the top corner the third and fourth joysticks take; their pivots follow, so they stay on screen.</summary>
    private void MovePauseButtons(float anchorX, float x)
    {
        foreach (var rect in (ReadOnlySpan<RectTransform?>)[pauseG, pauseM])
        {
            if (rect == null) continue;
            rect.AnchorMin = rect.AnchorMin with { X = anchorX };
            rect.AnchorMax = rect.AnchorMax with { X = anchorX };
            rect.Pivot = rect.Pivot with { X = anchorX };
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
        }
    }

    private JoystickLayout DefaultLayout(int n) => JoystickLayout.Default(n, CanvasSize, k => JoystickRt(k)?.SizeDelta);

    public void resizeHumanJoysticks()
    {
        if (HumanPlayers >= 3) ForHumanJoysticks(j => j.resize());
    }
}
