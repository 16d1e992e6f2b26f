/*
 * Covers the blower mine in flight, on a wall and on the ground. Up is the direction it blows in,
 * and the blower object sits BlowerReach along it. One test releases a loose mine at a wall whose
 * tag decides whether it turns round on landing, and the other takes a mine from a robot's hand to
 * the ground and through to its end.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Thrown;
using static Shatterbots.Game.Tests.Weapons.Thrown.Throws;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class FlowMineTests
{
    private const float Frame = 0.021f;

    /// <summary>
    /// The wall stands on the +x side and the mine arrives with Up towards it. On debris Up flips
    /// to -x, out of the wall, while on a robot-tagged wall it stays +x, into it.
    /// </summary>
    [Theory]
    [InlineData(GameTags.debrisTag, -1f)]
    [InlineData(GameTags.mechaTag, 1f)]
    public void A_blower_mine_flies_blower_first_and_turns_to_blow_out_only_from_debris(string wallTag, float blowX)
    {
        var match = Armoury.Standing();
        var weapon = Loose<flowMine>(match, WeaponKinds.flowMine, Air, rotation: 90f);
        var wall = Box(match, Air + new Vector2(4f, 0f), new Vector2(1f, 6f), Body.None);
        wall.Tag = wallTag;
        weapon.releaseFromHand();
        match.Step(2);
        Assert.True(Vector2.Distance(Vector2.UnitX, weapon.Transform.Up) < 0.01f, $"flies with its blower to {weapon.Transform.Up}");

        Assert.NotNull(StepUntil(match, () => weapon.connected, 1f));
        match.Step();

        Assert.Same(wall.Transform, weapon.touchedObject);
        Assert.True(Vector2.Distance(new Vector2(blowX, 0f), weapon.Transform.Up) < 0.05f, $"blows to {weapon.Transform.Up}");
        var blower = weapon.souffle!;
        Assert.True(blower.ActiveSelf);
        var reach = weapon.Transform.Position + weapon.Transform.Up * flowMine.BlowerReach;
        Assert.True(Vector2.Distance(reach, blower.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_blower_mine_on_the_ground_blows_things_up_and_away_and_is_gone_twenty_seconds_after_the_pick_up()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<flowMine>(robot, WeaponKinds.flowMine);
        double start = match.Runtime.Time.FrameTime;
        // Both conditions are needed: the mine must have left the hand as well as stuck to
        // something.
        Assert.NotNull(StepUntil(match, () => weapon.connected && !weapon.HoldsHand, 3f));
        match.Step();
        Assert.True(weapon.Transform.Up.Y > 0.9f, $"blows to {weapon.Transform.Up}");
        Assert.Equal(flowMine.FlightMass, weapon.rb!.Mass);

        // The crate is put right at the blower, so its upward speed measures the blowing.
        var crate = Box(match, weapon.souffle!.Transform.Position, new Vector2(0.5f, 0.5f), Body.Dynamic).GetComponent<Rigidbody2D>()!;
        match.StepSeconds(0.2f);
        Assert.True(crate.Velocity.Y > 3f, $"the crate rises at {crate.Velocity}");

        // Stops 0.05 s short of the limit to show that the mine still blows, then allows 0.1 s for
        // it to go. The wait is worked out from the pick-up, so the time taken to land does not
        // extend its life.
        match.StepSeconds(19.95f - match.Since(start));
        Assert.True(weapon.GameObject.ActiveSelf && weapon.souffle.ActiveSelf);
        Assert.NotNull(StepUntil(match, () => !weapon.GameObject.ActiveSelf, 0.1f));
        Assert.InRange(match.Since(start), 20f - 0.001f, 20f + 2f * Frame);
        Assert.False(weapon.souffle.ActiveSelf);
    }
}
