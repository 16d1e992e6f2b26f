using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// The pilot thrown out of a beaten robot: it flies off in a random direction, spinning, growing by its
/// curve as it comes toward the viewer, drifting down ever faster, and is gone after <see cref="ShownFor"/> s.
/// </summary>
public sealed class pilot : Component
{
    public const float ShownFor = 10f;

    /// <summary>What the curve's time gains each physics step.</summary>
    public const float CurveStep = 0.02f;

    /// <summary>What the drift's y loses each physics step.</summary>
    public const float FallPerStep = 0.015f;

    /// <summary>The scale at a curve value of 1 and a size factor of 1.</summary>
    public const float BaseScale = 0.1f;

    public float curveTime;
    public Vector2 dir;
    public Curve size = Curve.Constant(1f);
    public float speed;
    public float rotSpeed;
    public float sizeMax;
    public bool dirRot;
    public Vector2 fall;

    protected override void Start()
    {
        var random = Runtime.Current.Random;
        dir = Mathf.Normalized(random.InsideUnitCircle());
        Invoke(nameof(hidePilot), ShownFor);
        // A whole number 0-9 above 5: 4 in 10 spin counter-clockwise.
        dirRot = random.Range(0, 10) > 5;
    }

    public void hidePilot() => GameObject.SetActive(false);

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        curveTime += CurveStep;
        Transform.LocalScale = new Vector2(size.Evaluate(curveTime) * sizeMax * BaseScale);
        fall.Y -= FallPerStep;
        Transform.Position += (dir + fall) * dt * speed;
        Transform.Rotation += (dirRot ? rotSpeed : -rotSpeed) * dt;
    }
}
