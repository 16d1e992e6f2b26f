using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The pooled ice block and fire blob, as plain as they can be until the ice and fire weapons give
/// them their behaviour: a body, a collider, a look, a tag, and their place in the pool.
/// </summary>
public static class ElementBlocks
{
    public static readonly Vector2 IceSize = new(0.3f, 0.3f);

    public const float FireRadius = 0.15f;

    public static readonly Template IceBloc = new("iceBloc", () =>
    {
        var go = Block("iceBloc", GameTags.reflectTag, elementPoolMember.Kind.ice, Color.FromBytes(170, 220, 255));
        go.AddComponent<BoxCollider2D>();
        go.Transform.LocalScale = IceSize;
        return go;
    });

    public static readonly Template Fire = new("fire", () =>
    {
        var go = Block("fire", GameTags.fireTag, elementPoolMember.Kind.fire, Color.FromBytes(255, 140, 40));
        var trigger = go.AddComponent<CircleCollider2D>();
        trigger.Radius = 0.5f;
        trigger.IsTrigger = true;
        go.Transform.LocalScale = new Vector2(FireRadius * 2f);
        return go;
    });

    private static GameObject Block(string name, string tag, elementPoolMember.Kind kind, Color colour)
    {
        var go = new GameObject(name) { Tag = tag };
        go.AddComponent<Rigidbody2D>();
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = kind == elementPoolMember.Kind.ice ? Sprite.Rectangle : Sprite.Circle;
        sprite.Color = colour;
        sprite.SortingOrder = 30;
        go.AddComponent<elementPoolMember>().kind = kind;
        return go;
    }
}
