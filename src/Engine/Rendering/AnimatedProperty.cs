namespace Shatterbots.Engine.Rendering;

/// <summary>What one track of an animator state drives on its target.</summary>
public enum AnimatedProperty
{
    /// <summary>The target's local position, x.</summary>
    PositionX,

    /// <summary>The target's local position, y.</summary>
    PositionY,

    /// <summary>The target's local rotation, in degrees.</summary>
    Rotation,

    /// <summary>The target's local scale, x.</summary>
    ScaleX,

    /// <summary>The target's local scale, y.</summary>
    ScaleY,

    /// <summary>Which of the track's poses the target's sprite renderer shows: the curve's value, rounded down.</summary>
    SpritePose,
}
