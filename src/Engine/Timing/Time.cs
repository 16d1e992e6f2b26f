using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Timing;

/// <summary>The current runtime's time, as components read it.</summary>
public static class Time
{
    private static TimeState State => Runtime.Current.Time;

    /// <summary>Scaled delta: the fixed step inside FixedUpdate, the frame's delta elsewhere.</summary>
    public static float deltaTime => State.DeltaTime;

    public static float unscaledDeltaTime => State.UnscaledDeltaTime;

    public static float fixedDeltaTime
    {
        get => State.FixedDeltaTime;
        set => State.FixedDeltaTime = value;
    }

    public static float timeScale
    {
        get => State.TimeScale;
        set => State.TimeScale = value;
    }

    /// <summary>Scaled game time in seconds.</summary>
    public static float time => (float)State.Now;

    public static float unscaledTime => (float)State.UnscaledTime;

    public static long frameCount => State.FrameCount;
}
