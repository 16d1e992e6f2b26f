using System.Numerics;
using Shatterbots.Game.Fighters;

namespace Shatterbots.Game.Tests.Weapons.Blades;

/// <summary>A hand's fingers broken off, as blows break them, from the tips in.</summary>
public static class Fingers
{
    public static void BreakAll(RobotController robot)
    {
        var hand = robot.getMain1()!.GetComponent<partRobot>()!;
        for (int i = hand.bloc.Count - 1; i >= 0 && robot.num1Finger > 0; i--) hand.bloc[i].destroyPart(Vector2.Zero, null);
        Assert.False(robot.hand1_CanHaveWeapon());
    }
}
