using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Frontend;

/// <summary>The menu's sounds and volumes, its links and its way out.</summary>
public sealed partial class MenuManager
{
    /// <summary>The slider's sound plays at this share of the effects volume.</summary>
    public const float SliderSoundScale = 0.7f;

    public Slider? musicBar;
    public Slider? sfxBar;
    /// <summary>The music service's source, taken when the menu starts.</summary>
    public AudioSource? musicSource;
    public AudioSource? sfxSource;
    public AudioClip? selectClip;
    public AudioClip? sliderClip;
    public AudioClip? btnClip;

    /// <summary>Presses of the quit control; the second one quits.</summary>
    public int quitPresses;

    public void btn1SFX() => PlaySfx(btnClip);

    public void selectArrowSFX() => PlaySfx(selectClip);

    public void sliderSFX() => PlaySfx(sliderClip, SliderSoundScale);

    /// <summary>Each newly selected control sounds and pops, so the eye follows a keyboard or pad move.</summary>
    public void selectSFX(BaseEventData eventData)
    {
        PlaySfx(selectClip);
        if (eventData.SelectedObject is { } selected) ButtonPop.Play(selected.Transform, OwnScale, OwnScale);
    }

    private void PlaySfx(AudioClip? clip, float scale = 1f)
    {
        if (sfxSource.Alive() && clip != null) sfxSource.PlayOneShot(clip, scale);
    }

    public void setMusicVolume(float volume)
    {
        if (GameState != null) GameState.volMusic = volume;
        Follow(musicSource, musicBar);
    }

    public void setSfxVolume(float volume)
    {
        if (GameState != null) GameState.volSFX = volume;
        Follow(sfxSource, sfxBar);
    }

    /// <summary>A slider moved during the opening fade ends the fade: the fade would carry the source back to the old value.</summary>
    private static void Follow(AudioSource? source, Slider? bar)
    {
        if (!source.Alive() || bar == null) return;
        DOTween.Kill(source);
        source.Volume = bar.Value;
    }

    public void youtube() => Open(GameLinks.YouTube);

    public void twitter() => Open(GameLinks.Twitter);

    public void tiktok() => Open(GameLinks.TikTok);

    public void googleplay() => Open(GameLinks.StoreLink);

    /// <summary>A page that cannot be opened shows nothing; the opener logs why.</summary>
    private static void Open(string url) => Runtime.Current.Services.Urls.Open(url);

    public void QuitOption()
    {
        if (quitPresses++ >= 1) Runtime.Current.Services.Quit.Request();
    }
}
