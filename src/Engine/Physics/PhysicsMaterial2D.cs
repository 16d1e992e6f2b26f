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

    /// <summary>Coulomb friction; Aether mixes two as the root of their product.</summary>
    public float Friction { get; init; }

    /// <summary>Restitution from 0 (dead) to 1; Aether takes the larger of two.</summary>
    public float Bounciness { get; init; }
}
