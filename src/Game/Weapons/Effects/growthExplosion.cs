using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>
/// Grows its object along a curve, physics step by physics step: the swelling shape of a blast. It starts
/// over each time the object is switched off, ready for the next use.
/// </summary>
public sealed class growthExplosion : Component
{
    public Curve? shapeEx;
    public float t;
    public float speed;
    public float maxSize;

    protected override void Start() => Restart();

    protected override void OnDisable() => Restart();

    /// <summary>The curve is read before it advances, so the first step still shows its start.</summary>
    protected override void FixedUpdate()
    {
        float v = Value(t);
        t += speed;
        SetSize(v);
    }

    private void Restart()
    {
        t = 0f;
        SetSize(Value(0f));
    }

    private float Value(float at) => shapeEx?.Evaluate(at) ?? 0f;

    private void SetSize(float v) => Transform.LocalScale = new Vector2(v * maxSize, v * maxSize);
}
