using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class ElectricTests
{
    private const float Frame = 0.021f;

    [Fact]
    public void The_field_is_held_out_past_the_fist_then_hangs_as_a_weaker_trap_on_everyone_from_2_s_to_9_s()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<electric>(robot, WeaponKinds.electric);
        var eff = weapon.eff!;
        float force = eff.ForceMagnitude;
        double start = match.Runtime.Time.FrameTime;
        Assert.Equal(0, eff.ColliderMask & PlayerLayerMask.Of(1));
        Assert.Equal(PlayerLayerMask.Of(2), eff.ColliderMask & PlayerLayerMask.Of(2));

        while (match.Since(start) < 1.9f)
        {
            // The field is put in place before each physics step, from the pose the weapon had then.
            var expected = weapon.Transform.Position - electric.FieldReach * weapon.Transform.Up;
            float turned = weapon.Transform.Rotation;
            match.Step();
            if (match.Since(start) < 2f * Frame) continue;
            Assert.True(Vector2.Distance(expected, weapon.field!.Position) < 1e-3f, $"field at {weapon.field.Position}, expected at {expected}");
            Assert.Equal(turned, weapon.field.Rotation, 3);
        }
        Assert.True(weapon.HoldsHand);

        match.StepSeconds(2.1f + Frame - match.Since(start));
        Assert.False(weapon.HoldsHand || robot.getGrab(0)!.grabbed);
        Assert.Equal(RigidbodyType2D.Static, weapon.rb!.BodyType);
        Assert.False(weapon.cl!.Enabled);
        Assert.Equal(0.8f * force, eff.ForceMagnitude, 3);
        for (int player = 1; player <= 4; player++) Assert.Equal(PlayerLayerMask.Of(player), eff.ColliderMask & PlayerLayerMask.Of(player));
        Assert.Equal(0.5f, weapon.sp!.Color.A);
        var hung = weapon.field!.Position;

        match.StepSeconds(8.9f - match.Since(start));
        Assert.True(weapon.GameObject.ActiveSelf && weapon.field.GameObject.ActiveSelf);
        Assert.Equal(hung, weapon.field.Position);
        // Each timed call is armed from the frame that ran the one before, so the end may trail by two frames.
        match.StepSeconds(0.1f + 3f * Frame);
        Assert.False(weapon.GameObject.ActiveSelf || weapon.field.GameObject.ActiveSelf);
        Assert.False(weapon.IsInvoking());
    }

    /// <summary>
    /// Probes of the holder's and of the other player's robot layers kept inside the field, held up in the
    /// air by the holder's raised arm: only the trap lifts the holder's.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void The_field_lifts_the_other_player_and_its_holder_only_once_left_behind(bool trap, bool holderLifted, bool otherLifted)
    {
        var (match, weapon) = FieldRig.Aimed<electric>(WeaponKinds.electric, Vector2.UnitY, trap ? 2.2f : 0.5f);
        var holder = Probe.Launch(match.Runtime, GameLayers.robotLayers[0], weapon.field!.Position, Vector2.Zero, mass: 1f);
        var other = Probe.Launch(match.Runtime, GameLayers.robotLayers[1], weapon.field.Position, Vector2.Zero, mass: 1f);
        for (int i = 0; i < 5; i++)
        {
            holder.Transform.Position = other.Transform.Position = weapon.field.Position;
            match.Step();
        }
        Assert.Equal(holderLifted, holder.Velocity.Y > 1f);
        Assert.Equal(otherLifted, other.Velocity.Y > 1f);
    }
}
