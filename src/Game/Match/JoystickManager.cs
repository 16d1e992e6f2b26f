using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match.Joysticks;

namespace Shatterbots.Game.Match;

/// <summary>
/// Shows the joystick places a number of players left stored, as they were left: unlike the match, it does
/// not pin them into the canvas, so a layout that no longer fits shows where it was stored.
/// </summary>
public sealed class JoystickManager : Component
{
    /// <summary>Where the arrow goes once the third and fourth joysticks take the top corners.</summary>
    public static readonly Vector2 TopArrowPosition = new(0f, -32.7f);

    public const int MaxJoysticks = 4;

    public RectTransform? canv;
    public RectTransform?[] joystickRt = new RectTransform?[MaxJoysticks];
    public OnScreenJoystick?[] joyScript = new OnScreenJoystick?[MaxJoysticks];
    public RectTransform? arrow;
    public JoystickLayoutAsset? layoutAsset;

    /// <summary>The number of players last shown.</summary>
    public int numPlayer;

    public void showJoystickLayout(int players)
    {
        numPlayer = players;
        if (players is < 0 or > MaxJoysticks) return;
        var canvas = canv?.Rect.Size ?? Widgets.ReferenceResolution;
        var layout = players == 0 ? null
            : JoystickLayout.Stored(Runtime.Current.Services.Saves, players, JoystickLayout.Default(players, canvas, k => joystickRt[k]?.SizeDelta), nameof(JoystickManager));
        for (int k = 0; k < MaxJoysticks; k++)
        {
            var rect = joystickRt[k];
            if (rect == null) continue;
            bool shown = k < players;
            rect.GameObject.SetActive(shown);
            if (!shown) continue;
            rect.AnchoredPosition = layout!.pj[k];
            joyScript[k]?.resetPos();
        }
        if (players > 2 && arrow != null)
        {
            arrow.AnchorMin = arrow.AnchorMax = new Vector2(0.5f, 1f);
            arrow.AnchoredPosition = TopArrowPosition;
        }
    }
}
