namespace Shatterbots.Bench;

/// <summary>One named benchmark; it returns its figures, printed last on one line.</summary>
public interface IBenchmark
{
    string Name { get; }

    string Description { get; }

    IReadOnlyList<(string Key, double Value)> Run();
}
