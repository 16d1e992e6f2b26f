/*
 * The titan has to work wherever an ordinary fighter does, so most tests spawn it through a match
 * whose robot template has been replaced. They look it up with Titan after some steps and check
 * its layers, camera entry, direction and weapon grip. The mass test instead instantiates the
 * template itself, because it must set the scale and read the masses before the titan's first
 * step.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters.Titan;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Fighters;

[Collection(LogCollection.Name)]
public class TitanTests
{
    /// <summary>A match whose scene puts the titan in every fighter's place, as content that wants one does.</summary>
    private static HeadlessMatch TitanMatch()
    {
        var match = new HeadlessMatch(players: 1, bots: 1);
        // Must be set before the match is stepped, since the fighters are spawned from this
        // template during the steps that follow.
        match.Manager.robot = TitanTemplate.Template;
        return match;
    }

    [Fact]
    public void A_titan_in_the_second_slot_joins_its_layer_and_the_match_as_a_fighter()
    {
        var match = TitanMatch();
        match.StepSeconds(0.1f);

        var titan = Titan(match, 1);
        var bodies = titan.getRobotLife()!.getAllRb();
        Assert.Equal(12, bodies.Length);
        Assert.All(bodies, b => Assert.Equal(GameLayers.robotLayers[1], b.GameObject.Layer));
        Assert.Contains(titan, match.Camera.rcCam);
    }

    /// <summary>The titan of a slot: it keeps no list of its own, so it is found by the life the match spawned.</summary>
    private static titanController Titan(HeadlessMatch match, int slot) => match.Manager.rls[slot]!.GetComponent<titanController>()!;

    /// <summary>
    /// The factor is the absolute x scale, so 3 and -3 both triple the masses. A scale of 0 would
    /// leave bodies without mass; it counts as 1 and is logged.
    /// </summary>
    [Theory]
    [InlineData(3f, 3f)]
    [InlineData(-3f, 3f)]
    [InlineData(0f, 1f)]
    public void Masses_scale_once_by_the_size_whatever_its_sign(float scale, float factor)
    {
        using var log = new LogCapture();
        var match = new HeadlessMatch(players: 1, bots: 1);
        match.Runtime.MakeCurrent();
        var titan = Component.Instantiate(TitanTemplate.Template, new Vector2(0f, 10f));
        // The y scale is made one larger than the x scale, for example 3 and 4, so a factor taken
        // from y would be noticed.
        titan.Transform.LocalScale = new Vector2(scale, MathF.Abs(scale) + 1f);
        var before = titan.GetComponentsInChildren<Rigidbody2D>().Select(b => b.Mass).ToArray();

        // A whole second of steps follows, so a scaling repeated on later steps would multiply up
        // and miss the expected masses.
        match.StepSeconds(1f);

        var after = titan.GetComponentsInChildren<Rigidbody2D>().Select(b => b.Mass).ToArray();
        Assert.Equal(before.Select(m => m * factor), after, new Tolerance(1e-3f));
        Assert.Equal(scale == 0f, log.Has("x scale of 0"));
    }

    [Fact]
    public void It_keeps_a_direction_handed_to_it_and_its_hands_always_take_weapons()
    {
        var match = TitanMatch();
        match.StepSeconds(0.5f);
        var titan = Titan(match, 0);

        titan.setDirection(new Vector2(0.3f, -0.8f));
        Assert.Equal(new Vector2(0.3f, -0.8f), titan.getDirection());

        // Instantiating outside the match's own steps needs its runtime to be the current one.
        match.Runtime.MakeCurrent();
        var hand = titan.getMain1()!;
        var gun = Component.Instantiate(PowerUps.Weapons[WeaponKinds.Gun.Index]!, hand.Position, hand.Rotation).GetComponent<WEAPON_CLASS>()!;
        gun.activateWeap(hand, titan, true);
        match.StepSeconds(2f);

        Assert.True(titan.getGrab(0)!.grabbed);
        Assert.Equal(PlayerLayerMask.WeaponLayerOf(titan.GameObject.Layer), gun.GameObject.Layer);
        // Asked while the first hand is already holding the gun, which shows that a full hand
        // still answers yes.
        Assert.True(titan.hand1_CanHaveWeapon() && titan.hand2_CanHaveWeapon());
    }

    /// <summary>
    /// Allows an error of eps times the value, but never less than eps itself: a mass of 50 may be
    /// off by 0.05 at 1e-3.
    /// </summary>
    private sealed class Tolerance(float eps) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= eps * MathF.Max(1f, MathF.Abs(a));
        /// <summary>
        /// Nearly equal values must not hash differently, so they all share one hash.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
