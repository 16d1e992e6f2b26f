namespace Shatterbots.Engine.Tests.Services;

/// <summary>Tests that read the global log run apart from every other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogCollection
{
    public const string Name = "Log";
}
