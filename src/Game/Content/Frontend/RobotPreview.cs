using System.Numerics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using static Shatterbots.Game.Content.Widgets;

namespace Shatterbots.Game.Content;

/// <summary>
/// A robot drawn in simple shapes, facing right, about 160 units tall at scale 1: the menu's colour
/// previews and the main page's background robots.
/// </summary>
public static class RobotPreview
{
    private readonly record struct Piece(string Name, Sprite? Shape, Vector2 At, Vector2 Size);

    // Back to front: the feet and pelvis under the body, the shoulder over the arm.
    private static readonly Piece Foot1 = new("pied1", null, new(-16f, -62f), new(24f, 30f));
    private static readonly Piece Foot2 = new("pied2", null, new(16f, -62f), new(24f, 30f));
    private static readonly Piece Pelvis = new("bassin", null, new(0f, -36f), new(56f, 22f));
    private static readonly Piece Body = new("corps", null, new(0f, 4f), new(70f, 56f));
    private static readonly Piece Head = new("tete", null, new(0f, 58f), new(58f, 44f));
    private static readonly Piece Visor = new("visor", Sprite.Capsule, new(10f, 60f), new(40f, 14f));
    private static readonly Piece Arm = new("bras", Sprite.Capsule, new(38f, -6f), new(18f, 52f));
    private static readonly Piece Shoulder = new("epaule", Sprite.Circle, new(36f, 20f), new(28f, 28f));

    /// <summary>The preview's element and its eight images in the order the paint takes them.</summary>
    public static (RectTransform Root, Image[] Parts) Build(Transform parent, string name, Vector2 position, float scale)
    {
        var root = Element(name, parent, new(0.5f, 0.5f), position, new Vector2(160f));
        root.Transform.LocalScale = new Vector2(scale);
        Image foot1 = Draw(root, Foot1), foot2 = Draw(root, Foot2), pelvis = Draw(root, Pelvis), body = Draw(root, Body);
        Image head = Draw(root, Head), visor = Draw(root, Visor), arm = Draw(root, Arm), shoulder = Draw(root, Shoulder);
        return (root, [head, body, pelvis, foot1, foot2, shoulder, arm, visor]);
    }

    private static Image Draw(RectTransform root, Piece piece)
    {
        var image = Element(piece.Name, root.Transform, new(0.5f, 0.5f), piece.At, piece.Size).GameObject.AddComponent<Image>();
        image.Sprite = piece.Shape;
        image.RaycastTarget = false;
        return image;
    }
}
