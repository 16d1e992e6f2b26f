using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.UI;
using Shatterbots.Game.Frontend;

namespace Shatterbots.Game.Content;

/// <summary>
/// What frames the menu pages: a faint tread-plate pattern drifting behind them, a panel held inside the
/// screen's safe area for the pages themselves, and a black cover that lifts as the menu opens.
/// </summary>
internal static class MenuBackdrop
{
    private const int Tile = 64;

    /// <summary>Tiles across the reference width; the height keeps them square.</summary>
    private const float TilesAcross = 12f;

    private static readonly Vector2 Drift = new(0.03f, 0.015f);
    private static readonly Color Base = Color.FromBytes(24, 28, 38);
    private static readonly Color Ridge = Color.FromBytes(34, 39, 52);

    private static readonly Lazy<Sprite> TreadPlate = new(() => Sprite.FromImage(
        SpriteImage.Generate("menu.treadPlate", Tile, Tile, TreadPixel, pixelsPerUnit: Tile, smooth: true, repeats: true)));

    /// <summary>The scrolling pattern, drawn first so everything else lies over it.</summary>
    public static void Pattern(Transform canvas)
    {
        var rect = Stretched("backdrop", canvas);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = TreadPlate.Value;
        image.RaycastTarget = false;
        var reference = Widgets.ReferenceResolution;
        image.UvRect = new Rect(0f, 0f, TilesAcross, TilesAcross * reference.Y / reference.X);
        var scroll = rect.GameObject.AddComponent<UI_Scroll>();
        (scroll._img, scroll._x, scroll._y) = (image, Drift.X, Drift.Y);
    }

    /// <summary>The panel the pages hang from, fitted to the safe area.</summary>
    public static Transform SafePanel(Transform canvas)
    {
        var rect = Stretched("safeArea", canvas);
        rect.GameObject.AddComponent<SafeAreaFitter>();
        return rect.Transform;
    }

    /// <summary>
    /// The cover, drawn last and faded out. It never takes presses: a click in the first second and a
    /// half must reach the button under it, as the keys already do, and not clear the selection.
    /// </summary>
    public static void Cover(Transform canvas)
    {
        var rect = Stretched("cover", canvas);
        var fond = rect.GameObject.AddComponent<Image>();
        fond.Color = Color.Black;
        fond.RaycastTarget = false;
        rect.GameObject.AddComponent<UI_Opacity>().fond = fond;
    }

    private static RectTransform Stretched(string name, Transform canvas)
    {
        var rect = Widgets.Element(name, canvas, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchorMax = Vector2.One;
        return rect;
    }

    // Raised diagonal ridges in pairs, as on a steel floor plate; the pattern meets itself at every edge.
    private static Color TreadPixel(int x, int y)
    {
        int u = (x + y) % (Tile / 2), v = (x - y + Tile) % (Tile / 2);
        bool ridge = (x < Tile / 2) == (y < Tile / 2) ? u is >= 6 and < 10 : v is >= 6 and < 10;
        return ridge ? Ridge : Base;
    }
}
