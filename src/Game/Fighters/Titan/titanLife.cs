using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters.Titan;

/// <summary>
/// The giant ape's bodies and colours: it keeps its own paint, and shortly after spawning weighs every
/// body by its size and puts it on the titan's layer.
/// </summary>
public sealed class titanLife : ROBOTLIFE_CLASS
{
    /// <summary>The same settling delay as the robot's, so both join the match's layers at the same moment.</summary>
    public const float SetUpDelay = 0.04f;

    public ROBOT_COLOR? rb_Col;
    public Rigidbody2D[] rb = [];
    public PlayerController? pc;

    protected override void Start() => Invoke(nameof(setUpBody), SetUpDelay);

    public void setUpBody()
    {
        rb = GetComponentsInChildren<Rigidbody2D>();
        int layer = GameObject.Layer;
        // A mirrored titan is as heavy as an unmirrored one; a flattened one keeps its masses rather than
        // weighing nothing and being flung by the first touch.
        float scale = MathF.Abs(Transform.LocalScale.X);
        if (scale == 0f) Log.Warning(ToString(), "the titan has an x scale of 0; its masses are kept");
        foreach (var body in rb)
        {
            if (scale != 0f) body.Mass *= scale;
            body.GameObject.Layer = layer;
        }
    }

    public override Rigidbody2D[] getAllRb() => rb;
    public override PlayerController? getControl() => pc;
    public override void setControl(PlayerController? controller) => pc = controller;

    /// <summary>The titan wears its own colours whatever set it is handed.</summary>
    public override void initColor() { }

    public override void setRobotColor(ROBOT_COLOR? colours) => rb_Col = colours;
    public override ROBOT_COLOR? getRobotColor() => rb_Col;
}
