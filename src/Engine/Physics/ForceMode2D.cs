namespace Shatterbots.Engine.Physics;

/// <summary>A continuous force over the coming step, or an instant change of momentum.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}
