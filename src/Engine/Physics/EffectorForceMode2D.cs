namespace Shatterbots.Engine.Physics;

/// <summary>How a point effector's force falls off with the scaled distance.</summary>
public enum EffectorForceMode2D
{
    Constant,
    InverseLinear,
    InverseSquared,
}
