using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Items;

/// <summary>Marks the picture of the weapon an item shows; nothing reads it.</summary>
public sealed class WeaponAppear : Component;
