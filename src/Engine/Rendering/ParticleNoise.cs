namespace Shatterbots.Engine.Rendering;

/// <summary>
/// A smooth, drifting turbulence that pushes each live particle while enabled: a velocity of up to about
/// <see cref="Strength"/> units per second, read from a noise field at the particle's position times
/// <see cref="Frequency"/>, the field scrolling by <see cref="ScrollSpeed"/> a second.
/// </summary>
public readonly record struct ParticleNoise(bool Enabled, float Strength, float Frequency = 1f, float ScrollSpeed = 0.5f)
{
    public static readonly ParticleNoise Off = new(false, 0f);
}
