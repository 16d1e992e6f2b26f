using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Frontend;

/// <summary>Fades a covering image out to transparent black; once gone it no longer catches pointer presses.</summary>
public sealed class UI_Opacity : Component
{
    public const float FadeSeconds = 1.5f;

    public Image? fond;

    protected override void Start()
    {
        if (fond == null) return;
        var cover = fond;
        cover.DOColor(new Color(0f, 0f, 0f, 0f), FadeSeconds).OnComplete(() =>
        {
            cover.RaycastTarget = false;
            cover.GameObject.SetActive(false);
        });
    }
}
