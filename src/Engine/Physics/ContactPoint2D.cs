using System.Numerics;

namespace Shatterbots.Engine.Physics;

/// <summary>One point of a contact: where, the normal pointing toward the receiver, and the (negative when overlapping) separation.</summary>
public readonly record struct ContactPoint2D(Vector2 Point, Vector2 Normal, float Separation);
