using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using ArenaList = Shatterbots.Game.Content.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class ArenaClosureTests
{
    /// <summary>A body moves at most two units a step, so this is as fast as anything in the game goes.</summary>
    private const float TopSpeed = 100f;

    /// <summary>Faster than broken cells ever fly off a robot: they must come to rest in the room, never in a wall.</summary>
    private const float DebrisSpeed = 60f;

    private const int Directions = 24;

    public static TheoryData<string, float> Throws
    {
        get
        {
            var throws = new TheoryData<string, float>();
            foreach (var arena in ArenaList.All)
            {
                throws.Add(arena.Name, TopSpeed);
                throws.Add(arena.Name, DebrisSpeed);
            }
            return throws;
        }
    }

    /// <summary>The arena's blocks are not swept for fast bodies: their thickness alone must hold everything in.</summary>
    [Theory]
    [MemberData(nameof(Throws))]
    public void A_cell_flung_at_every_wall_and_the_ceiling_stays_inside(string arena, float speed)
    {
        var runner = new Engine.Timing.HeadlessRunner();
        LayerTable.Apply(runner.Runtime.Physics);
        var root = runner.Runtime.Instantiate(ArenaList.All.Single(a => a.Name == arena));
        var walls = root.GetComponentsInChildren<Collider2D>();
        var hull = walls.Select(w => w.Bounds).Aggregate((a, b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var cells = new List<Rigidbody2D>();
        var inside = ArenaRoom.Inside;
        // The corners, where two blocks meet, are where a seam would let a cell through.
        Vector2[] corners = [inside.Min, inside.Max, new(inside.X, inside.Y + inside.Height), new(inside.X + inside.Width, inside.Y)];
        foreach (var start in GameManager.SpawnPoints.SelectMany(points => points).Distinct())
        {
            for (int k = 0; k < Directions; k++)
            {
                float angle = MathF.Tau * k / Directions;
                cells.Add(Cell(start, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed));
            }
            foreach (var corner in corners) cells.Add(Cell(start, Vector2.Normalize(corner - start) * speed));
        }

        runner.StepSeconds(3f);

        foreach (var cell in cells)
        {
            var at = cell.Position;
            Assert.True(hull.Contains(at), $"a cell left {arena} at {at}");
            if (speed <= DebrisSpeed) Assert.Null(InsideABlock(runner, at));
        }
    }

    /// <summary>Cells shoved hard into every inside corner, as a robot pins a piece there, stay in the room.</summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_cell_pressed_into_a_corner_stays_inside(string arena)
    {
        var runner = new Engine.Timing.HeadlessRunner();
        LayerTable.Apply(runner.Runtime.Physics);
        runner.Runtime.Instantiate(ArenaList.All.Single(a => a.Name == arena));
        var inside = ArenaRoom.Inside;
        var centre = inside.Center;
        var pressed = new List<(Rigidbody2D Cell, Vector2 Push)>();
        foreach (var corner in new Vector2[] { inside.Min, inside.Max, new(inside.X, inside.Y + inside.Height), new(inside.X + inside.Width, inside.Y) })
        {
            // From the middle of the room, so it reaches the corner over whatever lies in the way.
            var toward = Vector2.Normalize(corner - centre);
            pressed.Add((Cell(centre, toward * 20f), toward * PressForce));
        }

        for (int step = 0; step < 250; step++)
        {
            foreach (var (cell, push) in pressed) cell.AddForce(push);
            runner.Step();
        }

        foreach (var (cell, _) in pressed)
        {
            // In the room or a bay of it, and never inside a block.
            var at = cell.Position;
            float margin = ArenaRoom.Thickness / 2f;
            Assert.True(at.X > inside.X - margin && at.X < inside.X + inside.Width + margin && at.Y > inside.Y - margin && at.Y < inside.Y + inside.Height + margin,
                $"a cell pressed into a corner of {arena} ended at {at}");
            Assert.Null(InsideABlock(runner, at));
        }
    }

    /// <summary>The arena's fixed terrain around a point; loose girders and bricks that move may hold a cell for a while.</summary>
    private static Collider2D? InsideABlock(Engine.Timing.HeadlessRunner runner, Vector2 at) =>
        runner.Runtime.Physics.OverlapPointAll(at, 1 << GameLayers.terrain).FirstOrDefault(c => c.AttachedRigidbody == null);

    /// <summary>About what a robot's arm can lean on a piece it pins.</summary>
    private const float PressForce = 3000f;

    public static TheoryData<string> Arenas => new(ArenaList.Keys);

    /// <summary>A broken-off cell as the robot's debris is: a small box tagged and layered as loose debris.</summary>
    private static Rigidbody2D Cell(Vector2 at, Vector2 velocity)
    {
        var go = new GameObject("cell") { Tag = GameTags.debrisTag, Layer = GameLayers.detachedLayer };
        go.Transform.Position = at;
        go.Transform.LocalScale = new Vector2(RobotBlueprint.Cell);
        go.AddComponent<BoxCollider2D>();
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 5f;
        body.Velocity = velocity;
        return body;
    }
}
