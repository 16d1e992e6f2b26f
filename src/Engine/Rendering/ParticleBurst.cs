namespace Shatterbots.Engine.Rendering;

/// <summary>A number of particles emitted at once, a time after each start of the effect's cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
