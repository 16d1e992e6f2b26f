using System.Numerics;

namespace Shatterbots.Engine.UI;

/// <summary>A navigation move: the raw vector and the direction it was read as.</summary>
public sealed class AxisEventData : BaseEventData
{
    public AxisEventData(EventSystem eventSystem, Vector2 moveVector) : base(eventSystem)
    {
        MoveVector = moveVector;
        MoveDir = DirectionOf(moveVector);
    }

    public Vector2 MoveVector { get; }

    public MoveDirection MoveDir { get; }

    /// <summary>The dominant axis wins; a tie goes to the horizontal.</summary>
    public static MoveDirection DirectionOf(Vector2 v)
    {
        if (v == Vector2.Zero) return MoveDirection.None;
        if (MathF.Abs(v.X) >= MathF.Abs(v.Y)) return v.X > 0f ? MoveDirection.Right : MoveDirection.Left;
        return v.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
    }
}
