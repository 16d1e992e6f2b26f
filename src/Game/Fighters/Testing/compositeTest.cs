using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters.Testing;

/// <summary>An authoring aid: shows a composite collider's error state, region count and path count on three labels.</summary>
public sealed class compositeTest : Component
{
    public CompositeCollider2D? cc;
    public WorldText?[] tm = new WorldText?[3];

    protected override void Update()
    {
        if (cc == null || tm.Length < 3) return;
        if (tm[0] != null) tm[0]!.Text = cc.errorState.ToString();
        if (tm[1] != null) tm[1]!.Text = cc.shapeCount.ToString();
        if (tm[2] != null) tm[2]!.Text = cc.pathCount.ToString();
    }
}
