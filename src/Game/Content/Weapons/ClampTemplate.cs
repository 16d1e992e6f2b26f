/*
 * Builds the clamp weapon as one object tree: a body, a trigger box, a picture and a child line
 * for the cable. Build lays out box and picture from the same height and centre, so what is seen
 * and what touches stay together. It then hands the body, box, sprite, line and two sounds to the
 * Clamp component, which works through those references.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Reach;

namespace Shatterbots.Game.Content;

/// <summary>
/// The clamp: a claw whose cable mount sits in the hand and whose open jaws point away from it, meeting
/// about where it holds what it grips. The cable is a dark line, hidden until the shot.
/// </summary>
public static class ClampTemplate
{
    public const float Mass = 2f;
    public const float CableWidth = 0.09f;

    private static readonly string[] Picture =
    [
        "...kkk...",
        "...kdk...",
        "...kmk...",
        "...kdk...",
        "...kmk...",
        "...kdk...",
        "..kkmkk..",
        ".kdmmmdk.",
        "kdmmwmmdk",
        "kdmyoymdk",
        "kdmmmmmdk",
        "kkdmmmdkk",
        "kmkdddkmk",
        "kmk...kmk",
        "kmk...kmk",
        "kmk...kmk",
        "kmk...kmk",
        "kmk...kmk",
        "kmk...kmk",
        "kmkk.kkmk",
        "kmmk.kmmk",
        ".kk...kk.",
    ];

    /// <summary>
    /// Drawn on first use and then shared, so later clamps reuse the one sprite.
    /// </summary>
    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.clamp", Picture));

    public static readonly Color CableColour = Color.FromBytes(168, 174, 188);

    /// <summary>
    /// Static fields initialise from top to bottom, so this stays below the picture, art and colour
    /// that Build reads.
    /// </summary>
    public static readonly Template Template = new("Clamp", Build);

    private static GameObject Build()
    {
        var go = new GameObject("Clamp") { Tag = GameTags.weaponTag };
        var body = go.AddComponent<Rigidbody2D>();
        body.Mass = Mass;
        float height = WeaponArt.Height(Picture);
        // Half the height below the grip puts the top edge exactly at GripTop, with the jaws
        // hanging toward negative y.
        float centre = HeldFirearm.GripTop - height * 0.5f;
        // Held, the claw passes through everything; the shot makes it solid.
        var box = go.AddComponent<BoxCollider2D>();
        // Width comes from the first row, 9 cells, so rows must stay equally long for the box to
        // fit the drawing.
        box.Size = new Vector2(Picture[0].Length * WeaponArt.Cell, height);
        box.Offset = new Vector2(0f, centre);
        box.IsTrigger = true;

        var clamp = go.AddComponent<Clamp>();
        clamp.rb = body;
        clamp.cl = box;
        clamp.sp = WeaponArt.Draw(go, "picture", Art.Value, new Vector2(0f, centre), Color.White, WeaponArt.WeaponOrder);
        clamp.lr = Cable(go);
        // Needs a current Runtime with its audio in place whenever Build runs.
        var sounds = Runtime.Current.Audio.Sounds;
        clamp.shootSFX = sounds.Get(StockSounds.Shot);
        clamp.connectSFX = sounds.Get(StockSounds.ImpactHeavy);
        return go;
    }

    private static LineRenderer Cable(GameObject claw)
    {
        var go = new GameObject("cable");
        go.Transform.SetParent(claw.Transform, keepWorldPose: false);
        var line = go.AddComponent<LineRenderer>();
        // Two points make one straight segment; no positions are set here, so they must be placed
        // before the line is enabled.
        line.PositionCount = 2;
        line.StartWidth = line.EndWidth = CableWidth;
        line.StartColor = line.EndColor = CableColour;
        line.SortingOrder = WeaponArt.WeaponOrder - 1;
        line.Enabled = false;
        return line;
    }
}
