using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// Every 5 s either sinks one ground block chosen at random or raises the one it sank, at one unit per
/// second, so over 10 s a block goes down and comes back. The blocks are kinematic bodies moved by position
/// targets, so whatever stands on them rides along.
/// </summary>
public sealed class volcanoCont : Component
{
    public const float StepPeriod = 5f;

    /// <summary>Units per second a block sinks or rises.</summary>
    public const float BlockSpeed = 1f;

    public GameObject[]? terrain;
    public int terrainToMove;
    public int selectTerrain;
    public bool stateUp;
    public float hightValue;
    public float lowValue;
    public bool modified;

    protected override void Awake()
    {
        // Nothing moves before the first step chooses a block.
        Enabled = false;
        if (terrain == null || terrain.Length == 0)
        {
            Log.Warning(ToString(), "no ground blocks to move: the volcano stays still");
            return;
        }
        InvokeRepeating(nameof(volcanoStep), StepPeriod, StepPeriod);
        Log.Info(ToString(), $"{terrain.Length} ground blocks, one moves every {StepPeriod} s");
    }

    public void volcanoStep()
    {
        if (!modified)
        {
            modified = true;
            selectTerrain = Runtime.Current.Random.Range(0, terrain!.Length);
            stateUp = false;
        }
        else
        {
            modified = false;
            stateUp = true;
        }
        Enabled = true;
    }

    protected override void FixedUpdate()
    {
        var block = terrain![selectTerrain];
        if (!block.Alive()) return;
        var p = block.Transform.Position;
        float target = stateUp ? hightValue : lowValue;
        if (stateUp ? p.Y >= target : p.Y <= target) return;
        var next = new Vector2(p.X, Mathf.MoveTowards(p.Y, target, BlockSpeed * Time.fixedDeltaTime));
        if (block.TryGetComponent(out Rigidbody2D body)) body.MovePosition(next);
        else block.Transform.Position = next;
    }
}
