/*
 * Checks the small components behind hit effects: an object that switches itself off, one that
 * swells, a sprite that fades, and a projectile that vanishes on contact. Each test builds bare
 * objects in a weightless runner and counts physics steps, so results can be worked out exactly
 * from the step number. Swelling and fading read the same Rise curve, which makes their expected
 * values comparable.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Tests.Fighters;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Tests.Weapons.Effects;

public class EffectComponentTests
{
    /// <summary>
    /// Gives 0.5 + 0.5 x t, so t = 0.5 reads 0.75. Beyond t = 1 it stays at 1, which the nine-step
    /// case relies on when it reads t = 2.
    /// </summary>
    private static readonly Curve Rise = Curve.Linear((0f, 0.5f), (1f, 1f));

    /// <summary>
    /// A count of 0 still lasts one step, the same as a count of 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void An_object_stays_on_for_its_count_of_physics_steps_each_time_it_comes_on(int destroyTime, int steps)
    {
        var runner = FightRig.Weightless(1);
        var go = new GameObject("spark");
        go.AddComponent<destroyInTime>().destroyTime = destroyTime;
        // The second round shows that the count starts afresh on reactivation and is not left used
        // up by the first.
        for (int round = 0; round < 2; round++)
        {
            go.SetActive(true);
            runner.Step(steps - 1);
            Assert.True(go.ActiveSelf);
            runner.Step();
            Assert.False(go.ActiveSelf);
        }
    }

    /// <summary>The curve is read before it advances: step n shows the curve at (n - 1) x speed.</summary>
    [Theory]
    [InlineData(0f, 5, 0.5f)]
    [InlineData(0.25f, 1, 0.5f)]
    [InlineData(0.25f, 3, 0.75f)]
    [InlineData(0.25f, 9, 1f)]
    public void A_blast_swells_along_its_curve_step_by_step(float speed, int steps, float value)
    {
        var runner = FightRig.Weightless(1);
        var go = new GameObject("blast");
        var swell = go.AddComponent<growthExplosion>();
        (swell.shapeEx, swell.speed, swell.maxSize) = (Rise, speed, 2f);
        runner.Step(steps);
        // The curve value is multiplied by maxSize, here 2, so a reading of 0.75 gives a scale of
        // 1.5 on both axes.
        Assert.Equal(new Vector2(value * 2f), go.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0.25f, 3, 0.75f)]
    [InlineData(0f, 4, 0.5f)]
    public void A_sprite_fades_along_its_curve_keeping_its_colour(float speed, int steps, float alpha)
    {
        var runner = FightRig.Weightless(1);
        var go = new GameObject("flash");
        var sprite = go.AddComponent<SpriteRenderer>();
        // The starting alpha of 0.1 is not on the curve, so a matching result must come from the
        // fade and not from the initial colour.
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 0.1f);
        var fade = go.AddComponent<spAlphaDis>();
        (fade.shapeEx, fade.speed, fade.sp) = (Rise, speed, sprite);
        runner.Step(steps);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, alpha), sprite.Color);
    }

    [Fact]
    public void Swelling_and_fading_start_over_when_their_object_is_switched_off()
    {
        var runner = FightRig.Weightless(1);
        var go = new GameObject("blast");
        var swell = go.AddComponent<growthExplosion>();
        (swell.shapeEx, swell.speed, swell.maxSize) = (Rise, 0.25f, 1f);
        var sprite = go.AddComponent<SpriteRenderer>();
        var fade = go.AddComponent<spAlphaDis>();
        (fade.shapeEx, fade.speed, fade.sp) = (Rise, 0.25f, sprite);
        // Six steps read the curve up to t = 1.25, so both effects are at their full value before
        // the reset.
        runner.Step(6);

        go.SetActive(false);

        // Switching off resets the timers and also applies the curve's start at once, without
        // waiting for a step.
        Assert.Equal((0f, 0f), (swell.t, fade.t));
        Assert.Equal(new Vector2(0.5f), go.Transform.LocalScale);
        Assert.Equal(0.5f, sprite.Color.A);
        go.SetActive(true);
        runner.Step(2);
        // The second step reads t = 0.25, and 0.5 + 0.5 x 0.25 = 0.625.
        Assert.Equal(new Vector2(0.625f), go.Transform.LocalScale);
    }

    /// <summary>
    /// A shot flying right at 10 into a wall 1 ahead: a static one (no body), a loose box, or a plate of the
    /// arena's that never moves (a kinematic body, which would fly off for good on the shot's speed).
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void A_projectile_vanishes_at_its_first_contact_passes_on_its_speed_to_a_loose_body_and_leaves_its_impact(RigidbodyType2D? wallBody)
    {
        var runner = FightRig.Weightless(1);
        // The body and impact are assigned inside Build, so they are in place when it returns and
        // the parent check below can be made.
        var shot = runner.Runtime.Build(() =>
        {
            var go = new GameObject("shot");
            go.AddComponent<CircleCollider2D>().Radius = 0.1f;
            var hit = go.AddComponent<destroyOnHit>();
            hit.rb = go.AddComponent<Rigidbody2D>();
            hit.impact = new GameObject("impact");
            hit.impact.Transform.SetParent(go.Transform, keepWorldPose: false);
            hit.impact.SetActive(false);
            return hit;
        });
        shot.rb!.Velocity = new Vector2(10f, 0f);
        var wall = new GameObject("wall");
        wall.Transform.Position = new Vector2(1f, 0f);
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(0.4f, 2f);
        var body = wallBody != null ? wall.AddComponent<Rigidbody2D>() : null;
        if (body != null) body.BodyType = wallBody!.Value;
        // The impact has left the shot's hierarchy already, which is what lets it outlive the
        // shot.
        Assert.Null(shot.impact!.Transform.Parent);

        // The wall's near face is at 0.8 and the shot's radius is 0.1, so contact comes after
        // about 0.7 of travel, or 0.07 s at speed 10.
        for (int i = 0; i < 20 && shot.GameObject.ActiveSelf; i++) runner.Step();

        Assert.False(shot.GameObject.ActiveSelf);
        Assert.True(shot.impact.ActiveSelf);
        Assert.Equal(shot.Transform.Position, shot.impact.Transform.Position);
        // The recorded speed is the one from before the contact, not what the collision left.
        Assert.Equal(new Vector2(10f, 0f), shot.vel);
        if (wallBody == RigidbodyType2D.Dynamic) Assert.True(body!.Velocity.X > 9f, $"the box moves at {body.Velocity}");
        if (wallBody == RigidbodyType2D.Kinematic) Assert.Equal(Vector2.Zero, body!.Velocity);
        // The spent shot is destroyed within about five seconds of its hit, while its impact
        // remains.
        runner.StepSeconds(5.1f);
        Assert.True(shot.GameObject.IsDestroyed);
        Assert.False(shot.impact.IsDestroyed);
    }
}
