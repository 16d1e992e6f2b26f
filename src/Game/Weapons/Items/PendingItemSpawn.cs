using System.Numerics;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>An item asked for while its kind's template was still loading: made where it was asked for once the load is in.</summary>
public sealed record PendingItemSpawn(int kind, Vector2 position);
