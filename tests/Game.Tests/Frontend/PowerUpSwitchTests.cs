/*
 * Checks the power-ups page from the stored flags to its switches and back. ParamManager.powerUp
 * holds one flag per weapon kind, built or not, while the page has switches just for built kinds,
 * so StandInWeapons decides which kinds count as built in a test. The usual path is Store where
 * old flags are needed, then Launched, OpenPage and presses through MenuPlayer. After that Shows
 * reads the page, Param the flags in memory and OnDisk the flags in the save folder.
 */
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Storage;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Content;
using Shatterbots.Game.Frontend;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>The power-ups page as the players meet it, and what of its switches reaches the disk and when.</summary>
[Collection(StandInWeapons.Collection)]
public sealed class PowerUpSwitchTests : IDisposable
{
    private static readonly int Kinds = WeaponKinds.All.Length;
    /// <summary>
    /// Kept in name order, because the first-launch test sorts the switch names it finds and
    /// compares them with this list as it stands.
    /// </summary>
    private static readonly int[] SomeKinds = [WeaponKinds.Barrier.Index, WeaponKinds.Bomb.Index, WeaponKinds.Gun.Index, WeaponKinds.sword.Index];

    private readonly string _folder = Directory.CreateTempSubdirectory("shatterbots-switches-").FullName;
    /// <summary>
    /// Not readonly, because the grid test replaces it with another set.
    /// </summary>
    private StandInWeapons _weapons = new(SomeKinds);

    private MenuPlayer Launched() => MenuPlayer.Launched(runtime => PlatformServices.InFolder(_folder, runtime.MainThread, []));

    /// <summary>
    /// Has to run before Launched, since the menu reads the flags as it starts.
    /// </summary>
    private void Store(bool[] flags)
    {
        var store = new SaveStore(_folder);
        store.Set(GameKeys.powerUpsKey, flags);
        store.Save();
    }

    private bool[]? OnDisk(MenuPlayer menu)
    {
        // Flushing first makes a null result mean that nothing was stored, not that a write was
        // still waiting.
        menu.Runtime.Services.Flush();
        return new SaveStore(_folder).Get<bool[]?>(GameKeys.powerUpsKey, null);
    }

    /// <summary>From the main page by keys: Options, where the power-ups entry is selected, and Enter.</summary>
    private static void OpenPage(MenuPlayer menu)
    {
        menu.Choose("optionbtn");
        Assert.Equal("parambtn", menu.Selected);
        menu.Press(Key.Enter);
        Assert.True(menu.Shown("paramPage"));
        Assert.Equal("powerUpsBack", menu.Selected);
    }

    private static ParamManager Param(MenuPlayer menu) => menu.Runtime.FindObjectOfType<ParamManager>()!;

    /// <summary>The label and face colour a kind's switch shows; a kind whose weapon is not built has no switch.</summary>
    private static (string State, Color Face) Shows(MenuPlayer menu, WeaponKind kind)
    {
        var control = menu.Control($"switch_{kind.Name}");
        // A switch also carries its title as a text, so the label is picked out by its object's
        // name.
        var state = control.GetComponentsInChildren<Text>(includeInactive: true).Single(t => t.Name == "state");
        return (state.Value, control.GetComponent<Image>()!.Color);
    }

    private static readonly (string, Color) On = (ParamManager.OnLabel, MenuPowerUpsPage.OnColour);
    private static readonly (string, Color) Off = (ParamManager.OffLabel, MenuPowerUpsPage.OffColour);

    [Fact]
    public void A_first_launch_shows_the_start_values_on_one_switch_per_built_kind_and_stores_nothing()
    {
        var menu = Launched();
        OpenPage(menu);
        Assert.Equal(MenuPowerUpsPage.StartValue(), Param(menu).powerUp);
        Assert.Equal(Kinds, Param(menu).powerUp.Length);
        foreach (int kind in SomeKinds) Assert.Equal(On, Shows(menu, WeaponKinds.All[kind]));
        var switches = menu.Runtime.FindObjectsOfType<Button>().Where(b => b.Name.StartsWith("switch_", StringComparison.Ordinal));
        Assert.Equal(SomeKinds.Select(k => $"switch_{WeaponKinds.All[k].Name}"), switches.Select(b => b.Name).Order());
        // Opening the page on start values must not write them; the folder stays without an entry.
        Assert.Null(OnDisk(menu));
    }

