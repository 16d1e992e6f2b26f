/*
 * Pins the WeaponKinds table: position and Index must agree, since tables such as PowerUps.Weapons
 * are looked up by Index, and names must be unique because kinds are also found by name.
 */
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Content;

public class WeaponKindsTests
{
    [Fact]
    public void The_28_kinds_each_stand_at_their_own_index_with_the_swinging_limits_written_high_first()
    {
        Assert.Equal(28, WeaponKinds.All.Length);
        for (int i = 0; i < WeaponKinds.All.Length; i++) Assert.Equal(i, WeaponKinds.All[i].Index);
        Assert.Equal(WeaponKinds.All.Length, WeaponKinds.All.Select(k => k.Name).Distinct().Count());
        Assert.Equal(["Barrier", "Whip", "electric", "lightSaber", "sword"],
            new[] { 0, 10, 13, 20, 27 }.Select(i => WeaponKinds.All[i].Name));
        // Kinds without limits are skipped. The comparison is strict, so equal limits fail too.
        foreach (var kind in WeaponKinds.All.Where(k => k.Limits != null))
            Assert.True(kind.Limits!.Value.Min > kind.Limits.Value.Max, $"{kind} limits {kind.Limits}");
    }
}
