using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;

namespace Shatterbots.Game.Tests.Fighters;

/// <summary>Small worlds for fight pieces tried on their own: the game's layers, no gravity, no arena.</summary>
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
}
