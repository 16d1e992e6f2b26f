using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The named layers and which of them collide. A robot's pieces pass through one another and through
/// its owner's weapons, so limbs never jam on the body and a held weapon never fights its hand. Loose
/// debris lands on the ground and on other debris but passes through fighters and their weapons: a
/// shower of broken cells must not break the next cells in turn. A robot's push fields meet only the other
/// players' robots, and items meet only robots. Every other pair of game layers collides.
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
        // An item waits for a robot to touch it: anything else passing through would only cost contacts.
        if (a == GameLayers.itemLayer || b == GameLayers.itemLayer) return PlayerLayerMask.IsRobotLayer(a == GameLayers.itemLayer ? b : a);
        // A push field only shoves the other players' robots, so it never spends a contact on anything else.
        int pushA = Array.IndexOf(GameLayers.pushLayers, a) + 1, pushB = Array.IndexOf(GameLayers.pushLayers, b) + 1;
        if (pushA > 0 || pushB > 0)
        {
            int robotA = GameLayers.PlayerOfRobotLayer(a), robotB = GameLayers.PlayerOfRobotLayer(b);
            return (pushA > 0 && robotB > 0 && robotB != pushA) || (pushB > 0 && robotA > 0 && robotA != pushB);
        }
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
