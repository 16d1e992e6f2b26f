/*
 * Checks weapons made of cells that fall away one by one from five seconds after the pick-up. The
 * first test steps a match frame by frame, recording when each cell disconnects and when the hand
 * comes free. The second breaks the fingers partway through and compares what becomes of a sword
 * and a chainsaw.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class SheddingTests
{
    /// <summary>
    /// Allowance for one frame, in seconds; the upper limits below use two of them, 0.042 s.
    /// </summary>
    private const float Frame = 0.021f;

    [Theory]
    [InlineData("sword")]
    [InlineData("chainsaw")]
    public void From_5_s_a_cell_goes_every_half_second_and_the_hand_is_free_after_the_last(string kind)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<SheddingWeapon>(robot, WeaponKinds.Named(kind)!);
        double start = match.Runtime.Time.FrameTime;
        var shed = new List<float>();
        float? freed = null;
        // The time limit lies one second past the last expected cell, so a hand that never comes
        // free ends in a failed assertion, not an endless loop.
        while (freed == null && match.Since(start) < 5f + 0.5f * weapon.apt.Length + 1f)
        {
            int before = weapon.apt.Count(c => !c.connected);
            match.Step();
            int after = weapon.apt.Count(c => !c.connected);
            // Adds one time for each cell lost in this step, so two cells lost together give two
            // equal entries and the count still matches. Entry 3, for example, must lie between
            // 6.499 and 6.542 s.
            for (int k = before; k < after; k++) shed.Add(match.Since(start));
            if (!robot.getGrab(0)!.grabbed) freed = match.Since(start);
        }

        Assert.Equal(weapon.apt.Length, shed.Count);
        // The beat is armed from the frame that broke the first cell, so it may trail by that frame.
        for (int k = 0; k < shed.Count; k++) Assert.InRange(shed[k], 5f + 0.5f * k - 0.001f, 5f + 0.5f * k + 2f * Frame);
        Assert.NotNull(freed);
        Assert.InRange(freed.Value, shed[^1], shed[^1] + 2f * Frame);
        Assert.False(weapon.IsInvoking());
        Assert.Equal(GameLayers.detachedLayer, weapon.rb!.GameObject.Layer);
        Assert.True(robot.hand1_CanHaveWeapon() && !robot.getGrab(0)!.grabbed, "the hand is free for the next weapon");
    }

    [Theory]
    [InlineData("sword", false)]
    [InlineData("chainsaw", true)]
    public void Dropped_mid_shedding_a_sword_is_gone_with_its_cells_while_a_chainsaw_lies_as_debris_and_falls_apart(string kind, bool stays)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<SheddingWeapon>(robot, WeaponKinds.Named(kind)!);
        // By 6.1 s the beats at 5, 5.5 and 6 s have passed, which makes the three cells checked
        // below.
        match.StepSeconds(6.1f);
        int shed = weapon.apt.Count(c => !c.connected);
        Assert.Equal(3, shed);

        Fingers.BreakAll(robot);
        // A second covers two more beats, enough to show whether shedding goes on after the drop.
        match.StepSeconds(1f);

        Assert.False(weapon.Enabled);
        Assert.Equal(stays, weapon.GameObject.ActiveSelf);
        Assert.Equal(stays, weapon.apt.Count(c => !c.connected) > shed);
        Assert.Equal(stays, weapon.IsInvoking());
        Assert.Equal(GameLayers.detachedLayer, weapon.GameObject.Layer);
        // Whatever of it is still in the arena no longer fights for anyone.
        Assert.All(weapon.cl.Where(c => c.Alive() && c.GameObject.ActiveInHierarchy), c => Assert.Equal(GameLayers.detachedLayer, c.GameObject.Layer));
    }
}
