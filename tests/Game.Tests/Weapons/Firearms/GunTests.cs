/*
 * Gives a robot a real gun in a headless match and checks what its holder sees: the ammunition
 * gauge, the aim line and the side the gun faces. The first test lets the gun fire on its own
 * timeline and reads it after timed steps, while the second sets stick and rotation by hand and
 * calls the facing update directly.
 */
using System.Numerics;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Firearms;

namespace Shatterbots.Game.Tests.Weapons.Firearms;

public class GunTests
{
    [Fact]
    public void The_gauge_empties_shot_by_shot_toward_the_grip_and_the_aim_line_goes_with_the_last_shot()
    {
        var match = Armoury.Standing();
        var gun = match.Give<Gun>(match.Robot(0), WeaponKinds.Gun);
        var gauge = gun.spBullet!.Transform;
        Assert.Equal(1.0284f, gauge.LocalScale.Y, 4);
        // Upper edge of the gauge: its centre plus half its scaled height. An unchanged value
        // while the scale drops shows that the centre moves as the gauge shrinks.
        float Top() => gauge.LocalPosition.Y + 0.5f * gun.spBullet.DrawnSize.Y * gauge.LocalScale.Y;
        float top = Top();

        match.StepSeconds(1.75f);
        Assert.Equal(3, gun.bulletNum);
        Assert.Equal(1.0284f - 3 * Gun.GaugeStep, gauge.LocalScale.Y, 4);
        Assert.Equal(top, Top(), 3);
        Assert.True(gun.targetRay!.GameObject.ActiveSelf);

        match.StepSeconds(1.5f);
        Assert.Equal(6, gun.bulletNum);
        Assert.Equal(0f, gauge.LocalScale.Y, 4);
        Assert.False(gun.targetRay.GameObject.ActiveSelf);
    }

    /// <summary>The stick decides the facing; at rest, the side the gun's right axis leans up to.</summary>
    [Theory]
    [InlineData(-1f, 0f, 90f, false)]
    [InlineData(1f, 0.5f, -90f, true)]
    [InlineData(0f, 0f, 90f, true)]
    [InlineData(0f, 0f, -90f, false)]
    public void The_gun_faces_the_stick_or_at_rest_its_own_lean(float stickX, float stickY, float rotation, bool right)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var gun = match.Give<Gun>(robot, WeaponKinds.Gun);
        robot.setDirection(new Vector2(stickX, stickY));
        gun.Transform.Rotation = rotation;

        // Called with no step in between, so only the stick and rotation set above decide the
        // side.
        gun.updateFacing();

        Assert.Equal(right, gun.sp!.FlipX);
        float side = right ? Gun.GaugeSide : -Gun.GaugeSide;
        Assert.Equal((side, side), (gun.spBullet!.Transform.LocalPosition.X, gun.spNoBullet!.Transform.LocalPosition.X));
    }
}
