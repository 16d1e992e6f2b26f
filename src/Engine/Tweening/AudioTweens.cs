using Shatterbots.Engine.Audio;

namespace Shatterbots.Engine.Tweening;

/// <summary>Tweens of audio sources; each has the source as its target.</summary>
public static class AudioTweens
{
    /// <summary>Fades the source's volume to the end value.</summary>
    public static Tweener<float> DOFade(this AudioSource source, float endVolume, float duration) =>
        DOTween.To(() => source.Volume, v => source.Volume = v, endVolume, duration).SetTarget(source);
}
