/*
 * Checks the gun, the blaster and the flame thrower in a headless match: when they fire and drop,
 * how a shot kicks the holder, how the weapon follows the hand, and how rounds leave the muzzle.
 * The timeline test steps through a weapon's whole life and notes the time whenever bulletNum
 * rises. The tests of a single shot wait 0.2 s, before any timed shot is due, and call fireShot
 * themselves, so that what they measure comes from that one shot.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Tests.Weapons.Firearms;

public class FirearmTests
{
    /// <summary>One frame of the headless run, and a hair for the clock's rounding.</summary>
    private const float Frame = 0.021f;

    /// <summary>
    /// Weapon kind, shot times and removal time, in seconds from the moment the weapon is given.
    /// The removal follows the last shot by 2 s for the Gun (3 to 5), 1 s for the blaster (2.7 to
    /// 3.7) and 2 s for the flameThrower (1.3 to 3.3).
    /// </summary>
    public static TheoryData<string, float[], float> Timelines => new()
    {
        { "Gun", [0.5f, 1f, 1.5f, 2f, 2.5f, 3f], 5f },
        { "blaster", [1.2f, 1.7f, 2.2f, 2.7f], 3.7f },
        { "flameThrower", [0.5f, 0.7f, 0.9f, 1.1f, 1.3f], 3.3f },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void A_firearm_fires_on_its_timeline_then_drops_with_nothing_left_running(string kind, float[] shots, float removal)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<Firearm>(robot, WeaponKinds.Named(kind)!);
        double start = match.Runtime.Time.FrameTime;
        var fired = new List<float>();
        float? dropped = null;
        // Runs at most one second past the removal time, so a weapon that never drops fails the
        // NotNull check instead of looping forever.
        while (dropped == null && match.Since(start) < removal + 1f)
        {
            int before = weapon.bulletNum;
            match.Step();
            // Adds one entry for each shot counted during the step, so two shots in the same step
            // show up as one too many in the count below.
            for (int i = before; i < weapon.bulletNum; i++) fired.Add(match.Since(start));
            if (!weapon.GameObject.ActiveSelf) dropped = match.Since(start);
        }

        Assert.Equal(shots.Length, fired.Count);
        for (int i = 0; i < shots.Length; i++) Assert.InRange(fired[i], shots[i] - 0.001f, shots[i] + Frame);
        Assert.NotNull(dropped);
        // The removal is armed from the frame that ran the last shot, so it may trail by that frame too.
        Assert.InRange(dropped.Value, removal - 0.001f, removal + 2f * Frame);
        var grab = robot.getGrab(0)!;
        Assert.False(grab.grabbed || grab.hjColl!.Enabled);
        Assert.Equal(GameLayers.detachedLayer, weapon.GameObject.Layer);
        Assert.False(weapon.IsInvoking());
        // One more second after the drop would reveal a shot still scheduled on the removed
        // weapon.
        match.StepSeconds(1f);
        Assert.Equal(shots.Length, weapon.bulletNum);
    }

    [Fact]
    public void The_blaster_muzzle_glows_from_its_warning_until_the_first_shot()
    {
        var match = Armoury.Standing();
        var weapon = match.Give<blaster>(match.Robot(0), WeaponKinds.blaster);
        double start = match.Runtime.Time.FrameTime;
        var glowing = new List<float>();
        while (match.Since(start) < 2f)
        {
            match.Step();
            // Keeps only the times at which the muzzle object is on; the first and last entries
            // then bound the glow.
            if (weapon.shotPoint!.GameObject.ActiveSelf) glowing.Add(match.Since(start));
        }
        Assert.InRange(glowing[0], 0.2f - 0.001f, 0.2f + Frame);
        // The upper bound has no slack: 1.2 s is the blaster's first shot, and the step that fires
        // it must already have put the glow out.
        Assert.InRange(glowing[^1], 1.2f - Frame, 1.2f);
    }

    [Theory]
    [InlineData("Gun")]
    [InlineData("blaster")]
    [InlineData("flameThrower")]
    public void Every_shot_kicks_the_holder_trunk_back_against_the_shot(string kind)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<Firearm>(robot, WeaponKinds.Named(kind)!);
        match.StepSeconds(0.2f);
        var trunk = new[] { robot.getCorps()!, robot.getVentre()!, robot.getBassin()! };
        // ToArray takes the velocities now. Without it the query would run only when read, after
        // the shot, and each difference would be zero.
        var before = trunk.Select(b => b.Velocity).ToArray();
        var shot = weapon.ShotDirection;

        weapon.fireShot();

        // The change in velocity must point against the shot on each of the three trunk bodies, so
        // a kick given to only one of them fails.
        for (int i = 0; i < trunk.Length; i++)
            Assert.True(Vector2.Dot(trunk[i].Velocity - before[i], shot) < -0.01f, $"{trunk[i].Name} moved by {trunk[i].Velocity - before[i]} against a shot along {shot}");
    }

    [Theory]
    [InlineData("Gun")]
    [InlineData("blaster")]
    [InlineData("flameThrower")]
    public void A_held_firearm_turns_with_the_hand_that_aims_it(string kind)
    {
        var match = Armoury.Standing();
        match.Runtime.MakeCurrent();
        // The robot is steered here, not by its player's idle stick.
        foreach (var player in Component.FindObjectsOfType<PlayerController>()) player.Enabled = false;
        var robot = match.Robot(0);
        var weapon = match.Give<Firearm>(robot, WeaponKinds.Named(kind)!);
        var hand = robot.getMain1()!;
        float start = weapon.Transform.Rotation;

        robot.setDirection(Vector2.UnitX);
        match.StepSeconds(0.2f);

        // The first check rules out a hand and weapon that both stood still, which the comparison
        // with the hand's rotation would accept.
        Assert.True(MathF.Abs(weapon.Transform.Rotation - start) > 10f, $"the weapon stayed at {weapon.Transform.Rotation}");
        Assert.True(MathF.Abs(weapon.Transform.Rotation - hand.Rotation) < 3f, $"weapon at {weapon.Transform.Rotation}, hand at {hand.Rotation}");
    }

    [Fact]
    public void Shots_leave_the_muzzle_along_the_weapon_down_side_on_the_holder_weapon_layer()
    {
        var match = Armoury.Standing();
        var gun = match.Give<Gun>(match.Robot(0), WeaponKinds.Gun);
        match.StepSeconds(0.2f);
        gun.fireShot();

        var round = gun.Bullet[0]!;
        Assert.True(round.GameObject.ActiveSelf);
        Assert.Equal(10, round.GameObject.Layer);
        // No step has run since fireShot, so the round is still at the muzzle with its launch
        // velocity.
        Assert.True(Vector2.Distance(gun.shotPoint!.Position, round.Position) < 0.01f);
        Assert.True(Vector2.Distance(-gun.Transform.Up * gun.speedBullet, round.Velocity) < 0.01f, $"round flies at {round.Velocity}");
        // The layer is already set on the rounds that have not been fired, not just on the one in
        // flight.
        Assert.All(gun.Bullet, b => Assert.Equal(10, b!.GameObject.Layer));
    }
}
