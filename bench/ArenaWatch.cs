using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;

namespace Shatterbots.Bench;

/// <summary>Bodies of a match that have left the room or whose position is no longer a number.</summary>
public static class ArenaWatch
{
    /// <summary>A body past the middle of a wall, the floor or the ceiling is on its way out: it counts as escaped.</summary>
    private const float EscapeMargin = ArenaRoom.Thickness / 2f;

    public static (int Escaped, int NotANumber) Count(Runtime runtime)
    {
        var inside = ArenaRoom.Inside;
        int escaped = 0, nan = 0;
        foreach (var body in runtime.FindObjectsOfType<Rigidbody2D>())
        {
            var p = body.Position;
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) nan++;
            else if (p.X < inside.X - EscapeMargin || p.X > inside.X + inside.Width + EscapeMargin
                || p.Y < inside.Y - EscapeMargin || p.Y > inside.Y + inside.Height + EscapeMargin) escaped++;
        }
        return (escaped, nan);
    }
}
