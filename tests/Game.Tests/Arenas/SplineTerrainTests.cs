/*
 * Plays a one-robot match on ground made from a spline and checks that the robot can stand on it
 * and walk over it. The arena template is registered under ArenaKey before the match loads, and a
 * scene-load handler makes that key the only entry in the manager's map list. The robot first
 * settles, then is measured for idle drift, and then walks right while its tilt is watched.
 */
using System.Numerics;
using Shatterbots.Engine.Input;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Terrain;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Tests.Arenas;

public sealed class SplineTerrainTests
{
    private const string ArenaKey = "arena.splineGround";

    // Ground whose top runs at the spawn points' feet height, rising gently toward the right.
    private static readonly Template Arena = new(ArenaKey, () =>
    {
        var root = new GameObject("splineArena");
        SplineTerrain.Create(root.Transform, "ground", Vector2.Zero,
            [new(-19f, 2.9f), new(-19f, -1f), new(19f, -1f), new(19f, 3.6f), new(6f, 3.1f), new(0f, 2.9f)],
            Color.Gray, Color.White);
        return root;
    });

    [Fact]
    public void A_robot_stands_on_spline_ground_and_walks_right_over_it_upright()
    {
        var match = new HeadlessMatch(players: 2, bots: 0, beforeLoad: runtime =>
        {
            runtime.Services.Assets.Register(ArenaKey, () => Arena);
            // The handler stays subscribed, so a later scene load gets the same map list again.
            runtime.Scenes.SceneLoaded += _ => runtime.Singletons.Get<GameManager>()!.map = [ArenaKey];
        });
        match.StepSeconds(3f);
        var robot = (RobotController)match.Manager.robotInMatch[0];
        var stood = robot.bassin!.Position;
        match.StepSeconds(2f);
        Assert.True(Vector2.Distance(stood, robot.bassin.Position) < 0.5f, $"drifted from {stood} to {robot.bassin.Position}");

        match.Runtime.Platform.Input.SetKey(Key.D, true);
        float worstTilt = 0f;
        for (int i = 0; i < 150; i++)
        {
            match.Step();
            // The maximum is kept over all 150 steps, so a robot that falls and gets up again
            // still fails. A single reading at the end would miss that.
            worstTilt = MathF.Max(worstTilt, Mathf.Angle(robot.corps!.Transform.Up, Vector2.UnitY));
        }
        Assert.True(robot.bassin.Position.X - stood.X >= 3f, $"walked {robot.bassin.Position.X - stood.X}");
        Assert.True(worstTilt < 45f, $"torso tilted {worstTilt}");
        // 2.9 is the lowest height of the ground's top, so a pelvis below it would be inside the
        // ground.
        Assert.True(robot.bassin.Position.Y > 2.9f, $"pelvis sank to {robot.bassin.Position.Y}");
    }
}
