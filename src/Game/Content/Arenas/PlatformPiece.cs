using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas.Breakables;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Content;

/// <summary>
/// The breakable bar: one unit long at x scale 1 (its length), its thickness the y scale; a steel girder
/// tagged as ground, so bars that meet weld into scaffolds. Splits take their pieces from this template.
/// </summary>
public static class PlatformPiece
{
    public static readonly Template Template = new("arena.platformPiece", Build);

    public static readonly Color Girder = new(0.86f, 0.55f, 0.16f, 1f);

    public const float Mass = 4f;

    private static GameObject Build()
    {
        var go = new GameObject("bar") { Tag = GameTags.debrisTag };
        go.AddComponent<BoxCollider2D>();
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Rectangle;
        sprite.Color = Girder;
        var weld = go.AddComponent<FixedJoint2D>();
        weld.Enabled = false;
        var bar = go.AddComponent<breakPlateform>();
        bar.sp = sprite;
        bar.rb = body;
        bar.fj = weld;
        return go;
    }

    /// <summary>A bar of the given length and thickness, its centre at the point, turned by the angle in degrees.</summary>
    public static breakPlateform Place(Transform? parent, Vector2 centre, float length, float thickness, float rotation = 0f)
    {
        var go = Runtime.Current.Instantiate(Template, centre, rotation, parent);
        go.Transform.LocalScale = new Vector2(length, thickness);
        return go.GetComponent<breakPlateform>()!;
    }
}
