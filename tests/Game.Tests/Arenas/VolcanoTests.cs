/*
 * Follows a single block through a full volcano cycle and into the next. The Volcano helper builds
 * the controller around the given blocks, the test logs the block's height in each frame, and At
 * looks heights up by time afterwards. A loose box on top shows whether the block carries its
 * load.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;

namespace Shatterbots.Game.Tests.Arenas;

public class VolcanoTests
{
    public static volcanoCont Volcano(params GameObject[]? blocks) => Runtime.Current.Build(() =>
    {
        var volcano = new GameObject("volcano").AddComponent<volcanoCont>();
        volcano.terrain = blocks;
        volcano.hightValue = 0f;
        volcano.lowValue = -2f;
        return volcano;
    });

    [Fact]
    public void A_block_sinks_two_units_and_comes_back_over_ten_seconds_carrying_what_stands_on_it()
    {
        var runner = HazardRig.World();
        // Without gravity nothing would bring the rider down with the sinking block.
        runner.Runtime.Physics.Gravity = new Vector2(0f, -9.81f);
        var block = HazardRig.Box(Vector2.Zero, new Vector2(4f, 1f), layer: 0, type: RigidbodyType2D.Kinematic);
        var rider = HazardRig.Box(new Vector2(0f, 1f), Vector2.One);
        var volcano = Volcano(block.GameObject);

        var heights = new List<(float Time, float Block)>();
        bool updatingEarly = false;
        float lowestGap = float.MaxValue;
        for (int frame = 1; frame <= 800; frame++)
        {
            runner.Step();
            heights.Add((frame * runner.FrameDelta, block.Position.Y));
            if (frame < 249) updatingEarly |= volcano.Enabled;
            // The first 50 frames are left out so that the rider can settle. The block's half
            // height and the rider's add up to 1, which is the gap expected between their centres.
            if (frame > 50) lowestGap = MathF.Min(lowestGap, rider.Position.Y - block.Position.Y);
        }
        // Gives the first sample at or after t. The small allowance keeps rounding in frame times
        // FrameDelta from skipping to the next frame.
        float At(float t) => heights.First(h => h.Time >= t - 1e-4f).Block;

        // The block rests at 0 until about 5 s, is down at -2 by 7.5, stays there until about 10
        // and is back by 12.5. By 15.5 it is sinking again.
        Assert.Equal(0f, At(4.9f), 3);
        Assert.Equal(-1f, At(6f), 1);
        Assert.Equal(-2f, At(7.5f), 3);
        Assert.Equal(-2f, At(9.9f), 3);
        Assert.Equal(-1f, At(11f), 1);
        Assert.Equal(0f, At(12.5f), 3);
        Assert.Equal(0f, At(14.9f), 3);
        Assert.Equal(-0.5f, At(15.5f), 1);
        Assert.InRange(lowestGap, 0.95f, 1.05f);
        Assert.Equal(0f, block.Position.X);
        Assert.False(updatingEarly);
    }
}
