using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Engine.Physics;

/// <summary>
/// The affine map from a collider's local space (scale included) into its body's space (position and
/// rotation only). Comparing frames tells a collider when its shapes must be rebuilt.
/// </summary>
internal readonly record struct ShapeFrame(Vector2 Origin, Vector2 AxisX, Vector2 AxisY)
{
    private const float Tolerance = 1e-5f;

    /// <summary>The frame of a collider transform seen from a body whose pose is that of the reference transform.</summary>
    public static ShapeFrame Between(Transform collider, Transform reference)
    {
        var position = reference.Position;
        float rotation = -reference.Rotation;
        var origin = collider.TransformPoint(Vector2.Zero);
        var x = collider.TransformPoint(Vector2.UnitX);
        var y = collider.TransformPoint(Vector2.UnitY);
        var o = Mathf.Rotate(origin - position, rotation);
        return new ShapeFrame(o, Mathf.Rotate(x - position, rotation) - o, Mathf.Rotate(y - position, rotation) - o);
    }

    public Vector2 Map(Vector2 local) => Origin + local.X * AxisX + local.Y * AxisY;

    /// <summary>How much a circle's radius grows: the larger axis scale.</summary>
    public float RadiusScale => MathF.Max(AxisX.Length(), AxisY.Length());

    /// <summary>False when the map mirrors, so polygons must be rewound.</summary>
    public bool KeepsWinding => AxisX.X * AxisY.Y - AxisX.Y * AxisY.X >= 0f;

    /// <summary>False when a NaN or infinite scale or position reached the transform chain.</summary>
    public bool IsFinite => AetherMath.IsFinite(Origin) && AetherMath.IsFinite(AxisX) && AetherMath.IsFinite(AxisY);

    public bool Matches(ShapeFrame other) =>
        Near(Origin, other.Origin) && Near(AxisX, other.AxisX) && Near(AxisY, other.AxisY);

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= Tolerance && MathF.Abs(a.Y - b.Y) <= Tolerance;
}
