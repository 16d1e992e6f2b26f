using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Content;

/// <summary>The pictures arenas hang on their objects: backdrops, lights, the looks of their moving parts.</summary>
public static class ArenaDecor
{
    /// <summary>
    /// A child that draws a flat box of <paramref name="size"/>, or the given shape scaled to it; it has no
    /// collider, so it never changes what it is drawn on.
    /// </summary>
    public static SpriteRenderer Paint(GameObject parent, string name, Vector2 at, Vector2 size, Color colour, int order, Sprite? sprite = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, keepWorldPose: false);
        go.Transform.LocalPosition = at;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Color = colour;
        renderer.SortingOrder = order;
        if (sprite == null)
        {
            renderer.DrawMode = SpriteDrawMode.Tiled;
            renderer.Size = size;
        }
        else
        {
            renderer.Sprite = sprite;
            go.Transform.LocalScale = size;
        }
        return renderer;
    }
}
