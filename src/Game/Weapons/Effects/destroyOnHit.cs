using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Effects;

/// <summary>
/// A projectile that vanishes at its first contact: the loose body it hits takes on the speed the projectile
/// was launched with, an impact shows where it vanished, and the projectile is gone for good 5 s later.
/// </summary>
public sealed class destroyOnHit : Component
{
    public const float DestroyDelay = 5f;

    public GameObject? impact;
    public Rigidbody2D? rb;
    public Vector2 vel;

    /// <summary>The impact stays where it is put, not on the flying projectile.</summary>
    protected override void Awake() => impact?.Transform.SetParent(null);

    protected override void Start() => vel = rb?.Velocity ?? Vector2.Zero;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        GameObject.SetActive(false);
        // An arena's kinematic plate or block has no contact to stop it: given the speed, it would drift out of the room.
        if (collision.Rigidbody is { BodyType: RigidbodyType2D.Dynamic } body) body.Velocity += vel;
        if (impact != null)
        {
            impact.Transform.Position = Transform.Position;
            impact.SetActive(true);
        }
        Invoke(nameof(destroySelf), DestroyDelay);
    }

    public void destroySelf() => Destroy(GameObject);
}
