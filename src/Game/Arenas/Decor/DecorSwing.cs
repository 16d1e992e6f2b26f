using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Tweening;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>The endless easy back-and-forth of the moving decorations.</summary>
public static class DecorSwing
{
    public static void Between(Transform transform, Vector2 end, float oneWay) =>
        transform.DOMove(end, oneWay).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
}
