using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// A building piece a hand can hold. Only what the grab needs so far: who holds it, its body, and
/// moving it onto the holder's weapon layer and back to the neutral layer once nobody does.
/// </summary>
public sealed class buildingPart : Component
{
    public readonly List<RobotController> owner = new();
    public Rigidbody2D? rb;

    public void setLayer(int layer) => GameObject.Layer = layer;

    public void removeOwnerBuilding()
    {
        if (owner.Count == 0) setLayer(GameLayers.neutralLayer);
    }
}
