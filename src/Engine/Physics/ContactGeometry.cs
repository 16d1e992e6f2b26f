/*
 * Converts an Aether contact's manifold, stored in body-local coordinates, into world-space
 * contact points for the tracker. Append reads both body transforms and branches on the manifold
 * type, which decides whose space the stored point and normal belong to. Each branch goes through
 * ToWorld and ends in Add, which applies the flip. Points are appended without clearing the list,
 * so several contacts of one collider pair accumulate there.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Shatterbots.Engine.Physics;

/// <summary>World points, normals (from fixture A toward B) and separations of a touching Aether contact.</summary>
internal static class ContactGeometry
{
    /// <summary>
    /// The tracker passes flip when fixture A belongs to the pair's B, so stored normals still run
    /// from the pair's A to its B.
    /// </summary>
    public static void Append(Contact contact, bool flip, List<ContactPoint2D> into)
    {
        var manifold = contact.Manifold;
        if (manifold.PointCount == 0) return;
        contact.FixtureA.Body.GetTransform(out var xfA);
        contact.FixtureB.Body.GetTransform(out var xfB);
        float radiusA = contact.FixtureA.Shape.Radius;
        float radiusB = contact.FixtureB.Shape.Radius;
        switch (manifold.Type)
        {
            case ManifoldType.Circles:
            {
                var centreA = ToWorld(manifold.LocalPoint, ref xfA);
                var centreB = ToWorld(manifold.Points[0].LocalPoint, ref xfB);
                var between = centreB - centreA;
                float length = between.Length();
                // Coinciding centres give no direction, and dividing by a zero length would yield
                // NaN, so the X axis stands in.
                var normal = length > 1e-6f ? between / length : Vector2.UnitX;
                // Midpoint of the two surfaces: radii 1 and 1 with centres 1.5 apart give surfaces
                // at 1 and 0.5, point 0.75, separation -0.5.
                var point = (centreA + radiusA * normal + centreB - radiusB * normal) * 0.5f;
                Add(into, point, normal, length - radiusA - radiusB, flip);
                break;
            }
            case ManifoldType.FaceA:
            {
                // ToWorld also translates, so subtracting the body position leaves only the
                // rotated direction.
                var normal = ToWorld(manifold.LocalNormal, ref xfA) - xfA.p.ToEngine();
                var plane = ToWorld(manifold.LocalPoint, ref xfA);
                for (int i = 0; i < manifold.PointCount; i++)
                {
                    var clip = ToWorld(manifold.Points[i].LocalPoint, ref xfB);
                    float depth = Vector2.Dot(clip - plane, normal);
                    // Averages the clip point shifted onto A's surface with the one shifted onto
                    // B's.
                    var point = (clip + (radiusA - depth) * normal + clip - radiusB * normal) * 0.5f;
                    Add(into, point, normal, depth - radiusA - radiusB, flip);
                }
                break;
            }
            // Roles swap here: B supplies the face plane and A the clip points.
            default:
            {
                var normal = ToWorld(manifold.LocalNormal, ref xfB) - xfB.p.ToEngine();
                var plane = ToWorld(manifold.LocalPoint, ref xfB);
                for (int i = 0; i < manifold.PointCount; i++)
                {
                    var clip = ToWorld(manifold.Points[i].LocalPoint, ref xfA);
                    float depth = Vector2.Dot(clip - plane, normal);
                    var point = (clip + (radiusB - depth) * normal + clip - radiusA * normal) * 0.5f;
                    // The face normal is B's: turned round it points from A toward B like the others.
                    Add(into, point, -normal, depth - radiusA - radiusB, flip);
                }
                break;
            }
        }
    }

    private static Vector2 ToWorld(AVector2 local, ref ATransform xf) => ATransform.Multiply(ref local, ref xf).ToEngine();

    private static void Add(List<ContactPoint2D> into, Vector2 point, Vector2 normal, float separation, bool flip) =>
        into.Add(new ContactPoint2D(point, flip ? -normal : normal, separation));
}
