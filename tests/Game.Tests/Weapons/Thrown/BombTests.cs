/*
 * Follows one bomb from the pick-up through the throw to the explosion, with both delays measured
 * from the same start time. Halfway through, the test lifts the bomb back into the air, so that
 * the timer alone can set it off.
 */
using System.Numerics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Thrown;
using static Shatterbots.Game.Tests.Weapons.Thrown.Throws;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class BombTests
{
    private const float Frame = 0.021f;

    [Fact]
    public void A_bomb_is_lobbed_heavy_and_blows_up_three_seconds_after_the_pick_up_in_mid_flight()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var bomb = match.Give<Bomb>(robot, WeaponKinds.Bomb);
        double start = match.Runtime.Time.FrameTime;

        Assert.NotNull(StepUntil(match, () => !bomb.HoldsHand, 1f));
        // The state is looked at between steps, so the change may be seen up to two frames late,
        // but no more than a rounding error early.
        Assert.InRange(match.Since(start), 0.82f - 0.001f, 0.82f + 2f * Frame);
        Assert.True(Vector2.Distance(-bomb.Transform.Up * Bomb.ThrowSpeed, bomb.rb!.Velocity) < 0.01f);
        Assert.Equal(Bomb.FlightMass, bomb.rb.Mass);
        Assert.False(bomb.Enabled);
        match.StepSeconds(0.5f);
        Assert.Equal(GameLayers.neutralLayer, bomb.GameObject.Layer);

        // Runs on to 2.6 s after the pick-up, leaving 0.4 s of flight before the bomb is due.
        match.StepSeconds(2.6f - match.Since(start));
        bomb.rb.Position = Air;
        bomb.rb.Velocity = new Vector2(0f, 5f);
        var last = bomb.Transform.Position;
        Assert.NotNull(StepUntil(match, () =>
        {
            // Recorded only while the bomb is active, this keeps its last place in flight to
            // compare with that of the blast.
            if (bomb.GameObject.ActiveSelf) last = bomb.Transform.Position;
            return bomb.exploded;
        }, 1f));

        Assert.InRange(match.Since(start), 3f - 0.001f, 3f + 2f * Frame);
        Assert.True(last.Y > Air.Y, "still in the air");
        Assert.False(bomb.GameObject.ActiveSelf);
        Assert.True(bomb.explosion!.ActiveSelf);
        Assert.True(Vector2.Distance(last, bomb.explosion.Transform.Position) < 0.3f);
    }
}
