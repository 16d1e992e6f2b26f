/*
 * Checks how a raw stick position becomes a reading: nothing in the centre, full at the rim, and a
 * straight scale between that keeps the direction.
 */
using System.Numerics;
using Shatterbots.Engine.Input;

namespace Shatterbots.Engine.Tests.Input;

public sealed class RadialDeadzoneTests
{
    // Inner radius 0.125, outer 0.925: the band between is stretched to 0..1 along the stick's own direction.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.1f, 0f, 0f, 0f)]
    [InlineData(0.08f, 0.08f, 0f, 0f)]
    [InlineData(0.525f, 0f, 0.5f, 0f)]
    [InlineData(0f, -0.525f, 0f, -0.5f)]
    [InlineData(0.925f, 0f, 1f, 0f)]
    [InlineData(1f, 1f, 0.70710677f, 0.70710677f)]
    [InlineData(-0.3f, 0.4f, -0.28125f, 0.375f)]
    public void Stick_readings(float x, float y, float expectedX, float expectedY)
    {
        // For (-0.3, 0.4) the length is 0.5, which becomes (0.5 - 0.125) / 0.8 = 0.46875; along
        // (-0.6, 0.8) that gives (-0.28125, 0.375).
        var result = RadialDeadzone.Apply(new Vector2(x, y));
        Assert.Equal(expectedX, result.X, 4);
        Assert.Equal(expectedY, result.Y, 4);
    }

    [Fact]
    public void A_non_finite_stick_reads_zero()
    {
        // One bad axis clears both.
        Assert.Equal(Vector2.Zero, RadialDeadzone.Apply(new Vector2(float.NaN, 0.5f)));
    }
}
