namespace Shatterbots.Engine.Maths;

/// <summary>How a curve runs from one key to the next.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight lines between the keys.</summary>
    Linear,

    /// <summary>Cubic Hermite segments through the keys' slopes.</summary>
    Smooth,
}
