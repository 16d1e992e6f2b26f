using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class BlowerTests
{
    /// <summary>A 4 by 4 zone at the origin blowing toward +x, ramping by 10 a step up to 100.</summary>
    private static souffleur Blower() => Runtime.Current.Build(() =>
    {
        var go = new GameObject("blower");
        var zone = go.AddComponent<BoxCollider2D>();
        zone.Size = new Vector2(4f, 4f);
        zone.IsTrigger = true;
        var blower = go.AddComponent<souffleur>();
        blower.eff = go.AddComponent<AreaEffector2D>();
        blower.maxForce = 100f;
        blower.forceIncrease = 10f;
        return blower;
    });

    [Fact]
    public void An_entry_wakes_a_pull_then_a_rising_blow_that_later_entries_do_not_restart()
    {
        var runner = HazardRig.World();
        var blower = Blower();
        var eff = blower.eff!;
        // Heavy enough to stay in the zone through the pull.
        var first = HazardRig.Box(new Vector2(20f, 0f), new Vector2(0.5f, 0.5f), mass: 100f);
        var second = HazardRig.Box(new Vector2(20f, 5f), new Vector2(0.5f, 0.5f), mass: 100f);
        var third = HazardRig.Box(new Vector2(20f, 10f), new Vector2(0.5f, 0.5f), mass: 100f);
        runner.Step();
        Assert.False(eff.Enabled);

        first.Position = Vector2.Zero;
        var forces = new List<float>();
        for (int frame = 1; frame <= 150; frame++)
        {
            runner.Step();
            if (frame == 10) second.Position = new Vector2(1f, 1f);     // during the pull
            if (frame == 50) third.Position = new Vector2(-1f, -1f);    // during the blow
            forces.Add(eff.Enabled ? eff.ForceMagnitude : float.NaN);
            if (frame == 24) Assert.True(first.Velocity.X < 0f, $"not pulled: {first.Velocity}");
        }

        // Pulled for 0.5 s, then a blow that starts from nothing and rises to its cap, then rest 2.5 s after
        // the first entry (a step either way, as the clock's sums fall).
        int pull = forces.TakeWhile(f => f == souffleur.PullForce).Count();
        Assert.InRange(pull, 25, 26);
        Assert.Equal([0f, 10f, 20f, 30f, 40f, 50f, 60f, 70f, 80f, 90f, 100f], forces.Skip(pull).Take(11));
        int blow = forces.Skip(pull).TakeWhile(f => !float.IsNaN(f)).Count();
        Assert.InRange(blow, 100, 101);
        Assert.All(forces.Skip(pull + 11).Take(blow - 11), f => Assert.Equal(100f, f));
        Assert.All(forces.Skip(pull + blow), f => Assert.True(float.IsNaN(f)));
        Assert.False(blower.Enabled);
        Assert.False(blower.waitForActive);
        Assert.True(first.Velocity.X > 0f, $"not blown: {first.Velocity}");
    }
}
