using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// A fired bullet belongs to its shooter only for a moment: 0.4 s after it leaves it turns neutral and
/// can hit anyone, its shooter included.
/// </summary>
public sealed class bulletLayer : Component
{
    public const float OwnedFor = 0.4f;

    protected override void OnEnable() => Invoke(nameof(setNeutralLayer), OwnedFor);

    public void setNeutralLayer() => GameObject.Layer = GameLayers.neutralLayer;
}
