using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons;

/// <summary>
/// Every weapon a power-up puts into a hand. It is handed over once, holds on to the hand by itself,
/// runs its own timeline and ends itself: nothing outside the weapon ever removes it.
/// </summary>
public abstract class WEAPON_CLASS : Component
{
    /// <summary>Called once, right after the item made the weapon at the hand.</summary>
    public abstract void activateWeap(Rigidbody2D hand, ROBOTCONT_CLASS rc, bool firstHand);

    /// <summary>Ends the hold (and usually the weapon's life).</summary>
    public abstract void removeWeap();
}
