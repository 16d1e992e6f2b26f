using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Shared;

/// <summary>A fighter's bodies, its slot's input controller and its colour scheme.</summary>
public abstract class ROBOTLIFE_CLASS : Component
{
    public abstract Rigidbody2D[] getAllRb();
    public abstract PlayerController? getControl();
    public abstract void setControl(PlayerController? controller);
    public abstract void initColor();
    public abstract void setRobotColor(ROBOT_COLOR? colours);
    public abstract ROBOT_COLOR? getRobotColor();
}
