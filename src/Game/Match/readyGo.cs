/*
 * Start queues the whole intro at once as delayed calls by method name, so both delay fields count
 * from Start and later changes to them do nothing.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;

namespace Shatterbots.Game.Match;

/// <summary>The round's intro: the ready banner springs in, then the fight banner pops up and away.</summary>
public sealed class readyGo : Component
{
    public RectTransform? ready;
    public RectTransform? fight;
    public float fightappear = 1.3f;
    public float Fightremove = 2.2f;
    public soundReceip? readyCall;
    public soundReceip? fightCall;
    public float callVolume = 0.7f;

    protected override void Start()
    {
        if (ready != null)
        {
            ready.Transform.DOScale(Vector2.One, 0.5f).SetEase(Ease.InOutElastic);
            ready.DOAnchorPos(Vector2.Zero, 0.5f).SetEase(Ease.InOutElastic);
        }
        SoundManager.Instance?.PlayOneShot(readyCall, callVolume);
        // By default this falls at 1.5 s, so both banners show together for 0.2 s.
        Invoke(nameof(hideReady), fightappear + 0.2f);
        Invoke(nameof(showFight), fightappear);
        Invoke(nameof(removeFight), Fightremove);
        // The shrink lasts 0.3 s, so switching off 0.5 s after it begins, at 2.7 s by default,
        // lets it finish.
        Invoke(nameof(hideFight), Fightremove + 0.5f);
    }

    public void hideReady() => ready?.GameObject.SetActive(false);

    public void showFight()
    {
        if (fight == null) return;
        fight.GameObject.SetActive(true);
        // Growth ends 0.7 s after fightappear, 2.0 s by default; an earlier Fightremove would
        // start the shrink mid-growth.
        fight.Transform.DOScale(new Vector2(2f, 2f), 0.7f).SetEase(Ease.InOutElastic);
        SoundManager.Instance?.PlayOneShot(fightCall, callVolume);
    }

    public void removeFight() => fight?.Transform.DOScale(Vector2.Zero, 0.3f).SetEase(Ease.InOutElastic);

    public void hideFight() => fight?.GameObject.SetActive(false);
}
