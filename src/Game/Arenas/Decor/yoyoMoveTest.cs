using System.Numerics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Arenas.Decor;

/// <summary>A trial decoration: it swings between its place and a point above the room's middle.</summary>
public sealed class yoyoMoveTest : Component
{
    public static readonly Vector2 End = new(0f, 10f);

    public const float OneWay = 2f;

    protected override void Start() => DecorSwing.Between(Transform, End, OneWay);
}
