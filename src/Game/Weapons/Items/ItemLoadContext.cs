using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>One started load of an item template: the request that started it, handed back with the result.</summary>
public sealed record ItemLoadContext(powerUpManager manager, int kind, Vector2 position)
{
    public void Completed(AssetLoadResult<Template> result) => manager.onItemLoaded(result, kind, position);
}
