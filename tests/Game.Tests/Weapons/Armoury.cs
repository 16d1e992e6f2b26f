using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons;

/// <summary>Weapons handed straight to a standing robot's hand, as a power-up item hands them.</summary>
public static class Armoury
{
    /// <summary>A two-player match whose robots have settled on their feet; robot 0 is player 1's.</summary>
    public static HeadlessMatch Standing(int seed = 7)
    {
        var match = new HeadlessMatch(players: 2, bots: 0, seed: seed);
        match.StepSeconds(2f);
        return match;
    }

    public static RobotController Robot(this HeadlessMatch match, int index) => (RobotController)match.Manager.robotInMatch[index];

    /// <summary>The weapon of a power-up kind, made at the hand and handed over.</summary>
    public static T Give<T>(this HeadlessMatch match, RobotController robot, WeaponKind kind, bool firstHand = true) where T : WEAPON_CLASS
    {
        match.Runtime.MakeCurrent();
        var hand = firstHand ? robot.getMain1()! : robot.getMain2()!;
        var template = PowerUps.Weapons[kind.Index] ?? throw new InvalidOperationException($"{kind} is not built");
        var weapon = Component.Instantiate(template, hand.Position, hand.Rotation).GetComponent<T>()!;
        weapon.activateWeap(hand, robot, firstHand);
        return weapon;
    }

    /// <summary>Seconds of game time since a moment read from the runtime.</summary>
    public static float Since(this HeadlessMatch match, double start) => (float)(match.Runtime.Time.FrameTime - start);
}
