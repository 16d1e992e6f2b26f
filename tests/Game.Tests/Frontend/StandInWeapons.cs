using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>
/// Exactly the given kinds built: real weapons where they exist, stand-ins for the others, and none for
/// every other kind; the list of built weapons is put back as it was afterwards. The list is shared by the whole process: tests using it run apart.
/// </summary>
public sealed class StandInWeapons : IDisposable
{
    public const string Collection = "Built weapons";

    private readonly Template?[] _kept = (Template?[])PowerUps.Weapons.Clone();

    public StandInWeapons(IEnumerable<int> kinds)
    {
        var built = kinds.ToHashSet();
        for (int kind = 0; kind < PowerUps.Weapons.Length; kind++)
            PowerUps.Weapons[kind] = built.Contains(kind) ? _kept[kind] ?? new Template($"standIn{kind}", () => new GameObject($"standIn{kind}")) : null;
    }

    public void Dispose() => Array.Copy(_kept, PowerUps.Weapons, _kept.Length);
}

[CollectionDefinition(StandInWeapons.Collection, DisableParallelization = true)]
public sealed class StandInWeaponsCollection;
