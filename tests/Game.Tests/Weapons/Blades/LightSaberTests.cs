/*
 * Checks a light saber in a robot's hand: how it reacts to a clash with another weapon, when its
 * trail shows, and what is left once it is spent. Held gives the saber 0.3 s in the hand before
 * each test, and that time counts towards the saber's life. Clash supplies the opposing blade as a
 * bare physics body.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Blades;

namespace Shatterbots.Game.Tests.Weapons.Blades;

public class LightSaberTests
{
    private static (HeadlessMatch Match, lightSaber Saber) Held()
    {
        var match = Armoury.Standing();
        var saber = match.Give<lightSaber>(match.Robot(0), WeaponKinds.lightSaber);
        match.StepSeconds(0.3f);
        return (match, saber);
    }

    /// <summary>A weapon-tagged box on a layer, set on the blade's middle and struck into it.</summary>
    private static void Clash(HeadlessMatch match, lightSaber saber, int layer)
    {
        // The GameObject below is created without naming a runtime, so this match's runtime has to
        // be the current one first.
        match.Runtime.MakeCurrent();
        var go = new GameObject("otherBlade") { Tag = GameTags.weaponTag, Layer = layer };
        var across = saber.Transform.Right;
        // The box starts 1.2 to the side of a point 0.3 up the blade and flies back along the same
        // line at 25, without gravity to bend its path.
        go.Transform.Position = saber.Transform.TransformPoint(new Vector2(0f, 0.3f)) - across * 1.2f;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.Velocity = across * 25f;
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(GameLayers.neutralLayer, false)]
    public void A_clash_holds_the_blade_still_for_two_steps_and_bursts_only_against_a_held_weapon(int layer, bool bursts)
    {
        var (match, saber) = Held();
        Clash(match, saber, layer);
        // Waits at most 40 steps and stops in the first one that sets stuckTime, so the full count
        // is seen before it runs down.
        int steps = 0;
        while (saber.stuckTime <= 0 && steps++ < 40) match.Step();

        Assert.Equal(lightSaber.StuckSteps, saber.stuckTime);
        Assert.True(saber.rb!.Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation));
        Assert.Equal(bursts, saber.hitEffect!.GameObject.ActiveSelf);
        match.Step();
        match.Step();
        Assert.False(saber.rb.Constraints.HasFlag(RigidbodyConstraints2D.FreezeRotation));
    }

    /// <summary>
    /// The limit is strict and ignores direction: 41 and -41 both trail, exactly 40 does not.
    /// </summary>
    [Theory]
    [InlineData(41f, lightSaber.TrailRate)]
    [InlineData(-41f, lightSaber.TrailRate)]
    [InlineData(40f, 0f)]
    public void The_blade_trails_only_while_it_turns_faster_than_40_degrees_a_second(float spin, float rate)
    {
        var (_, saber) = Held();
        saber.rb!.AngularVelocity = spin;
        // Called directly, with no physics step in between that could change the spin just set.
        saber.updateTrail();
        Assert.Equal(rate, saber.ps!.RateOverDistance);
    }

    [Fact]
    public void Spent_at_6_5_s_the_blade_goes_out_and_the_grey_hilt_stays_as_debris_past_15_s()
    {
        var (match, saber) = Held();
        // With the 0.3 s already spent in Held this is 6.6 s after the pick-up, just past the end
        // of the blade.
        match.StepSeconds(6.3f);

        Assert.False(saber.Enabled);
        Assert.False(saber.HoldsHand);
        Assert.True(saber.GameObject.ActiveInHierarchy);
        Assert.Equal(GameLayers.detachedLayer, saber.GameObject.Layer);
        Assert.Equal(GameLayers.detachedLayer, saber.bc!.GameObject.Layer);
        Assert.Equal((lightSaber.HiltSize, lightSaber.HiltOffset), (saber.bc.Size, saber.bc.Offset));
        Assert.Equal(lightSaber.SpentHilt, saber.sp[0]!.Color);
        Assert.False(saber.sp[1]!.GameObject.ActiveSelf || saber.sp[2]!.GameObject.ActiveSelf);
        Assert.False(saber.IsInvoking(nameof(lightSaber.updateTrail)) || saber.IsInvoking(nameof(lightSaber.removeWeap)));

        // Brings the total to 15.6 s; the hilt must still be there, with no timed call left that
        // could remove it.
        match.StepSeconds(9f);
        Assert.True(saber.Alive() && saber.GameObject.ActiveInHierarchy);
        Assert.False(saber.IsInvoking());
    }
}
