using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Shared;

/// <summary>How match and menu controls acknowledge a press or a selection: a quick swell, then a settle.</summary>
public static class ButtonPop
{
    public const float StepSeconds = 0.1f;
    public const float Swell = 1.2f;

    /// <summary>
    /// Two sine steps of 0.1 s on the target: to 1.2 times the owner's scale, then to <paramref name="end"/>.
    /// A pop still running on the target gives way, so quick presses never leave it half grown.
    /// </summary>
    public static Sequence Play(Transform target, Vector2 ownScale, Vector2 end)
    {
        DOTween.Kill(target);
        return DOTween.Sequence()
            .Append(target.DOScale(ownScale * Swell, StepSeconds).SetEase(Ease.InOutSine))
            .Append(target.DOScale(end, StepSeconds).SetEase(Ease.InOutSine))
            .SetTarget(target);
    }
}
