using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Content;

/// <summary>
/// The blast a weapon sets off: a flash that swells and fades, a ring of sparks, a radial push and a trigger
/// circle tagged as a blast, so every robot piece it sweeps over loses its nearest cell. It waits switched
/// off under its weapon and switches itself off once faded, ready to go off again. Mines, bombs, rockets
/// and the firearms' rounds all go off this way, each with its own size, push and colours.
/// </summary>
public static class Explosions
{
    /// <summary>
    /// One blast: its diameter at full size, the push on each body inside it per step (none at 0), its colours,
    /// the physics steps it takes to swell and to fade out, a hot core for the rockets' fire, and its sparks.
    /// </summary>
    public sealed record Blast(string Name, float Size, float Push, Color Flash, Color Sparks, int GrowSteps = 6, int Steps = 10,
        bool Core = false, int SparkCount = 16, float SparkSize = 0.06f);

    /// <summary>The circle is one unit across, so the swell's size is the blast's diameter.</summary>
    public const float CircleRadius = 0.5f;

    public static readonly Color Fire = Color.FromBytes(255, 170, 60);
    public static readonly Color Flame = Color.FromBytes(255, 236, 150);

    private static readonly Curve Swell = Curve.Linear((0f, 0.35f), (1f, 1f));

    /// <summary>Bright for most of its life, so it reads as fire, never as a stain.</summary>
    private static readonly Curve Fade = Curve.Linear((0f, 1f), (0.55f, 0.85f), (1f, 0f));

    /// <summary>A blast waiting off under <paramref name="owner"/>.</summary>
    public static GameObject Build(Blast blast, GameObject owner)
    {
        var go = new GameObject(blast.Name) { Tag = GameTags.blastTag, Layer = GameLayers.effectLayer };
        go.Transform.SetParent(owner.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = CircleRadius;
        zone.IsTrigger = true;
        if (blast.Push != 0f) go.AddComponent<PointEffector2D>().ForceMagnitude = blast.Push;
        var flash = go.AddComponent<SpriteRenderer>();
        flash.Sprite = Sprite.Circle;
        flash.Color = blast.Flash;
        flash.SortingOrder = WeaponArt.BlastOrder;
        var sprites = new List<SpriteRenderer> { flash };
        if (blast.Core) sprites.Add(WeaponArt.Glow(go, "core", default, 0.55f, blast.Sparks, WeaponArt.BlastOrder + 1));
        var sparks = SparkBurst.Add(go, blast.SparkCount, blast.SparkSize, blast.Sparks, WeaponArt.BlastOrder + 2);
        sparks.StartSpeed = new FloatRange(4f, 9f);
        sparks.StartLifetime = FloatRange.Constant(blast.Steps * 0.02f);
        var swell = go.AddComponent<growthExplosion>();
        swell.shapeEx = Swell;
        swell.speed = 1f / blast.GrowSteps;
        swell.maxSize = blast.Size;
        foreach (var sprite in sprites)
        {
            var fade = go.AddComponent<spAlphaDis>();
            fade.shapeEx = Fade;
            fade.speed = 1f / blast.Steps;
            fade.sp = sprite;
        }
        go.AddComponent<destroyInTime>().destroyTime = blast.Steps;
        go.SetActive(false);
        return go;
    }

    /// <summary>The blast's circle, for weapons that reshape it after it went off.</summary>
    public static CircleCollider2D Circle(GameObject explosion) => explosion.GetComponent<CircleCollider2D>()!;
}
