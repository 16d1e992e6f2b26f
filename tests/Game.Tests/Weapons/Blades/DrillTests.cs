/*
 * Follows a drill in a robot's hand through its timed life and checks how it steers. Held builds
 * the match and hands the drill over, so each test's clock starts at the pick-up. The stages
 * depend on elapsed time, so the steps within a test add up and their order matters.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class DrillTests
{
    private static (HeadlessMatch Match, Drill Drill) Held()
    {
        var match = Armoury.Standing();
        var drill = match.Give<Drill>(match.Robot(0), WeaponKinds.Drill);
        return (match, drill);
    }

    [Fact]
    public void The_drill_grows_pulls_boosts_as_a_blast_steers_and_is_spent_at_3_5_s()
    {
        var (match, drill) = Held();
        // The waits add up to checks at 0.45, 0.55, 1.05, 1.8 and 3.55 s after the pick-up, placed
        // around the changes of stage.
        match.StepSeconds(0.45f);
        Assert.False(drill.speedAct);
        Assert.True(drill.Transform.LocalScale.X < Drill.FullScale.X);

        match.StepSeconds(0.1f);
        Assert.True(drill.speedAct);
        Assert.Equal(Drill.FullScale.X, drill.Transform.LocalScale.X, 0.03f);
        Assert.Equal(Drill.FullScale.Y, drill.Transform.LocalScale.Y, 0.02f);
        Assert.False(drill.GigaDrill);

        match.StepSeconds(0.5f);
        Assert.True(drill.GigaDrill);
        Assert.True(drill.drillTurbo!.ActiveSelf);
        Assert.Equal(GameTags.blastTag, drill.GameObject.Tag);
        Assert.All(drill.cl, c => Assert.Equal(GameTags.blastTag, c.GameObject.Tag));
        Assert.False(drill.megaSpeedAct);

        match.StepSeconds(0.75f);
        Assert.True(drill.megaSpeedAct);
        Assert.True(drill.HoldsHand);

        match.StepSeconds(1.75f);
        Assert.False(drill.HoldsHand);
        Assert.False(drill.GameObject.ActiveSelf);
        Assert.False(drill.IsInvoking());
    }

    /// <summary>
    /// The balance point is 10 degrees, not 0: above it the step is +1, below it -1, and only
    /// exactly 10 gives 0. So 9.5 turns back although it is still positive.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f)]
    [InlineData(10.5f, 1f)]
    [InlineData(180f, 1f)]
    [InlineData(9.5f, -1f)]
    [InlineData(-170f, -1f)]
    public void The_drill_turns_its_point_toward_the_stick_and_holds_only_at_10_degrees(float theta, float turn) =>
        Assert.Equal(turn, Drill.TurnStep(theta));

    [Fact]
    public void With_the_stick_at_rest_the_heading_is_held_and_it_turns_again_once_the_stick_moves()
    {
        var (match, drill) = Held();
        // At 1.8 s megaSpeedAct is already on, and no key has been pressed, so the rotation is
        // frozen and can serve as the reference heading.
        match.StepSeconds(1.8f);
        Assert.True(drill.rb!.Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation));
        float held = drill.rb.Rotation;
        match.StepSeconds(0.2f);
        Assert.Equal(held, drill.rb.Rotation, 0.01f);

        match.Runtime.Platform.Input.SetKey(Key.W, true);
        match.Step(2);   // the stick reaches the robot in one frame and the drill in the next
        Assert.False(drill.rb.Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation));
        match.StepSeconds(0.3f);
        // The absolute difference is used because either direction of turn proves that steering
        // has resumed.
        Assert.True(MathF.Abs(drill.rb.Rotation - held) > 1f, $"the drill still points at {drill.rb.Rotation} degrees");
    }
}
