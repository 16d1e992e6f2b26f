using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>The pilot thrown out of a beaten robot: a small figure that tumbles away and lies among the debris.</summary>
public static class PilotTemplate
{
    /// <summary>The figure's size; its sprite and box are unit shapes scaled to it.</summary>
    public static readonly Vector2 Size = new(0.22f, 0.4f);

    /// <summary>Speed of the throw, mostly upward.</summary>
    public const float EjectSpeed = 9f;

    public static readonly Template Template = new("pilot", () =>
    {
        var go = new GameObject("pilot") { Layer = GameLayers.detachedLayer };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = 2f;
        var random = Runtime.Current.Random;
        body.Velocity = new Vector2(random.Range(-3f, 3f), EjectSpeed);
        body.AngularVelocity = random.Range(-360f, 360f);
        go.AddComponent<BoxCollider2D>();
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Capsule;
        sprite.Color = Color.FromBytes(240, 220, 190);
        go.Transform.LocalScale = Size;
        sprite.SortingOrder = 20;
        return go;
    });
}
