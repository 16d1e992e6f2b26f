/*
 * Steps a laser turret made by HazardRig and checks its phases, its next sweep, its push on what
 * it hits and its bounces. Each test makes the world first and then the turret and its targets.
 * The first test lets the turret run through its phases by itself, while the others pass
 * HazardRig.Firing to begin at the beam. Results are read after a fixed number of steps from the
 * turret's lines, body and explosion object, or from the target's velocity.
 */
using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Arenas;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Tests.Match;

namespace Shatterbots.Game.Tests.Arenas;

public class SpaceLaserTests
{
    private static readonly AudioClip Shot = new("laser", 100, new float[10]);

    [Fact]
    public void The_turret_sweeps_then_aims_then_fires_until_its_charge_runs_out()
    {
        var runner = HazardRig.World();
        var audio = new RecordingAudio();
        // The recorder goes in before the turret exists, so the list of one-shots compared at the
        // end covers the whole run.
        runner.Runtime.Audio.UseBackend(audio);
        runner.Runtime.Build(() =>
        {
            var go = new GameObject("SoundManager");
            go.AddComponent<SoundManager>().sfxSource = go.AddComponent<AudioSource>();
            return go;
        });
        var laser = HazardRig.Turret(tune: l => l.laserSFX = Shot);
        var fighter = HazardRig.Target(new Vector2(0f, -3f), GameTags.mechaTag);

        // S: turned this step; A: aiming line drawn at its own width; F: beam shown; -: none of these.
        var seen = new System.Text.StringBuilder();
        float dragWhileFiring = 0f;
        Vector2 aimEnd = default;
        // The thirteen steps read as four of sweeping (0 to 3), four of aiming (4 to 7), three of
        // firing (8 to 10), one with nothing to show, and the start of the next sweep. Step 8 is
        // the first firing step, which is why the damping is sampled there.
        for (int step = 0; step < 13; step++)
        {
            float before = laser.Transform.Rotation;
            runner.Step();
            bool aiming = laser.laserLine2!.IsVisible && laser.laserLine2.StartWidth == laser.indicWidth;
            // The order of the cases ranks them: a turn hides a visible beam, and a beam hides an
            // aiming line. The aiming line has to match indicWidth as well as be visible, so
            // showing it at another width does not count as aiming.
            seen.Append(laser.Transform.Rotation != before ? 'S' : laser.laserLine!.IsVisible ? 'F' : aiming ? 'A' : '-');
            if (aiming) aimEnd = laser.laserLine2.GetPosition(1);
            if (step == 8) dragWhileFiring = laser.rb!.AngularDrag;
        }

        Assert.Equal("SSSSAAAAFFF-S", seen.ToString());
        // aimEnd keeps the last step in which the aiming line showed. Its end is level with the
        // fighter, which was placed at y -3.
        Assert.Equal(-3f, aimEnd.Y, 3);
        Assert.Equal(SpaceLaser.FiringDamping, dragWhileFiring);
        Assert.Equal(SpaceLaser.RestDamping, laser.rb!.AngularDrag);
        // One entry for three firing steps: the sound belongs to the start of a shot and not to
        // each step of it.
        Assert.Equal([(Shot, SpaceLaser.ShotVolume)], audio.OneShots);
        Assert.True(fighter.Velocity.Y < 0f, $"the beam left the fighter at {fighter.Velocity}");
        Assert.False(laser.explosion!.ActiveSelf);
    }

    /// <summary>
    /// A turret tilted to 60 may only sweep by a negative amount and one at -60 only by a positive
    /// one. A tilt of 300 has to count as -60 and -300 as 60, so the angle must be wrapped before
    /// its side is judged. At 10 the turret is near enough to the middle to go either way.
    /// </summary>
    [Theory]
    [InlineData(60f, -20f, 0f)]
    [InlineData(-60f, 0f, 20f)]
    [InlineData(300f, 0f, 20f)]     // one turn round plus -60
    [InlineData(-300f, -20f, 0f)]
    [InlineData(10f, -20f, 20f)]
    public void After_firing_a_tilted_turret_sweeps_back_toward_the_middle(float tilt, float min, float max)
    {
        var sweeps = new List<float>();
        // The sweep differs from seed to seed, so one run could miss a sign that is allowed.
        // Twelve seeds give each allowed side a chance to turn up.
        for (int seed = 1; seed <= 12; seed++)
        {
            var runner = HazardRig.World(seed);
            var laser = HazardRig.Turret(tilt, tune: HazardRig.Firing);
            // So little charge is left that a single step ends the firing. After it stateCharge is
            // true and rot holds the next sweep.
            laser.chargeLaser = 0.25f;
            runner.Step();
            Assert.True(laser.stateCharge);
            sweeps.Add(laser.rot);
        }
        Assert.All(sweeps, rot => Assert.InRange(rot, min, max));
        // The range check alone would pass if the sweeps were all zero. These two ask for a
        // negative sweep exactly when the range allows one, and likewise for a positive one.
        Assert.Equal(min < 0f, sweeps.Min() < 0f);
        Assert.Equal(max > 0f, sweeps.Max() > 0f);
    }

