using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;

namespace Shatterbots.Game.Shared;

/// <summary>
/// How everything outside a fighter steers and reads it: the match set-up wires it, the camera
/// and input read it, weapons and items act through it. Every fighter controller answers all of it.
/// </summary>
public abstract class ROBOTCONT_CLASS : Component
{
    public abstract void setJoystick(GameObject? joystick);
    public abstract void setDirection(Vector2 direction);
    public abstract Vector2 getDirection();
    public abstract void addCam();
    public abstract float getCoeff();
    public abstract void setCoeff(float weight);
    public abstract void setHuman(bool human);
    public abstract bool getHuman();
    public abstract Rigidbody2D? getBassin();
    public abstract Rigidbody2D? getVentre();
    public abstract Rigidbody2D? getCorps();
    public abstract Rigidbody2D? getMain1();
    public abstract Rigidbody2D? getMain2();
    public abstract grabAbility? getGrab(int index);
    public abstract ROBOTLIFE_CLASS? getRobotLife();
    public abstract bool hand1_CanHaveWeapon();
    public abstract bool hand2_CanHaveWeapon();

    /// <summary>Whether a hand is lost to what it holds: no finger left on it, or nothing left of the hand at all.</summary>
    public bool handLost(bool firstHand)
    {
        var hand = firstHand ? getMain1() : getMain2();
        bool fingers = firstHand ? hand1_CanHaveWeapon() : hand2_CanHaveWeapon();
        return !fingers || hand == null || hand.GameObject.IsDestroyed || !hand.Simulated;
    }
}
