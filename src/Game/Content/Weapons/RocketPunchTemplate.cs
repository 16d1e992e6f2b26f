using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons.Flying;

namespace Shatterbots.Game.Content;

/// <summary>
/// The rocket fist: a big armoured fist worn over the hand, knuckles forward (its down end), a red cuff
/// round the wrist and a jet behind it. The picture is drawn lying on its side and turned a quarter
/// round, so mirroring it top to bottom swaps the thumb from one side of the fist to the other. It is
/// solid from the start: held, it already punches.
/// </summary>
public static class RocketPunchTemplate
{
    public const float Mass = 3f;

    /// <summary>Lying on its side: the fingers' knuckles on the left, the thumb along the top, the red cuff on the right.</summary>
    private static readonly string[] Picture =
    [
        "..kkkkkk....",
        ".kwllllmk...",
        "kwlkkkkkkkkk",
        "kllkmmmmkrrk",
        "kmdkmmmmkrdk",
        "kklkmmmmkrdk",
        "kmdkmmmmkrdk",
        "kklkmmmmkrdk",
        "kmdkmmmmkrrk",
        ".kkkkkkkkkkk",
    ];

    private static readonly Lazy<Sprite> Art = new(() => WeaponArt.Picture("weapon.rocketPunch", Picture));

    public static readonly Explosions.Blast Blast = new("rocketPunchBlast", Size: 3.6f, Push: 800f, Explosions.Fire, Explosions.Flame, GrowSteps: 5, Steps: 18, Core: true, SparkCount: 18);

    public static readonly Template Template = new("RocketPunch", Build);

    private static GameObject Build()
    {
        var (go, body) = FlyingWeaponParts.Body("RocketPunch", Mass);
        // On its side, the picture's width runs along the fist and its height across it.
        float length = Picture[0].Length * WeaponArt.Cell, across = WeaponArt.Height(Picture);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(across, length);
        var fist = go.AddComponent<RocketPunch>();
        fist.rb = body;
        fist.cl = box;
        fist.sp = WeaponArt.Draw(go, "picture", Art.Value, Vector2.Zero, Color.White, WeaponArt.WeaponOrder);
        fist.sp.Transform.LocalRotation = 90f;
        fist.drillTurbo = FlyingWeaponParts.Jet(go, new Vector2(0f, length * 0.5f + 0.05f), 0.5f);
        fist.explosion = Explosions.Build(Blast, go);
        fist.explodeSFX = Runtime.Current.Audio.Sounds.Get(StockSounds.Explosion);
        return go;
    }
}
