/*
 * Evaluates a set of named curves at single times and compares the values to four decimals. The
 * curves are looked up by name because attribute rows can hold only constants.
 */
using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Tests.Maths;

public class CurveTests
{
    /// <summary>
    /// The keys of "linear peak" are given out of time order on purpose. "smooth rise" has a middle
    /// slope of (4 - 0) / (2 - 0) = 2, so at 0.5 it reads 0.5 - 0.125 × 2 = 0.25. "step" has two
    /// keys at time 1 and jumps there; its rows read just before and just after.
    /// </summary>
    private static readonly Dictionary<string, Curve> Curves = new()
    {
        ["empty"] = new Curve(CurveInterpolation.Linear),
        ["constant"] = Curve.Constant(0.7f),
        ["linear peak"] = Curve.Linear((1f, 0f), (0f, 0f), (0.5f, 2f)),
        ["smooth pair"] = Curve.Smooth((0f, 0f), (1f, 1f)),
        ["smooth rise"] = Curve.Smooth((0f, 0f), (1f, 1f), (2f, 4f)),
        ["given slopes"] = new Curve(CurveInterpolation.Smooth, new Keyframe(0f, 0f, OutTangent: 1f), new Keyframe(1f, 1f, InTangent: 1f)),
        ["step"] = Curve.Linear((0f, 0f), (1f, 0f), (1f, 5f), (2f, 5f)),
    };

    [Theory]
    [InlineData("empty", 0.5f, 0f)]
    [InlineData("constant", -3f, 0.7f)]
    [InlineData("constant", 9f, 0.7f)]
    [InlineData("linear peak", -1f, 0f)]
    [InlineData("linear peak", 0.25f, 1f)]
    [InlineData("linear peak", 0.75f, 1f)]
    [InlineData("linear peak", 4f, 0f)]
    [InlineData("smooth pair", 0.25f, 0.15625f)]   // flat ends: 3s^2 - 2s^3
    [InlineData("smooth pair", 0.5f, 0.5f)]
    [InlineData("smooth pair", 1.5f, 1f)]
    [InlineData("smooth rise", 0.5f, 0.25f)]       // the middle key's slope runs through its neighbours: 2
    [InlineData("smooth rise", 1f, 1f)]
    [InlineData("given slopes", 0.25f, 0.25f)]
    [InlineData("step", 0.99f, 0f)]
    [InlineData("step", 1.01f, 5f)]
    public void A_curve_reads_its_keys_between_and_holds_its_ends_outside(string curve, float time, float expected)
    {
        Assert.Equal(expected, Curves[curve].Evaluate(time), 4);
    }
}
