using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>Small worlds for fight pieces tried on their own (the game's layers, no gravity, no arena), and a hold taken in a match.</summary>
public static class FightRig
{
    public static HeadlessRunner Weightless(int seed)
    {
        var runner = new HeadlessRunner(seed);
        LayerTable.Apply(runner.Runtime.Physics);
        runner.Runtime.Physics.Gravity = Vector2.Zero;
        return runner;
    }

    /// <summary>A hit burst waiting off, as the robot carries it: its first switch-on sets it up.</summary>
    public static hitEffector Burst(bool noCity = false)
    {
        var go = new GameObject("hitBurst");
        go.SetActive(false);
        go.AddComponent<CircleCollider2D>().IsTrigger = true;
        var burst = go.AddComponent<hitEffector>();
        burst.eff = go.AddComponent<PointEffector2D>();
        burst.noCity = noCity;
        return burst;
    }

    /// <summary>
    /// In a match of two people standing, player 1's hand 1 locks onto player 2's torso through its own
    /// probes; player 1's stick is held right from here on, so the hold stays.
    /// </summary>
    public static grabAbility HoldSecond(HeadlessMatch match)
    {
        var holder = (RobotController)match.Manager.robotInMatch[0];
        var held = (RobotController)match.Manager.robotInMatch[1];
        var grab = holder.grab[0]!;
        grab.CancelInvoke(nameof(grabAbility.scanGrab));
        match.Runtime.Platform.Input.SetKey(Key.D, true);
        match.Step();
        var torso = held.corps!.Position;
        for (int i = 0; i < 3 && !grab.grabbed; i++) grab.traceLaser(torso - new Vector2(1f, 0f), Vector2.UnitX, 3f);
        Assert.True(grab.grabbed);
        Assert.Same(held, grab.rc_grab);
        return grab;
    }
}
