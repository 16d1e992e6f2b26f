namespace Shatterbots.Engine.Maths;

/// <summary>
/// One key of a curve: a value at a time, with the slopes arriving at and leaving it (value per unit of
/// time). A slope left out is worked out from the neighbouring keys.
/// </summary>
public readonly record struct Keyframe(float Time, float Value, float? InTangent = null, float? OutTangent = null);
