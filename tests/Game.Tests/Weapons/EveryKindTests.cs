using Shatterbots.Engine.Physics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Items;

namespace Shatterbots.Game.Tests.Weapons;

/// <summary>Every built kind as a player meets it: an item at the start point, picked up, used, and gone without a trace.</summary>
[Collection(LogCollection.Name)]
public class EveryKindTests
{
    public static TheoryData<string> Built => new(WeaponKinds.All.Where(k => PowerUps.Built(k.Index)).Select(k => k.Name));

    [Theory]
    [MemberData(nameof(Built))]
    public void A_kind_reaches_a_robot_by_its_item_and_leaves_no_fault_no_hold_and_nothing_running(string name)
    {
        using var log = new LogCapture();
        var kind = WeaponKinds.Named(name)!;
        var match = new HeadlessMatch(players: 2, bots: 0, powerUps: true, beforeLoad: runtime => WeaponTrial.Choose(runtime, kind));

        bool reached = false;
        for (int frame = 0; frame < 250 && !reached; frame++)
        {
            match.Step();
            reached = Weapons(match).Any(w => w.rc != null);
        }
        Assert.True(reached, $"no robot took the {kind} item");
        // No more items from here: every weapon taken has had its whole life by the end.
        powerUpManager.instance!.CancelInvoke();
        foreach (var item in match.Runtime.FindObjectsOfType<Item>()) item.GameObject.SetActive(false);
        match.StepSeconds(PlayTime(kind));

        Assert.DoesNotContain(log.Lines, l => l.StartsWith("[error]"));
        foreach (var body in match.Runtime.FindObjectsOfType<Rigidbody2D>())
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), $"{body.Name} at {body.Position}");
        foreach (var weapon in Weapons(match).Where(w => w.rc != null))
        {
            Assert.False(weapon.IsInvoking(), $"a {kind} still has timed calls at the end");
            Assert.False(weapon.HoldsHand, $"a {kind} still holds its hand at the end");
        }
        foreach (var grab in match.Runtime.FindObjectsOfType<grabAbility>())
            Assert.False(grab is { grabbed: true, grabType: grabAbility.heldWeapon }, $"a hand still reads as holding a {kind}");
    }

    /// <summary>Sixteen seconds, or a second past the kind's last timed call when that comes later.</summary>
    private static float PlayTime(WeaponKind kind) =>
        Math.Max(16f, kind.PickUpTimers.Concat(kind.StartTimers).Select(t => t.First + 1f).DefaultIfEmpty(0f).Max());

    private static IEnumerable<HandWeapon> Weapons(HeadlessMatch match) =>
        match.Runtime.FindObjectsOfType<HandWeapon>(includeInactive: true);
}
