namespace Shatterbots.Engine.Physics;

/// <summary>Surface friction and bounciness; read when a collider builds its shapes or is given the material.</summary>
public sealed class PhysicsMaterial2D
{
    /// <summary>The material of colliders and bodies that name none.</summary>
    public static readonly PhysicsMaterial2D Default = new();

    public PhysicsMaterial2D(float friction = 0.4f, float bounciness = 0f)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public float Friction { get; }

    public float Bounciness { get; }
}
