using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Engine.UI;

/// <summary>
/// Tweens of interface elements. An anchored-position tween has the element's Transform as its target,
/// like its scale and move tweens, so killing the transform's tweens stops it too; colour tweens have the graphic.
/// </summary>
public static class UiTweens
{
    public static Tweener<Vector2> DOAnchorPos(this RectTransform rect, Vector2 end, float duration) =>
        DOTween.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration).SetTarget(rect.Transform);

    public static Tweener<Color> DOColor(this Graphic graphic, Color end, float duration) =>
        DOTween.To(() => graphic.Color, c => graphic.Color = c, end, duration).SetTarget(graphic);

    /// <summary>Fades the graphic's alpha, keeping its red, green and blue.</summary>
    public static Tweener<float> DOFade(this Graphic graphic, float endAlpha, float duration) =>
        DOTween.ToAlpha(() => graphic.Color, c => graphic.Color = c, endAlpha, duration).SetTarget(graphic);
}
