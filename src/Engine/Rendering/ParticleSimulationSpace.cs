namespace Shatterbots.Engine.Rendering;

/// <summary>Where an effect's particles live once born.</summary>
public enum ParticleSimulationSpace
{
    /// <summary>In the world: they stay where they were born when the object moves on.</summary>
    World,

    /// <summary>Beside the object: they ride along as its position moves (its turn and scale leave them alone).</summary>
    Local,
}
