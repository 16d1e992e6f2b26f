/*
 * Checks that equal scenes end in equal poses, by comparing pose hashes after a fixed number of
 * steps. RunScene covers stacking, joints and a fast ball, and RunTerrain covers chain terrain
 * with ray casts between steps. Each run builds its own rig, so runs can be repeated or placed on
 * parallel threads and still be compared.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    /// <summary>A tower of boxes, a hinged chain swinging into it and a ball, stepped 300 times; a hash of every final pose.</summary>
    private static ulong RunScene(float nudge)
    {
        var rig = new PhysicsRig();
        rig.Ground();
        // Box centres are 1.01 apart, leaving gaps of 0.01 between unit boxes. The nudge moves
        // only the fifth box.
        for (int i = 0; i < 8; i++) rig.Box(new Vector2(0.05f * (i % 3) + (i == 4 ? nudge : 0f), 0.5f + i * 1.01f));
        Rigidbody2D? previous = null;
        for (int i = 0; i < 6; i++)
        {
            var link = new GameObject("link" + i);
            link.Transform.Position = new Vector2(-6f + i * 0.8f, 6f);
            link.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.2f);
            var body = link.AddComponent<Rigidbody2D>();
            var hinge = link.AddComponent<HingeJoint2D>();
            // The anchor is the link's left end. Link 1 is centred at -5.2, so its left end is at
            // -5.6, exactly the right end of link 0.
            hinge.Anchor = new Vector2(-0.4f, 0f);
            hinge.ConnectedBody = previous;
            previous = body;
        }
        rig.Ball(new Vector2(3f, 4f)).Velocity = new Vector2(-4f, 0f);

        rig.Step(300);
        return rig.Runtime.Physics.PoseHash();
    }

    [Fact]
    public void The_same_scene_gives_the_same_pose_hash_and_a_nudged_one_another()
    {
        ulong first = RunScene(0f);

        Assert.Equal(first, RunScene(0f));
        // A shift of 0.001 must change the hash; otherwise equal hashes would prove little.
        Assert.NotEqual(first, RunScene(0.001f));
    }

    /// <summary>Boxes and balls tumbling down a chain of terrain steps, rays cast through it as they fall.</summary>
    private static ulong RunTerrain(int bodies)
    {
        var rig = new PhysicsRig();
        var terrain = new GameObject("terrain").AddComponent<EdgeCollider2D>();
        terrain.Points = [new(-12f, 8f), new(-6f, 2f), new(-2f, 2.5f), new(3f, 0f), new(8f, 1.5f), new(12f, 6f)];
        for (int i = 0; i < bodies; i++)
        {
            var at = new Vector2(-9f + i * 0.7f, 10f + (i % 4) * 1.1f);
            if (i % 2 == 0) rig.Box(at);
            else rig.Ball(at, 0.3f);
        }
        for (int step = 0; step < 200; step++)
        {
            rig.Step();
            // The result is dropped: the cast is here to run queries on the terrain between steps,
            // its start sweeping x from -10 to 9 every 20 steps.
            rig.World.Raycast(new Vector2(-10f + step % 20, 12f), new Vector2(0.2f, -1f));
        }
        return rig.World.PoseHash();
    }

    [Fact]
    public void Worlds_with_chain_terrain_on_parallel_threads_step_as_they_do_alone()
    {
        ulong alone = RunTerrain(24);
        var side = new ulong[8];
        // Each run writes only its own slot, so no lock is needed. Any state shared between worlds
        // could show up as a hash that differs from the lone run.
        Parallel.For(0, side.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, k => side[k] = RunTerrain(24));
        Assert.All(side, hash => Assert.Equal(alone, hash));
    }
}
