/*
 * Steps a match with a sword in a robot's hand and records when each of its cells disconnects,
 * until the hand comes free. The times are then compared with a schedule of one cell every half
 * second from five seconds on.
 */
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class SwordTests
{
    private const float Frame = 0.021f;

    [Theory]
    [InlineData("sword")]
    public void From_5_s_a_cell_goes_every_half_second_and_the_hand_is_free_after_the_last(string kind)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<SheddingWeapon>(robot, WeaponKinds.Named(kind)!);
        // Read straight after the hand-over with no step between, so the times below count from
        // the pick-up.
        double start = match.Runtime.Time.FrameTime;
        var shed = new List<float>();
        float? freed = null;
        while (freed == null && match.Since(start) < 5f + 0.5f * weapon.apt.Length + 1f)
        {
            int before = weapon.apt.Count(c => !c.connected);
            match.Step();
            int after = weapon.apt.Count(c => !c.connected);
            for (int k = before; k < after; k++) shed.Add(match.Since(start));
            if (!robot.getGrab(0)!.grabbed) freed = match.Since(start);
        }

        Assert.Equal(weapon.apt.Length, shed.Count);
        // The beat is armed from the frame that broke the first cell, so it may trail by that frame.
        for (int k = 0; k < shed.Count; k++) Assert.InRange(shed[k], 5f + 0.5f * k - 0.001f, 5f + 0.5f * k + 2f * Frame);
        Assert.NotNull(freed);
        // The hand may come free in the same step as the last cell, but not before it and at most
        // 0.042 s after.
        Assert.InRange(freed.Value, shed[^1], shed[^1] + 2f * Frame);
        Assert.False(weapon.IsInvoking());
        Assert.Equal(GameLayers.detachedLayer, weapon.rb!.GameObject.Layer);
    }
}
