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
        foreach (var start in GameManager.SpawnPoints.SelectMany(points => points).Distinct())
            for (int k = 0; k < Directions; k++)
            {
                float angle = MathF.Tau * k / Directions;
                cells.Add(Cell(start, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed));
            }

        runner.StepSeconds(3f);

        foreach (var cell in cells)
        {
            var at = cell.Position;
            Assert.True(hull.Contains(at), $"a cell left {arena} at {at}");
            if (speed <= DebrisSpeed) Assert.Null(runner.Runtime.Physics.OverlapPoint(at, 1 << GameLayers.terrain));
        }
    }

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
