using Shatterbots.Engine.Maths;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// One keyed curve of an animator state, played on a child of the animator's object: <see cref="Path"/>
/// names it by child names joined with '/', empty for the animator's own object. A sprite-pose track
/// shows the pose its curve's value (rounded down) picks among <see cref="Poses"/>.
/// </summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, Curve Curve, Sprite[]? Poses = null)
{
    /// <summary>A track running straight between its keys.</summary>
    public static AnimationTrack Linear(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        new(path, property, Curve.Linear(keys));

    /// <summary>A track easing in and out through its keys.</summary>
    public static AnimationTrack Smooth(string path, AnimatedProperty property, params (float Time, float Value)[] keys) =>
        new(path, property, Curve.Smooth(keys));

    /// <summary>Shows poses[i] from times[i] on, the times in order.</summary>
    public static AnimationTrack PoseSequence(string path, float[] times, params Sprite[] poses) =>
        new(path, AnimatedProperty.SpritePose, Curve.Linear(times.Select((t, i) => (t, (float)i)).ToArray()), poses);
}
