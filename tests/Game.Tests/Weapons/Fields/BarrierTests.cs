/*
 * Checks the thrown Barrier wall: which face pushes a touching body away, how strikes cost it hit
 * points, and how it leaves the hand and widens. Hanging supplies a grown wall at rest in the open
 * air for the strike tests, which fire a Probe straight at one face. The launch test instead
 * follows a wall from the pick-up, so its waits are cumulative.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons;
using Barrier = Shatterbots.Game.Weapons.Fields.Barrier;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class BarrierTests
{
    /// <summary>A wall thrown by player 1 with its arm held out to the right, grown, then set still high in the open air and mended.</summary>
    private static (HeadlessMatch Match, Barrier Wall) Hanging()
    {
        var (match, wall) = FieldRig.Aimed<Barrier>(WeaponKinds.Barrier, Vector2.UnitX, 2.6f);
        wall.Transform.Position = new Vector2(0f, 14f);
        wall.rb!.Velocity = Vector2.Zero;
        // Restored so that anything the wall hit on its way cannot affect the hit point checks.
        wall.hp = Barrier.FullHp;
        match.Step();
        return (match, wall);
    }

    /// <summary>The toCentre vector runs from the touching point to the wall's centre.</summary>
    [Theory]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(0f, 0f, -1f, 1f)]
    [InlineData(0f, 0.5f, 0.2f, -1f)]
    [InlineData(0f, 0f, 0f, 1f)]
    [InlineData(0f, 1f, 0f, 1f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(90f, -1f, 0f, -1f)]
    [InlineData(90f, 1f, 0f, 1f)]
    public void A_touching_body_is_driven_off_the_face_on_its_own_side(float rotation, float x, float y, float side)
    {
        FightRig.Weightless(1);
        var go = new GameObject("wall");
        go.Transform.Rotation = rotation;
        var wall = go.AddComponent<Barrier>();
        Assert.Equal(side, wall.FaceSide(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(1f, 9, 10f)]
    [InlineData(-1f, 9, 10f)]
    [InlineData(1f, GameLayers.neutralLayer, 1f)]
    public void A_body_striking_a_face_is_thrown_back_off_it_ten_times_softer_when_it_belongs_to_nobody(float side, int layer, float least)
    {
        var (match, wall) = Hanging();
        var up = wall.Transform.Up;
        // Starts 1.2 out from the chosen face and heads straight for it; the same code serves both
        // faces by flipping the sign of side.
        var probe = Probe.Launch(match.Runtime, layer, wall.Transform.Position + side * 1.2f * up, -side * up, mass: 50f);
        match.StepSeconds(1f);
        // Multiplying by side makes motion away from the struck face positive for either face.
        float off = side * Vector2.Dot(probe.Velocity, up);
        Assert.True(off > least && off < least * 3f, $"driven off at {off}");
        Assert.True(wall.hp < Barrier.FullHp);
    }

    /// <summary>
    /// This probe's strike costs 5 hit points: 5 falls to 0 and the wall stands, while 4.9 falls to
    /// -0.1 and it goes.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(4.9f, false)]
    public void The_wall_stands_at_zero_hit_points_and_goes_below_them(float hp, bool stands)
    {
        var (match, wall) = Hanging();
        wall.hp = hp;
        var up = wall.Transform.Up;
        Probe.Launch(match.Runtime, 9, wall.Transform.Position + 1.2f * up, -up, mass: 50f);
        match.StepSeconds(1f);
        Assert.Equal(stands, wall.GameObject.ActiveSelf);
        if (stands) Assert.Equal(0f, wall.hp, 3);
    }

    [Fact]
    public void The_wall_leaves_the_hand_face_first_widens_to_full_width_then_holds_its_angle()
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var wall = match.Give<Barrier>(robot, WeaponKinds.Barrier);
        double start = match.Runtime.Time.FrameTime;
        // Just before the throw, the wall is still in the hand and its collider is only a trigger.
        match.StepSeconds(0.78f);
        Assert.True(wall.HoldsHand && wall.cl!.IsTrigger);
        Assert.Equal(BarrierTemplate.BaseScale, wall.baseScalex);

        while (wall.HoldsHand && match.Since(start) < 1f) match.Step();
        // The loop above stops at the release or at one second, so a late throw fails this range
        // check.
        Assert.InRange(match.Since(start), 0.82f, 0.87f);
        Assert.False(wall.cl.IsTrigger || robot.getGrab(0)!.grabbed);
        Assert.True(wall.GigaDrill);
        Assert.Equal((Barrier.ThrowMass, 0f), (wall.rb!.Mass, wall.rb.GravityScale));
        Assert.Equal(BarrierTemplate.BaseScale * Barrier.ThrowScale, wall.Transform.LocalScale.Y, 4);

        float width = wall.Transform.LocalScale.X;
        match.Step();
        // Each step adds the fixed GrowStep to the width.
        Assert.Equal(width + Barrier.GrowStep, wall.Transform.LocalScale.X, 4);
        float widening = wall.Transform.LocalScale.X / wall.baseScalex;
        // The sprite's tiled width follows the widening while its scale shrinks to match, so their
        // product stays at TileSpan. At a widening of 2 the scale is half of TileSpan.
        Assert.Equal(Barrier.TileSpan, wall.sp!.Transform.LocalScale.X * wall.sp.Size.X, 3);
        Assert.Equal(widening, wall.sp.Size.X, 4);

        match.StepSeconds(1.5f);
        Assert.False(wall.Enabled);
        // Growth goes in whole steps, so the final width may pass the maximum slightly.
        Assert.True(wall.Transform.LocalScale.X >= BarrierTemplate.SizeYMax);
        Assert.Equal((Barrier.GrownTileScale, Barrier.GrownTileWidth), (wall.sp.Transform.LocalScale.X, wall.sp.Size.X));
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, wall.rb.Constraints);
        // A fully grown wall is on the neutral layer and no longer on its thrower's side.
        Assert.Equal(GameLayers.neutralLayer, wall.GameObject.Layer);
        Assert.False(wall.IsInvoking());
    }
}
