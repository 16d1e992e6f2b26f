/*
 * Gives a standing robot each of eleven hand weapons, breaks its fingers until the hand can no
 * longer hold one, and checks that one step later the weapon has let go and is disabled.
 */
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class HandLossTests
{
    [Theory]
    [InlineData("lightSaber")]
    [InlineData("sword")]
    [InlineData("hammer")]
    [InlineData("chainsaw")]
    [InlineData("Drill")]
    [InlineData("Gun")]
    [InlineData("blaster")]
    [InlineData("flameThrower")]
    [InlineData("laserCannon")]
    [InlineData("iceLaser")]
    [InlineData("sniperLaser")]
    public void A_hand_that_loses_its_last_finger_drops_the_weapon_at_the_next_step(string kind)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(0);
        var weapon = match.Give<HandWeapon>(robot, WeaponKinds.Named(kind)!);
        match.StepSeconds(0.3f);
        Assert.True(weapon.HoldsHand);

        Fingers.BreakAll(robot);
        match.Step();

        Assert.False(weapon.HoldsHand);
        Assert.False(weapon.Enabled);
        var grab = robot.getGrab(0)!;
        // A grab of another type is allowed here; only one still marked as holding a weapon fails.
        Assert.False(grab is { grabbed: true, grabType: grabAbility.heldWeapon });
    }
}
