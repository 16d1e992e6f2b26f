using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Shared.Cells;

/// <summary>Which cell a hit lands on: the one nearest the point of contact.</summary>
public static class NearestCell
{
    /// <summary>The cell <paramref name="counts"/> accepts nearest a world point; the earlier cell on a tie.</summary>
    public static T? Find<T>(IReadOnlyList<T> cells, Vector2 point, Func<T, bool> counts) where T : Component
    {
        T? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < cells.Count; i++)
        {
            var cell = cells[i];
            if (!counts(cell)) continue;
            float d = Vector2.DistanceSquared(cell.Transform.Position, point);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = cell;
            }
        }
        return best;
    }
}
