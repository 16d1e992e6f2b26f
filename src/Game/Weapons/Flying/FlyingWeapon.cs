using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// A weapon that leaves the hand under its own power: it gives the hand up as it goes, throws the hand
/// along with it so the throw reads, and a moment later belongs to nobody, so it can strike its holder too.
/// </summary>
public abstract class FlyingWeapon : HandWeapon
{
    /// <summary>The weapon belongs to nobody from here on, and still acts.</summary>
    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;

    /// <summary>The hand's hinge off and the hand free, if it still holds this weapon.</summary>
    protected void LetGo() => Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);

    /// <summary>The hand that threw follows through at the weapon's speed.</summary>
    protected void HandAlong(Vector2 velocity)
    {
        if (hand.Alive()) hand.Velocity = velocity;
    }
}
