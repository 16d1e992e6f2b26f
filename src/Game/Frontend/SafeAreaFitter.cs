using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Frontend;

/// <summary>Fits its rectangle to the screen's safe area once, when it is made, so nothing sits under a notch.</summary>
public sealed class SafeAreaFitter : Component
{
    protected override void Awake()
    {
        var rect = GetComponent<RectTransform>();
        if (rect == null || Screen.width <= 0 || Screen.height <= 0) return;
        var safe = Screen.safeArea;
        var size = new Vector2(Screen.width, Screen.height);
        rect.AnchorMin = new Vector2(safe.X, safe.Y) / size;
        rect.AnchorMax = new Vector2(safe.X + safe.Width, safe.Y + safe.Height) / size;
    }
}
