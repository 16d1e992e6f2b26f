namespace Shatterbots.Engine.Physics;

/// <summary>One contact between two colliders, as delivered to a receiver.</summary>
public sealed class Collision2D
{
}
