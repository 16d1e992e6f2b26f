using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tweening;

/// <summary>
/// Makes and kills tweens of the current runtime. Typed shortcuts on components build on the generic
/// <c>To</c>; a new one is a line, e.g. for a sprite's colour:
/// <c>DOTween.To(() =&gt; sprite.Color, c =&gt; sprite.Color = c, end, duration).SetTarget(sprite)</c>.
/// </summary>
public static class DOTween
{
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        To(getter, setter, end, duration, LerpFloat);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        To(getter, setter, end, duration, LerpVector2);

    /// <summary>A colour tween; channels stay within [0, 1] even through overshooting easings.</summary>
    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        To(getter, setter, end, duration, LerpColor);

    /// <summary>A tween of any value type, blended by the given interpolation (t may leave [0, 1] on elastic easings).</summary>
    public static Tweener<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) where T : struct =>
        Current.Add(new Tweener<T>(getter, setter, end, duration, lerp));

    /// <summary>Fades the alpha of a colour, leaving red, green and blue as they are each frame.</summary>
    public static Tweener<float> ToAlpha(Func<Color> getter, Action<Color> setter, float endAlpha, float duration) =>
        To(() => getter().A, a => setter(getter() with { A = Mathf.Clamp01(a) }), endAlpha, duration);

    /// <summary>An empty sequence; add steps with Append, Join, AppendInterval and AppendCallback.</summary>
    public static Sequence Sequence() => Current.Add(new Sequence());

    /// <summary>Kills every tween of this target, and every sequence with a step on it; returns how many.</summary>
    public static int Kill(object target) => Current.Kill(target);

    /// <summary>Kills every running tween of the current runtime; returns how many.</summary>
    public static int KillAll() => Current.KillAll();

    public static bool IsTweening(object target) => Current.IsTweening(target);

    private static TweenManager Current => Runtime.Current.Tweens;

    // Written as a*(1-t) + b*t so that t = 0 and t = 1 land exactly on the end values.
    private static float LerpFloat(float a, float b, float t) => a * (1f - t) + b * t;

    private static Vector2 LerpVector2(Vector2 a, Vector2 b, float t) => a * (1f - t) + b * t;

    private static Color LerpColor(Color a, Color b, float t) => new(
        Mathf.Clamp01(LerpFloat(a.R, b.R, t)),
        Mathf.Clamp01(LerpFloat(a.G, b.G, t)),
        Mathf.Clamp01(LerpFloat(a.B, b.B, t)),
        Mathf.Clamp01(LerpFloat(a.A, b.A, t)));
}
