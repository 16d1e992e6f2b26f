using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;

namespace Shatterbots.Game.Tests.Frontend;

/// <summary>
/// Weapons standing in for kinds not built yet, so that the switch page shows them; the list of built
/// weapons is put back as it was afterwards. The list is shared by the whole process: tests using it run apart.
/// </summary>
public sealed class StandInWeapons : IDisposable
{
    public const string Collection = "Built weapons";

    private readonly Template?[] _kept = (Template?[])PowerUps.Weapons.Clone();

    public StandInWeapons(IEnumerable<int> kinds)
    {
        foreach (int kind in kinds) PowerUps.Weapons[kind] ??= new Template($"standIn{kind}", () => new GameObject($"standIn{kind}"));
    }

    public void Dispose() => Array.Copy(_kept, PowerUps.Weapons, _kept.Length);
}

[CollectionDefinition(StandInWeapons.Collection, DisableParallelization = true)]
public sealed class StandInWeaponsCollection;
