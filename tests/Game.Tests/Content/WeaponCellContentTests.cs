/*
 * Instantiates each weapon that has a template and checks that its cells and lists fit together.
 * Built picks the kinds, and the theory then makes the weapon under a log capture and looks for
 * the components it may carry. The three component checks do not depend on one another, so a
 * weapon goes through those that apply to it.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;
using Shatterbots.Game.Weapons.Structure;

namespace Shatterbots.Game.Tests.Content;

/// <summary>
/// Classes in the same collection do not run side by side, so one capture of the log cannot pick up
/// lines from another.
/// </summary>
[Collection(LogCollection.Name)]
public class WeaponCellContentTests
{
    /// <summary>
    /// Kinds without a built template are left out, as the lookup in PowerUps.Weapons below takes
    /// its entry to be there.
    /// </summary>
    public static TheoryData<string> Built => new(WeaponKinds.All.Where(k => PowerUps.Built(k.Index)).Select(k => k.Name));

    [Theory]
    [MemberData(nameof(Built))]
    public void Every_weapon_template_is_made_without_a_complaint_and_its_parallel_lists_agree(string name)
    {
        // Opened before the content is installed, so that warnings from installing and from
        // instantiating are both caught.
        using var log = new LogCapture();
        var runtime = new HeadlessRunner().Runtime;
        GameContent.Install(runtime);
        var weapon = runtime.Instantiate(PowerUps.Weapons[WeaponKinds.Named(name)!.Index]!, default);
        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[error]") || l.StartsWith("[warn]"));

        foreach (var cell in weapon.GetComponentsInChildren<weapComp>(includeInactive: true))
        {
            Assert.DoesNotContain(cell, cell.connectedPart);
            Assert.NotNull(cell.ownerPart);
            Assert.NotNull(cell.bc);
            Assert.True(cell.hp > 0 && cell.massShare > 0f, $"{cell.Name} of {name}");
        }
        if (weapon.GetComponent<CellWeapon>() is { } built)
        {
            Assert.NotNull(built.weapPart);
            Assert.NotEmpty(built.weapPart!.parts);
            Assert.NotEmpty(built.cl);
        }
        if (weapon.GetComponent<SheddingWeapon>() is { } shedding)
        {
            Assert.NotEmpty(shedding.apt);
            // Together these make apt a list without repeats that is drawn wholly from the
            // weapon's own parts.
            Assert.Equal(shedding.apt.Length, shedding.apt.Distinct().Count());
            Assert.All(shedding.apt, c => Assert.Contains(c, shedding.weapPart!.parts));
        }
        if (weapon.GetComponent<lightSaber>() is { } saber)
        {
            Assert.Equal(3, saber.sp.Length);
            Assert.All(saber.sp, s => Assert.NotNull(s));
            Assert.NotNull(saber.bc);
        }
    }
}
