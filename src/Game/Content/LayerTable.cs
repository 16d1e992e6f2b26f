using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The named layers and which of them collide. A robot's pieces pass through one another and through
/// its owner's weapons, so limbs never jam on the body and a held weapon never fights its hand. Loose
/// debris lands on the ground and on other debris but passes through fighters and their weapons: a
/// shower of broken cells must not break the next cells in turn. Every other pair of game layers collides.
/// </summary>
public static class LayerTable
{
    /// <summary>Layers the match simulates: every named one.</summary>
    public static int SimulatedMask
    {
        get
        {
            int mask = 0;
            foreach (var (layer, _) in GameLayers.Names) mask |= 1 << layer;
            return mask;
        }
    }

    public static bool Collides(int a, int b)
    {
        int pa = PlayerLayerMask.OwnerOf(a), pb = PlayerLayerMask.OwnerOf(b);
        if (a == GameLayers.detachedLayer || b == GameLayers.detachedLayer) return pa == 0 && pb == 0;
        return pa == 0 || pa != pb;
    }

    public static void Apply(PhysicsWorld world)
    {
        foreach (var (layer, name) in GameLayers.Names) world.Layers.SetLayerName(layer, name);
        foreach (var (a, _) in GameLayers.Names)
        foreach (var (b, _) in GameLayers.Names)
            world.Layers.SetLayerCollision(a, b, Collides(a, b));
    }
}
