using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Arenas.City;

/// <summary>
/// A helicopter that hovers where its ground probe still reaches the street, sinking slowly above that,
/// leans into its travel and turns now and then; the first knock sets it smoking, and a strong one brings it down.
/// </summary>
public sealed class helicopterObj : RovingCityObject
{
    /// <summary>Degrees turned each step while leaning into the travel.</summary>
    public const float LeanPerStep = 0.4f;

    /// <summary>The lean's limit, as the z component of the rotation quaternion: about 11.5 degrees.</summary>
    public const float MaxLean = 0.1f;

    /// <summary>Sinking faster than this, it lifts itself by a random push.</summary>
    public const float SinkLimit = -0.5f;

    public static readonly FloatRange Lift = new(0.3f, 1f);

    public Sprite[]? apparence;
    public GameObject? sfxFume;

    protected override FloatRange FirstTurnDelay => new(5f, 25f);

    protected override FloatRange TurnDelay => new(5f, 25f);

    /// <summary>The z component of the rotation quaternion of the helicopter's turn.</summary>
    public float Lean => MathF.Sin(Mathf.DeltaAngle(0f, Transform.Rotation) * MathF.PI / 360f);

    public override void pushed(Vector2 velocity, float spin)
    {
        if (state == CityObjectState.advancing) sfxFume?.SetActive(true);
        base.pushed(velocity, spin);
    }

    protected override void Advance()
    {
        vel.Y = grounded ? 0f : vel.Y - FallPerStep;
        angVel = 0f;
        bool right = vel.X > 0f;
        if (sp != null) sp.FlipX = !right;
        if (right && Lean > -MaxLean) angVel = -LeanPerStep;
        else if (!right && Lean < MaxLean) angVel = LeanPerStep;
        if (vel.Y < SinkLimit) vel.Y += Lift.Pick(Runtime.Current.Random);
    }

    protected override void TakeLook()
    {
        if (apparence is { Length: > 0 } && sp != null) sp.Sprite = apparence[Runtime.Current.Random.Range(0, apparence.Length)];
    }
}