    /// <summary>
    /// Tag, layer and distance decide together: a weapon is pushed hard on layers 11 and 8 but not
    /// on 7, and a blast on layer 8 is pushed hard at 3 units but not at 0.5.
    /// </summary>
    [Theory]
    [InlineData(GameTags.weaponTag, 11, 3f, true)]
    [InlineData(GameTags.weaponTag, 8, 3f, true)]
    [InlineData(GameTags.weaponTag, 7, 3f, false)]
    [InlineData(GameTags.mechaTag, 6, 3f, false)]
    [InlineData(Tags.Untagged, 0, 3f, true)]
    [InlineData(GameTags.blastTag, 8, 0.5f, false)]
    [InlineData(GameTags.blastTag, 8, 3f, true)]
    public void The_beam_shoves_weapons_ground_pieces_and_distant_blasts_fifty_times_harder_and_slows_them(
        string tag, int layer, float distance, bool strong)
    {
        var runner = HazardRig.World();
        HazardRig.Turret(tune: HazardRig.Firing);
        var target = HazardRig.Target(new Vector2(0f, -distance), tag, layer);

        runner.Step(2);

        // Strength 1 for a mass of 1 over two 0.02 s steps; a strong push also keeps only 0.9 of the speed it had.
        float expected = strong ? 50f * 0.02f * 0.9f + 50f * 0.02f : 2f * 0.02f;
        // A strong push comes to 1.9: the first step's 1.0 cut to 0.9, plus 1.0 from the second. A
        // weak one comes to 0.04. The sign is negative because the beam points down.
        Assert.Equal(-expected, target.Velocity.Y, 4);
    }

    /// <summary>
    /// At 45 degrees between surfaces 4 units apart, the hits fall at x 2, 6, 10 and 14,
    /// alternating between floor and ceiling. Drawn points of a mirrored beam lie 0.354 further on,
    /// so the third is at 10.354. Without the mirror there is one trace, and the last of the four
    /// points rests on the first hit at x 2.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 4, 10.354f, 14f, 2f)]   // three bounces; the fourth segment pushes but has no point to end on
    [InlineData(true, 2, 2, 2.354f, 6f, 2f)]
    [InlineData(false, 4, 1, 2f, 2f, -2f)]
    public void A_mirrored_beam_bounces_once_for_each_point_it_has_left(bool mirror, int points, int traces, float lastX, float endX, float endY)
    {
        // Down at 45 degrees between a floor at -2 and a ceiling at 2, both ground pieces that never move.
        var runner = HazardRig.World();
        var laser = HazardRig.Turret(45f, points, l =>
        {
            HazardRig.Firing(l);
            l.mirrorActive = mirror;
        });
        // The boxes are 1 high and centred at 2.5 above and below, so their inner faces are at 2
        // and -2. They reach from x -10 to 50, well past the last hit at 14.
        foreach (float y in new[] { -2.5f, 2.5f })
            HazardRig.Box(new Vector2(20f, y), new Vector2(60f, 1f), layer: GameLayers.terrain, type: Engine.Physics.RigidbodyType2D.Kinematic);

        runner.Step();

        Assert.Equal(traces, laser.time);
        var beam = laser.laserLine!;
        Assert.Equal(Vector2.Zero, beam.GetPosition(0));
        Assert.Equal(lastX, beam.GetPosition(points - 1).X, 2);
        Assert.True(laser.explosion!.ActiveSelf);
        // The impact stands where the last segment really ended, drawn or not.
        Assert.Equal(endX, laser.explosion.Transform.Position.X, 2);
        Assert.Equal(endY, laser.explosion.Transform.Position.Y, 2);
    }
}
