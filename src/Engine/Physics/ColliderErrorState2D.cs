namespace Shatterbots.Engine.Physics;

/// <summary>Why a collider built from other shapes has fewer shapes than asked for.</summary>
public enum ColliderErrorState2D
{
    None,

    /// <summary>Nothing to build from: no shape took part.</summary>
    NoShapes,

    /// <summary>Some parts were too small or not finite and were left out.</summary>
    RemovedShapes,
}
