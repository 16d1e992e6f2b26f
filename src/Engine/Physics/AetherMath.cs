using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>Conversions between the engine's vectors and degrees and Aether's vectors and radians.</summary>
internal static class AetherMath
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this AVector2 v) => new(v.X, v.Y);

    public static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>The Aether category bit of a layer; layer 31 is the sign bit.</summary>
    public static nkast.Aether.Physics2D.Dynamics.Category Category(int layer) =>
        (nkast.Aether.Physics2D.Dynamics.Category)(1 << layer);
}
