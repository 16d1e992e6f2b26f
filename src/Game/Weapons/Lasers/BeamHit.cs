using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>Where one beam segment, from its origin along its direction, met a collider; the segment's place in the beam.</summary>
public readonly record struct BeamHit(RaycastHit2D Hit, Vector2 Origin, Vector2 Direction, int Index)
{
    /// <summary>The body of the collider hit; none for a bodiless collider, which only stops the beam.</summary>
    public Rigidbody2D? Body => Hit.Rigidbody;

    /// <summary>The object whose tag and layer decide how the beam treats the hit: the body's, else the collider's.</summary>
    public GameObject Target => Body?.GameObject ?? Hit.Collider!.GameObject;

    public float Distance => Vector2.Distance(Origin, Hit.Point);

    /// <summary>The segment's direction mirrored in the hit surface.</summary>
    public Vector2 Reflected => Direction - 2f * Vector2.Dot(Direction, Hit.Normal) * Hit.Normal;
}
