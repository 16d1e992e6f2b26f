using System.Numerics;

namespace Shatterbots.Desktop.Rendering;

/// <summary>
/// A map from a shape's local units to window pixels: origin plus u along one axis and v along the other.
/// Rotation, non-uniform scale, flips and the camera's projection all compose into one of these.
/// </summary>
internal readonly record struct Affine(Vector2 Origin, Vector2 AxisU, Vector2 AxisV)
{
    public Vector2 Apply(Vector2 local) => Origin + local.X * AxisU + local.Y * AxisV;

    public Vector2 Apply(float u, float v) => Origin + u * AxisU + v * AxisV;

    /// <summary>This map after another one: local to the other's space, then through this.</summary>
    public Affine After(Affine inner) => new(Apply(inner.Origin), inner.AxisU.X * AxisU + inner.AxisU.Y * AxisV, inner.AxisV.X * AxisU + inner.AxisV.Y * AxisV);

    /// <summary>About how many window pixels one local unit covers, for choosing curve detail.</summary>
    public float PixelScale => MathF.Max(AxisU.Length(), AxisV.Length());
}
