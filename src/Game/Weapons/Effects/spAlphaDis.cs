using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>
/// Fades a sprite's opacity along a curve, physics step by physics step, its colour kept. It starts over
/// each time the object is switched off.
/// </summary>
public sealed class spAlphaDis : Component
{
    public Curve? shapeEx;
    public float t;
    public float speed;
    public SpriteRenderer? sp;

    protected override void Start() => Restart();

    protected override void OnDisable() => Restart();

    protected override void FixedUpdate()
    {
        float a = Value(t);
        t += speed;
        SetAlpha(a);
    }

    private void Restart()
    {
        t = 0f;
        SetAlpha(Value(0f));
    }

    private float Value(float at) => shapeEx?.Evaluate(at) ?? 0f;

    private void SetAlpha(float a)
    {
        if (sp != null) sp.Color = sp.Color.WithAlpha(a);
    }
}
