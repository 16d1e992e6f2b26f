/*
 * Checks the laser cannon step by step: how hard it pushes what it hits, when the beam bounces,
 * how its end point turns into a blast, and how its strength follows a curve. Cannon makes a
 * firing cannon with a known push, and a test places a target below it and steps the world. A step
 * pushes with the strength left by the step before and then reads the curve anew, so starting
 * values have to be set or read before stepping.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Lasers;

namespace Shatterbots.Game.Tests.Weapons.Lasers;

public class LaserCannonTests
{
    private static laserCannon Cannon()
    {
        var cannon = LaserRig.Firing<laserCannon>(LaserCannonTemplate.Template);
        // Fixes the strength used by the first step, which would otherwise depend on the cannon's
        // own starting value.
        cannon.pushforce = 100f;
        return cannon;
    }

    /// <summary>
    /// The tag alone does not decide: a weapon on layer 7 is no mirror, and a blast is one at 3
    /// units but not at 0.5.
    /// </summary>
    [Theory]
    [InlineData(GameTags.weaponTag, 11, 3f, true)]
    [InlineData(GameTags.weaponTag, 8, 3f, true)]
    [InlineData(GameTags.weaponTag, 7, 3f, false)]
    [InlineData(GameTags.reflectTag, 0, 3f, true)]
    [InlineData(GameTags.blastTag, 8, 0.5f, false)]
    [InlineData(GameTags.blastTag, 8, 3f, true)]
    [InlineData(Tags.Untagged, 0, 3f, false)]
    [InlineData(GameTags.mechaTag, 6, 3f, false)]
    public void Mirrors_take_a_glancing_push_and_bounce_the_beam_and_anything_else_takes_the_full_push(string tag, int layer, float distance, bool mirror)
    {
        var runner = LaserRig.World();
        var cannon = Cannon();
        var target = LaserRig.Target(new Vector2(0f, -distance), tag, layer);
        // Read before the step, because the step replaces it with a value from the curve.
        float push = cannon.pushforce;

        runner.Step();

        // A step of force on a mass of 1: the glance is a fiftieth of the step's push, the full push the cannon's whole strength.
        float expected = (mirror ? push * 0.02f : LaserCannonTemplate.PushforceMax) * 0.02f;
        // For a mirror the push of 100 gives 100 * 0.02 * 0.02 = 0.04 units per second downwards.
        Assert.Equal(-expected, target.Velocity.Y, 3);
        Assert.Same(target, cannon.rbColl);
        // A bounced beam climbs back above the muzzle at y = 0; a stopped one has its third point
        // down at the target.
        Assert.Equal(mirror, cannon.laserLine!.GetPosition(2).Y > 0f);
    }

    [Fact]
    public void Every_fifth_hit_makes_the_end_point_a_blast_whose_zone_touches_afresh()
    {
        var runner = LaserRig.World();
        var cannon = Cannon();
        LaserRig.Box(new Vector2(0f, -3.5f), new Vector2(2f, 1f), type: RigidbodyType2D.Kinematic);
        var zone = cannon.explosion!.GetComponent<Collider2D>()!;

        var seen = new System.Text.StringBuilder();
        for (int step = 0; step < 10; step++)
        {
            runner.Step();
            // The zone is on only during a blast step. Being off in between is what lets the next
            // blast touch bodies that never left it.
            Assert.Equal(cannon.explosion.CompareTag(GameTags.blastTag), zone.Enabled);
            seen.Append(cannon.explosion.CompareTag(GameTags.blastTag) ? 'B' : cannon.explosion.CompareTag(GameTags.weaponTag) ? 'W' : '?');
        }

        // Hits 5 and 10 are blasts, and the end point is a weapon again on the step after.
        Assert.Equal("WWWWBWWWWB", seen.ToString());
        Assert.Equal(10, cannon.time);
        Assert.True(cannon.explosion.ActiveSelf);
        Assert.Equal(new Vector2(0f, -3f), cannon.explosion.Transform.Position);
    }

    [Fact]
    public void The_push_follows_the_strength_curve_a_step_late_and_the_width_follows_it()
    {
        var runner = LaserRig.World();
        var cannon = Cannon();
        cannon.pushforce = 0f;

        var widths = new List<float>();
        for (int step = 0; step < 3; step++)
        {
            runner.Step();
            widths.Add(cannon.laserLine!.EndWidth);
        }

        var curve = LaserCannonTemplate.Strength;
        Assert.Equal(curve.Evaluate(0.03f) * LaserCannonTemplate.PushforceMax, cannon.pushforce, 3);
        // The curve moves on 0.015 a step. After three steps the width is taken at 0.045, while
        // the push checked above is still the value at 0.03.
        for (int step = 0; step < 3; step++) Assert.Equal(curve.Evaluate(0.015f * (step + 1)) * 0.7f, widths[step], 4);
        Assert.Equal(cannon.laserLine!.StartWidth, cannon.laserLine.EndWidth);
    }
}