    [Fact]
    public void A_shorter_stored_array_keeps_its_flags_turns_the_new_kinds_on_and_is_stored_back_at_once()
    {
        Store([false, true, false, true, false]);
        var menu = Launched();
        // The five stored flags stay in their places and the remaining Kinds - 5 are filled with
        // true.
        bool[] expected = [false, true, false, true, false, .. Enumerable.Repeat(true, Kinds - 5)];
        Assert.Equal(expected, Param(menu).powerUp);
        Assert.Equal(expected, OnDisk(menu));
        OpenPage(menu);
        Assert.Equal(Off, Shows(menu, WeaponKinds.Barrier));
        Assert.Equal(Off, Shows(menu, WeaponKinds.Bomb));
        Assert.Equal(On, Shows(menu, WeaponKinds.Gun));
        Assert.Equal(On, Shows(menu, WeaponKinds.sword));
    }

    [Fact]
    public void Two_presses_of_the_all_switch_turn_every_kind_on_then_off_and_it_wears_what_its_next_press_does()
    {
        Store([false, .. Enumerable.Repeat(true, Kinds - 2), false]);
        var menu = Launched();
        var param = Param(menu);
        // AllOn tells what the next press will do, not what the flags are now: it is true here
        // with the first and last flag off. After a press has turned everything on, the label and
        // colour offer off, and the next press turns AllOn back to true.
        Assert.True(param.AllOn);
        OpenPage(menu);
        Assert.Equal(ParamManager.AllOnLabel, param.allbtnxt!.Value);

        menu.Choose("allSwitch");
        Assert.All(param.powerUp, Assert.True);
        foreach (int kind in SomeKinds) Assert.Equal(On, Shows(menu, WeaponKinds.All[kind]));
        Assert.Equal((ParamManager.AllOffLabel, MenuPowerUpsPage.OffColour), (param.allbtnxt.Value, param.allbtnImage!.Color));

        // The selection is still on allSwitch, so Enter presses it again.
        menu.Press(Key.Enter);
        Assert.All(param.powerUp, Assert.False);
        foreach (int kind in SomeKinds) Assert.Equal(Off, Shows(menu, WeaponKinds.All[kind]));
        Assert.Equal((ParamManager.AllOnLabel, MenuPowerUpsPage.OnColour), (param.allbtnxt.Value, param.allbtnImage.Color));
        Assert.True(param.AllOn);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void A_switch_flips_by_mouse_keys_or_pad_and_only_in_memory_until_the_page_is_left(string by)
    {
        var menu = Launched();
        OpenPage(menu);
        if (by == "mouse") menu.Click("switch_Gun");
        else
        {
            menu.MoveTo("switch_Gun");
            if (by == "keys") menu.Press(Key.Space);
            else Hand.Tap(menu.Runner, 1, GamepadButton.South);
        }
        Assert.Equal(Off, Shows(menu, WeaponKinds.Gun));
        Assert.False(Param(menu).powerUp[WeaponKinds.Gun.Index]);
        // The flip is already in powerUp, yet even after a flush there is nothing on disk.
        Assert.Null(OnDisk(menu));

        // A new menu, as after a match, reads the stored flags: the flip was never stored.
        menu.Runtime.Scenes.LoadScene(MenuScene.BuildIndex);
        menu.Runner.Step(2);
        Assert.True(Param(menu).powerUp[WeaponKinds.Gun.Index]);
    }

    [Theory]
    [InlineData("back clicked")]
    [InlineData("back by keys")]
    [InlineData("escape")]
    [InlineData("pad B")]
    [InlineData("quit")]
    public void Leaving_the_page_by_any_way_out_stores_the_switches(string way)
    {
        var menu = Launched();
        OpenPage(menu);
        menu.Choose("switch_Bomb");
        menu.Choose("switch_sword");
        switch (way)
        {
            case "back clicked": menu.Click("powerUpsBack"); break;
            case "back by keys": menu.Choose("powerUpsBack"); break;
            case "escape": menu.Press(Key.Escape); break;
            case "pad B": Hand.Tap(menu.Runner, 1, GamepadButton.East); break;
            // Covers the quit row: the request comes with the page still open, and the switches
            // must be stored all the same.
            default: menu.Runtime.Services.Quit.Request(); break;
        }
        var stored = Assert.IsType<bool[]>(OnDisk(menu));
        // Nothing was stored beforehand, so the flags begin on and just the two kinds pressed are
        // off.
        Assert.Equal(Enumerable.Range(0, Kinds).Select(k => k != WeaponKinds.Bomb.Index && k != WeaponKinds.sword.Index), stored);
        // Quitting does not lead back to the options page, so the checks on where the player lands
        // apply to the other ways out.
        if (way == "quit") return;
        Assert.True(menu.Shown("optionPage"));
        Assert.False(menu.Shown("paramPage"));
        Assert.Equal("parambtn", menu.Selected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(28)]
    public void Any_number_of_built_kinds_lies_in_a_grid_in_list_order_on_screen_and_every_switch_is_reached_by_keys(int built)
    {
        // The set made with the instance is taken down before the new one is put up; the new one
        // goes into the same field, so Dispose ends it.
        _weapons.Dispose();
        // Spreads the built kinds from the first index to the last by whole-number division: with
        // 29 kinds, five built would be 0, 7, 14, 21 and 28. Math.Max avoids dividing by zero when
        // one is built. The row of 28 needs at least 28 kinds, or indices would repeat.
        _weapons = new StandInWeapons(Enumerable.Range(0, built).Select(i => i * (Kinds - 1) / Math.Max(1, built - 1)));
        var menu = Launched();
        OpenPage(menu);
        var kinds = WeaponKinds.All.Where(k => PowerUps.Built(k.Index)).ToList();
        Assert.Equal(built, kinds.Count);
        Assert.Equal(built == 0, menu.Shown("noPowerUps"));

        var rects = kinds.Select(k => menu.Control($"switch_{k.Name}").GetComponent<RectTransform>()!.ScreenRect).ToList();
        var screen = menu.Runtime.Platform.Screen;
        var all = rects.Concat([Rect("allSwitch"), Rect("powerUpsBack")]).ToList();
        foreach (var r in all) Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= screen.Width && r.Y + r.Height <= screen.Height, $"{r} off the screen");
        // The inner loop starts at a + 1, so a pair is compared once and no rectangle is compared
        // with itself.
        for (int a = 0; a < all.Count; a++)
            for (int b = a + 1; b < all.Count; b++) Assert.False(Overlap(all[a], all[b]), $"{all[a]} overlaps {all[b]}");
        // Reading order: left to right along a row, rows from the top down.
        for (int i = 1; i < rects.Count; i++)
            Assert.True(SameRow(rects[i - 1], rects[i]) ? rects[i].X > rects[i - 1].X : Above(rects[i - 1], rects[i]), $"switch {i} out of order");
        var titles = kinds.Select(k => menu.Control($"switch_{k.Name}").GetComponentInChildren<Text>(includeInactive: true)!.Value).ToList();
        Assert.Equal(built, titles.Distinct().Count());

        // MoveTo itself asserts that the selection arrives, so a switch the arrow keys cannot
        // reach fails here.
        foreach (var kind in kinds) menu.MoveTo($"switch_{kind.Name}");
        menu.MoveTo("allSwitch");
        menu.MoveTo("powerUpsBack");
        // The grid's ends: up from Back to the start of the last row, down from the all switch to the first switch.
        menu.Press(Key.Up);
        // Dividing and multiplying by Columns in whole numbers rounds the last index down to the
        // start of its row: with 4 columns and 5 switches, 4 / 4 * 4 is 4, the fifth switch. With
        // none built, Up goes straight to the all switch.
        Assert.Equal(built == 0 ? "allSwitch" : $"switch_{kinds[(built - 1) / MenuPowerUpsPage.Columns * MenuPowerUpsPage.Columns].Name}", menu.Selected);
        menu.MoveTo("allSwitch");
        menu.Press(Key.Down);
        Assert.Equal(built == 0 ? "powerUpsBack" : $"switch_{kinds[0].Name}", menu.Selected);

        Rect Rect(string name) => menu.Control(name).GetComponent<RectTransform>()!.ScreenRect;
    }

    /// <summary>
    /// Centres less than 1 apart count as level, so rounding in the layout does not split a row.
    /// </summary>
    private static bool SameRow(Rect a, Rect b) => MathF.Abs(a.Center.Y - b.Center.Y) < 1f;

    /// <summary>Screen y runs up.</summary>
    private static bool Above(Rect a, Rect b) => a.Center.Y > b.Center.Y;

    /// <summary>
    /// The comparisons are strict, so rectangles that just touch do not overlap: one from 0 to 10
    /// and one from 10 to 20 pass.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    public void Dispose()
    {
        _weapons.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
