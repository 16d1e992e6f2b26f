using Shatterbots.Engine.Physics;

namespace Shatterbots.Game.Fighters;

/// <summary>How fast a striking limb spins, read once a physics step.</summary>
public static class BodySpin
{
    /// <summary>Degrees the body turned since the last reading; the new reading is kept for the next step.</summary>
    public static float Step(Rigidbody2D body, ref float lastRotation)
    {
        float rotation = body.Rotation;
        float turned = rotation - lastRotation;
        lastRotation = rotation;
        return turned;
    }
}
