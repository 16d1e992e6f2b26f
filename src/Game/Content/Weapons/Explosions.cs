using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Content;

/// <summary>
/// The blast a weapon sets off at its end: a flash that swells and fades, a ring of sparks, a radial push
/// and a trigger circle tagged as a blast, so every robot piece it sweeps over loses its nearest cell.
/// It waits switched off under its weapon and switches itself off once faded, ready to go off again.
/// </summary>
public static class Explosions
{
    /// <summary>
    /// One blast: its diameter at full size, the push on each body inside it per step, its colours, and the
    /// physics steps it takes to swell and to fade out.
    /// </summary>
    public sealed record Blast(string Name, float Size, float Push, Color Flash, Color Sparks, int GrowSteps = 6, int Steps = 10);

    /// <summary>The circle is one unit across, so the swell's size is the blast's diameter.</summary>
    public const float CircleRadius = 0.5f;

    private static readonly Curve Swell = Curve.Linear((0f, 0.1f), (1f, 1f));
    private static readonly Curve Fade = Curve.Linear((0f, 1f), (0.5f, 0.8f), (1f, 0f));

    /// <summary>A blast waiting off under <paramref name="owner"/>.</summary>
    public static GameObject Build(Blast blast, GameObject owner)
    {
        var go = new GameObject(blast.Name) { Tag = GameTags.blastTag, Layer = GameLayers.effectLayer };
        go.Transform.SetParent(owner.Transform, keepWorldPose: false);
        var zone = go.AddComponent<CircleCollider2D>();
        zone.Radius = CircleRadius;
        zone.IsTrigger = true;
        var push = go.AddComponent<PointEffector2D>();
        push.ForceMagnitude = blast.Push;
        var flash = go.AddComponent<SpriteRenderer>();
        flash.Sprite = Sprite.Circle;
        flash.Color = blast.Flash;
        flash.SortingOrder = WeaponArt.BlastOrder;
        var sparks = SparkBurst.Add(go, 16, 0.05f, blast.Sparks, WeaponArt.BlastOrder + 1);
        sparks.StartSpeed = new FloatRange(4f, 9f);
        sparks.StartLifetime = FloatRange.Constant(blast.Steps * 0.02f);
        var swell = go.AddComponent<growthExplosion>();
        swell.shapeEx = Swell;
        swell.speed = 1f / blast.GrowSteps;
        swell.maxSize = blast.Size;
        var fade = go.AddComponent<spAlphaDis>();
        fade.shapeEx = Fade;
        fade.speed = 1f / blast.Steps;
        fade.sp = flash;
        go.AddComponent<destroyInTime>().destroyTime = blast.Steps;
        go.SetActive(false);
        return go;
    }

    /// <summary>The blast's circle, for weapons that reshape it after it went off.</summary>
    public static CircleCollider2D Circle(GameObject explosion) => explosion.GetComponent<CircleCollider2D>()!;
}
