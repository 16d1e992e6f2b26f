using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Content;

/// <summary>
/// The boomerang: a crescent blade held by its top tip, its cutting edge on the inside of the curve and
/// its bottom tip where it bites, with a small jet at the back of the curve. Held, its collider is a
/// trigger, so it turns with the hand without clubbing anyone; it only strikes once thrown.
/// </summary>
public static class BoomerangTemplate
{
    public const float Mass = 2f;

    private static readonly string[] Picture =
    [
        ".kk......",
        ".kok.....",
        ".kook....",
        "..kook...",
        "..koomk..",
        "...kymk..",
        "...koymk.",
        "...koymk.",
        "...koymlk",
        "...koymlk",
        "....kymlk",
        "....kymlk",
        "...koymlk",
        "...koymlk",
        "...koymk.",
        "...koymk.",
        "...kymk..",
        "..koomk..",
        "..kook...",
        ".kook....",
        ".kok.....",
        ".kk......",
    ];

    /// <summary>The tips' column, which lies on the blade's axis.</summary>
    private const float TipColumn = 1.5f;

    /// <summary>The picture's top: its bottom tip lands on the point the blade bites with.</summary>
    private static readonly float Top = Boomerang.BiteAnchor.Y + WeaponArt.Height(Picture) - 0.02f;

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.boomerang", Picture));

    public static readonly Template Template = new("Boomerang", Build);

    private static GameObject Build()
    {
        var (go, body) = FlyingWeaponParts.Body("Boomerang", Mass);
        float height = WeaponArt.Height(Picture);
        var centre = new Vector2((Picture[0].Length * 0.5f - TipColumn) * WeaponArt.Cell, Top - height * 0.5f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.4f, height);
        box.Offset = new Vector2(0.2f, centre.Y);
        box.IsTrigger = true;
        var blade = go.AddComponent<Boomerang>();
        blade.rb = body;
        blade.cl = box;
        WeaponArt.Draw(go, "picture", Art.Value, centre, Color.White, WeaponArt.WeaponOrder);
        blade.drillTurbo = FlyingWeaponParts.Jet(go, new Vector2(0.45f, centre.Y), 0.3f);
        blade.startFuserSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Ignition);
        return go;
    }
}
