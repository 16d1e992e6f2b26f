namespace Shatterbots.Game.Tests;

/// <summary>Tests that read the global log run apart from every other test; all others run side by side.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Log";
}
