namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A state of an animator: its tracks played from time 0 for <see cref="Length"/> seconds at
/// <see cref="Speed"/>, over again when it loops, else held at its end.
/// </summary>
public sealed record AnimatorState(string Name, float Length, bool Loop, params AnimationTrack[] Tracks)
{
    public float Speed { get; init; } = 1f;
}
