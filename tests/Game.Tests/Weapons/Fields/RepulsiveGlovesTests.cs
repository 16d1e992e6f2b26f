/*
 * Checks the repulsive glove's bursts and its end, with player 1 holding it up in the air. Raised
 * gets the match and the glove from FieldRig, and Burst reaches the hitEffector on the glove's
 * explosion object. Bursts are set off by a probe that strikes the pad or by calling explode
 * directly, then followed step by step through the explosion's ActiveSelf and the effector's
 * active flag, which tells whether it has rested.
 */
using System.Numerics;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Fields;

namespace Shatterbots.Game.Tests.Weapons.Fields;

public class RepulsiveGlovesTests
{
    private const float Frame = 0.021f;

    /// <summary>Player 1 holds a fresh glove up in the air for <paramref name="seconds"/>.</summary>
    private static (HeadlessMatch Match, repulsiveGloves Glove) Raised(float seconds) =>
        FieldRig.Aimed<repulsiveGloves>(WeaponKinds.repulsiveGloves, Vector2.UnitY, seconds);

    private static hitEffector Burst(repulsiveGloves glove) => glove.explosion!.GetComponent<hitEffector>()!;

    [Fact]
    public void A_body_striking_the_glove_sets_off_one_burst_that_rides_with_the_glove_and_spares_the_holder()
    {
        var (match, glove) = Raised(0.5f);
        var pad = glove.Transform.TransformPoint(RepulsiveGlovesTemplate.PadCentre);
        // The probe starts 1.2 units to the glove's right and flies back at 20 units per second,
        // so it needs about 0.06 s, well inside the ten steps allowed below.
        Probe.Launch(match.Runtime, GameLayers.robotLayers[1], pad + 1.2f * glove.Transform.Right, -20f * glove.Transform.Right, GameTags.mechaTag);
        for (int i = 0; i < 10 && !glove.explosion!.ActiveSelf; i++) match.Step();
        double burst = match.Runtime.Time.FrameTime;
        Assert.True(glove.explosion!.ActiveSelf);
        Assert.Null(glove.explosion.Transform.Parent);
        int mask = Burst(glove).eff!.ColliderMask;
        // The burst's mask must leave out player 1, who holds the glove, and take in player 2.
        Assert.Equal((0, PlayerLayerMask.Of(2)), (mask & PlayerLayerMask.Of(1), mask & PlayerLayerMask.Of(2)));

        while (match.Since(burst) < 0.28f)
        {
            // The burst is placed from the pose the glove had before the step, so the position is
            // read first.
            var at = glove.Transform.Position;
            // A new call on each step tries to prolong the burst; the check after the loop, at
            // about 0.32 s, fails if any of them restarted its 0.3 s.
            glove.explode();
            match.Step();
            Assert.True(Vector2.Distance(at, glove.explosion.Transform.Position) < 1e-3f);
        }
        // Struck again and again while it showed, the first burst still ends on its own time.
        match.StepSeconds(0.04f);
        Assert.False(glove.explosion.ActiveSelf);
    }

    [Fact]
    public void A_burst_set_off_again_inside_its_rest_never_reads_as_rested_while_it_shows()
    {
        var (match, glove) = Raised(0.5f);
        var burst = Burst(glove);
        glove.explode();
        // Hidden at 0.3 s, it would count as rested at 1.3 s: set off again at 1.1 s, it still shows then.
        match.StepSeconds(1.1f);
        Assert.False(glove.explosion!.ActiveSelf || burst.active);
        glove.explode();
        Assert.True(glove.explosion.ActiveSelf);
        bool shown = true;
        // The second burst shows from 1.1 s to about 1.4 s, across the 1.3 s mark where the first
        // one's rest would end. A call left over from the first burst would set active there,
        // while the second still pushes.
        while (shown)
        {
            match.Step();
            shown = glove.explosion.ActiveSelf;
            Assert.False(shown && burst.active, "the burst reads as rested while it pushes");
        }
        match.StepSeconds(hitEffector.BurstTime + burst.timeRecup);
        Assert.True(burst.active);
    }

    [Fact]
    public void The_glove_goes_at_6_s_with_a_last_burst_and_its_field_and_the_hand_is_free()
    {
        // With no time spent aiming, the start read next is the moment the glove was given.
        var (match, glove) = Raised(0f);
        double start = match.Runtime.Time.FrameTime;
        Assert.Equal(0, glove.peff!.ColliderMask & PlayerLayerMask.Of(1));
        Assert.Equal(PlayerLayerMask.Of(2), glove.peff.ColliderMask & PlayerLayerMask.Of(2));
        match.StepSeconds(5.9f);
        Assert.True(glove.GameObject.ActiveSelf && glove.HoldsHand);
        match.StepSeconds(6f + Frame - match.Since(start));
        Assert.False(glove.GameObject.ActiveSelf || glove.peff.GameObject.ActiveSelf);
        Assert.True(glove.explosion!.ActiveSelf);
        var grab = match.Robot(0).getGrab(0)!;
        Assert.False(grab.grabbed || grab.hjColl!.Enabled);
        Assert.False(glove.IsInvoking());
    }
}
