using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Frontend;

/// <summary>Pulses its object: grows to 1.2 times its scale and back, for as long as it exists.</summary>
public sealed class uiGrow : Component
{
    public const float Growth = 1.2f;
    public const float HalfPeriod = 0.5f;

    protected override void Start() =>
        Transform.DOScale(Transform.LocalScale * Growth, HalfPeriod).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
}
