namespace Shatterbots.Engine.Timing;

/// <summary>One runtime's time values; read them through <see cref="Time"/>.</summary>
public sealed class TimeState
{
    /// <summary>The physics step, a project setting.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>Scaled delta of the current frame.</summary>
    public float FrameDeltaTime { get; internal set; }

    public float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled game time at the current frame.</summary>
    public double FrameTime { get; internal set; }

    /// <summary>Scaled time of the current or last physics step.</summary>
    public double FixedTime { get; internal set; }

    public double UnscaledTime { get; internal set; }

    public long FrameCount { get; internal set; }

    public long FixedStepCount { get; internal set; }

    /// <summary>True while fixed updates and the physics step run; Time then reports fixed values.</summary>
    public bool InFixedStep { get; internal set; }

    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    public double Now => InFixedStep ? FixedTime : FrameTime;
}
