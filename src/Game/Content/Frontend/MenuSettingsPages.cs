/*
 * Builds the sound and options pages, both hidden, and then has MenuPowerUpsPage build the page
 * that options leads to. Moving between pages is done by each button's list of actions: hide this
 * page, show the next, then let the manager place the selection. The manager receives the pages,
 * sliders and buttons as they are made, and its methods are called only when a control is used.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;
using static Shatterbots.Game.Content.MenuControls;

namespace Shatterbots.Game.Content;

/// <summary>The sound page with the music and effects volumes, and the options page with its way to the power-up switches.</summary>
internal static class MenuSettingsPages
{
    private static readonly Vector2 SliderSize = new(420f, 28f);
    private const float BackRow = -150f;

    public static void Build(MenuManager menu, Transform canvas)
    {
        SoundPage(menu, canvas);
        OptionsPage(menu, canvas);
        MenuPowerUpsPage.Build(menu, canvas);
    }

    private static void SoundPage(MenuManager menu, Transform canvas)
    {
        var page = Page(canvas, "musicPage", shown: false);
        menu.musicPage = page;
        var at = page.Transform;
        Title(at, "Sound", 170f);
        menu.musicBar = Volume(menu, at, "musicBar", "Music", 60f);
        menu.sfxBar = Volume(menu, at, "sfxBar", "Effects", -20f);
        // The same object as the music slider, stored a second time as a plain GameObject.
        menu.sliderMusicbtn = menu.musicBar.GameObject;
        var back = Button(menu, at, "soundBack", "Back", new(0f, BackRow), Widgets.ButtonSize,
            () => menu.setMusicPage(false), () => menu.setMainPage(true), menu.selectMusicOption);
        BackFrom(back, page);
    }

    /// <summary>A volume slider that ticks when the pointer lets it go or a key steps it.</summary>
    private static Slider Volume(MenuManager menu, Transform page, string name, string caption, float y)
    {
        Caption(page, $"{name}Caption", caption, new(-300f, y));
        var slider = Widgets.MakeSlider(page, name, Centre, new(60f, y), SliderSize);
        // MenuControls.SoundOnSelect later adds another trigger to this slider for the selection
        // sound; this one holds only the tick.
        var trigger = slider.GameObject.AddComponent<EventTrigger>();
        trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.PointerUp, _ => menu.sliderSFX()));
        // Only left and right tick. A move up or down reaches this handler too, but it is not a
        // step along the slider, so it stays silent.
        trigger.Triggers.Add(new EventTriggerEntry(EventTriggerType.Move, e =>
        {
            if (e is AxisEventData { MoveDir: MoveDirection.Left or MoveDirection.Right }) menu.sliderSFX();
        }));
        return slider;
    }

    private static void OptionsPage(MenuManager menu, Transform canvas)
    {
        var page = Page(canvas, "optionPage", shown: false);
        menu.optionPage = page;
        var at = page.Transform;
        Title(at, "Options", 170f);
        // The power-ups page's own Back button returns here, so these two lists of actions should
        // be changed together.
        menu.parambtn = Button(menu, at, "parambtn", "Power-ups", new(0f, 40f), Widgets.ButtonSize,
            () => menu.setOptionPage(false), () => menu.setParamPage(true), menu.setbackFromParamButton).GameObject;
        var back = Button(menu, at, "optionsBack", "Back", new(0f, BackRow), Widgets.ButtonSize,
            () => menu.setOptionPage(false), () => menu.setMainPage(true), menu.selectOption);
        // Called after both buttons are made, so that Escape or B works from either.
        BackFrom(back, page);
    }
}
