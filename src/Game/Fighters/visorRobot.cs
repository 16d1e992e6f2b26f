using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Fighters;

/// <summary>The visor looks the way the robot steers, and falls off after four hits.</summary>
public sealed class visorRobot : Component
{
    /// <summary>Stick x beyond which the visor turns; nearer vertical it keeps facing where it faced.</summary>
    private const float TurnThreshold = 0.1f;

    public RobotController? rc;
    public SpriteRenderer? sp;
    public int visorLife = 4;

    private float _offset;

    protected override void Start()
    {
        if (sp == null) return;
        _offset = sp.Transform.LocalPosition.X;
        Face(Transform.Position.X > 0f);
    }

    protected override void FixedUpdate()
    {
        if (rc == null) return;
        float x = rc.dirPlayer.X;
        if (x < -TurnThreshold) Face(left: true);
        else if (x > TurnThreshold) Face(left: false);
    }

    private void Face(bool left)
    {
        if (sp == null) return;
        sp.FlipX = left;
        var t = sp.Transform;
        t.LocalPosition = new System.Numerics.Vector2(left ? -_offset : _offset, t.LocalPosition.Y);
    }

    public void BrockVisor()
    {
        if (--visorLife <= 0) GameObject.SetActive(false);
    }
}
