using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class LaserWeaponTests
{
    /// <summary>One frame of the headless run, and a hair for the clock's rounding.</summary>
    private const float Frame = 0.021f;

    [Theory]
    [InlineData("laserCannon")]
    [InlineData("iceLaser")]
    [InlineData("sniperLaser")]
    public void The_first_segment_never_sees_the_holder_but_a_bounced_one_does(string kind)
    {
        var match = Armoury.Standing();
        var laser = match.Give<LaserWeapon>(match.Robot(0), WeaponKinds.Named(kind)!);

        int holder = (1 << 6) | (1 << 10);
        Assert.Equal(0, laser.layerLaser & holder);
        Assert.Equal(holder, laser.layerLaserMirror & holder);
        Assert.Equal(HeldLaser.BeamMask & ~holder, laser.layerLaser);
    }

    /// <summary>
    /// Per step from the pick-up: M muzzle lit, A aim indicator, B beam shown; the weapon drops at <paramref name="removal"/>
    /// with nothing of it left in the scene, the sniper's bolt included.
    /// </summary>
    [Theory]
    [InlineData("laserCannon", 1f, 1.1f, 2f, 3.1f)]
    [InlineData("iceLaser", 1f, 1.1f, 2f, 3.1f)]
    [InlineData("sniperLaser", 1f, 1.15f, 0.22f, 3.1f)]
    public void A_laser_lights_its_muzzle_fires_on_its_timeline_and_drops_leaving_nothing(string kind, float muzzle, float beam, float shown, float removal)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var laser = match.Give<LaserWeapon>(robot, WeaponKinds.Named(kind)!);
        double start = match.Runtime.Time.FrameTime;
        float? lit = null, on = null, off = null, dropped = null;
        while (dropped == null && match.Since(start) < removal + 0.5f)
        {
            match.Step();
            float t = match.Since(start);
            if (lit == null && laser.shotPoint!.GameObject.ActiveSelf) lit = t;
            bool drawn = laser.laserLine!.IsVisible;
            if (on == null && drawn) on = t;
            if (on != null && off == null && !drawn) off = t;
            if (!laser.GameObject.ActiveSelf) dropped = t;
        }

        Assert.InRange(lit!.Value, muzzle - 0.001f, muzzle + Frame);
        Assert.InRange(on!.Value, beam - 0.001f, beam + Frame);
        Assert.InRange(off!.Value - on.Value, shown - Frame, shown + Frame);
        Assert.InRange(dropped!.Value, removal - 0.001f, removal + Frame);
        Assert.False(laser.shotPoint!.GameObject.ActiveInHierarchy);
        Assert.False(laser.explosion!.ActiveInHierarchy);
        Assert.False(laser.IsInvoking());
        var grab = robot.getGrab(0)!;
        Assert.False(grab.grabbed || grab.hjColl!.Enabled);
        Assert.Equal(GameLayers.detachedLayer, laser.GameObject.Layer);
    }

    /// <summary>
    /// The same fight twice, once with the weapon's kick and once without: aimed down, the cannon and the
    /// sniper lift their holder; aimed sideways they leave it exactly as it would be. The ice laser always kicks back.
    /// </summary>
    [Theory]
    [InlineData("laserCannon", 0f, -1f, true)]
    [InlineData("laserCannon", 1f, 0f, false)]
    [InlineData("sniperLaser", 0f, -1f, true)]
    [InlineData("sniperLaser", 1f, 0f, false)]
    [InlineData("iceLaser", 1f, 0f, true)]
    public void The_beam_kicks_the_holder_only_while_the_stick_points_down(string kind, float x, float y, bool kicks)
    {
        Vector2 Trunk(bool kick)
        {
            var match = Armoury.Standing();
            match.Runtime.MakeCurrent();
            foreach (var player in Component.FindObjectsOfType<PlayerController>()) player.Enabled = false;
            var robot = match.Robot(0);
            var laser = match.Give<LaserWeapon>(robot, WeaponKinds.Named(kind)!);
            if (!kick) laser.knockback = 0f;
            robot.setDirection(new Vector2(x, y));
            match.StepSeconds(1.5f);
            return robot.getCorps()!.Position + robot.getBassin()!.Position;
        }

        Vector2 with = Trunk(kick: true), without = Trunk(kick: false);
        // The kick shoves against the aim.
        if (kicks) Assert.True(Vector2.Dot(with - without, new Vector2(x, y)) < -0.01f, $"the kick moved the trunk by {with - without}");
        else Assert.Equal(without, with);
    }
}
