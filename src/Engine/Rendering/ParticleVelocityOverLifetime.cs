using System.Numerics;

namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A constant velocity in world axes, in units per second, that every live particle moves by on top of its
/// own flight while enabled; switching it off leaves the particles' own velocities as they were.
/// </summary>
public readonly record struct ParticleVelocityOverLifetime(bool Enabled, Vector2 Velocity)
{
    public static readonly ParticleVelocityOverLifetime Off = new(false, Vector2.Zero);
}
