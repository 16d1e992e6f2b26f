using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tweening;

/// <summary>Tweens of a transform's pose; each has the transform as its target.</summary>
public static class TransformTweens
{
    /// <summary>Tweens the world position.</summary>
    public static Tweener<Vector2> DOMove(this Transform transform, Vector2 end, float duration) =>
        DOTween.To(() => transform.Position, v => transform.Position = v, end, duration).SetTarget(transform);

    public static Tweener<Vector2> DOLocalMove(this Transform transform, Vector2 end, float duration) =>
        DOTween.To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetTarget(transform);

    /// <summary>Tweens the local scale.</summary>
    public static Tweener<Vector2> DOScale(this Transform transform, Vector2 end, float duration) =>
        DOTween.To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetTarget(transform);
}
