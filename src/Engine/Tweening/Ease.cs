namespace Shatterbots.Engine.Tweening;

/// <summary>The easing curves a tween can follow; see <see cref="Easing"/>.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InElastic,
    OutElastic,
    InOutElastic,
}
