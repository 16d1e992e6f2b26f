namespace Shatterbots.Engine.Tweening;

/// <summary>How a looping tween begins its next loop.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play forward again.</summary>
    Restart,

    /// <summary>Play back toward the start value; each loop reverses the last.</summary>
    Yoyo,
}
