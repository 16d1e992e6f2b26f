using System.Numerics;

namespace Shatterbots.Engine.Input;

/// <summary>A component that receives its object's player movement from a <see cref="PlayerInput"/>.</summary>
public interface IMoveHandler
{
    /// <summary>The move action's new value; (0, 0) when it returns to rest or its device is lost.</summary>
    void OnMove(Vector2 value);
}
