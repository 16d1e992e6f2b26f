/*
 * Checks that UI tweens end exactly on their targets and can be stopped through the transform they
 * move. Each test builds its own fixture, starts tweens on elements, steps the runner through the
 * tween time and then reads the element's state.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Tweening;
using Shatterbots.Engine.UI;

namespace Shatterbots.Engine.Tests.UI;

public sealed class UiTweenTests
{
    [Fact]
    public void An_anchored_position_tween_lands_on_its_end_and_dies_with_the_transform_s_tweens()
    {
        // Twice the reference resolution both ways, so each canvas unit covers two screen pixels.
        var f = new UiFixture(1600, 1200);
        var banner = f.Element("banner", new Vector2(0f, 675f), new Vector2(100f, 40f), anchorMin: new Vector2(0.5f, 0f));
        var other = f.Element("other", Vector2.Zero, new Vector2(100f, 40f));
        banner.DOAnchorPos(new Vector2(0f, 100f), 1f).SetEase(Ease.InOutSine);
        other.DOAnchorPos(new Vector2(50f, 50f), 2f).SetEase(Ease.Linear);

        f.Runner.StepSeconds(1f);
        DOTween.Kill(other.Transform);
        f.Runner.StepSeconds(1f);

        Assert.Equal(new Vector2(0f, 100f), banner.AnchoredPosition);
        // The anchor is at x 400 in canvas units, so the 100 by 40 banner spans 350 to 450 and 80
        // to 120. Doubled for the screen, that is a corner at (700, 160) and a size of 200 by 80.
        Assert.Equal(new Rect(700f, 160f, 200f, 80f), banner.ScreenRect);
        // Halfway through two linear seconds on the way to 50 when killed; the second after that
        // must not move it.
        Assert.Equal(25f, other.AnchoredPosition.X, 3);
        Assert.Equal(0, f.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void A_fade_keeps_the_colour_and_reaches_the_alpha()
    {
        var f = new UiFixture();
        var image = f.Element("handle", Vector2.Zero, new Vector2(10f, 10f)).GameObject.AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f);

        image.DOFade(0f, 0.5f);
        f.Runner.StepSeconds(0.5f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0f), image.Color);
    }
}
