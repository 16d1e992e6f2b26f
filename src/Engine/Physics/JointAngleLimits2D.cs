namespace Shatterbots.Engine.Physics;

/// <summary>Lower and upper joint angle in degrees, kept as written even when Min is above Max.</summary>
public record struct JointAngleLimits2D(float Min, float Max);
