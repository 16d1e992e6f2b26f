/*
 * Fires the rounds of the gun and the blaster without their weapons, by instantiating the bullet
 * templates and giving them a layer and a velocity by hand. One test sends a round into a robot
 * and looks for broken cells and a brief flash; the other sends it into empty air and follows its
 * layer until it switches off. Both run once per weapon name, which RoundOf and SpeedOf turn into
 * a template and a speed.
 */
using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Content;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons.Effects;

namespace Shatterbots.Game.Tests.Weapons.Firearms;

public class RoundTests
{
    public static TheoryData<string> Rounds => new() { "Gun", "blaster" };

    private static Template RoundOf(string weapon) => weapon == "Gun" ? GunTemplate.BulletTemplate : BlasterTemplate.BulletTemplate;

    private static float SpeedOf(string weapon) => weapon == "Gun" ? GunTemplate.SpeedBullet : BlasterTemplate.SpeedBullet;

    /// <summary>Broken cells fly off the robot, so they are counted on the pieces' own lists.</summary>
    private static int BrokenCells(RobotController robot) =>
        robot.GetComponentsInChildren<partRobot>(includeInactive: true).Sum(p => p.bloc.Count(c => c.state == CellState.destroyed));

    /// <summary>Player 1's round, fired from a little way off at player 2's cockpit.</summary>
    private static GameObject FireAt(HeadlessMatch match, string weapon, RobotController target)
    {
        var corps = target.getCorps()!;
        // Starts 2.5 units left of the cockpit and flies right, on player 1's weapon layer, so
        // that player 2's robot is a foe.
        var from = corps.Position + new Vector2(-2.5f, 0f);
        var round = Component.Instantiate(RoundOf(weapon), from);
        round.Layer = GameLayers.weaponLayers[0];
        round.SetActive(true);
        round.GetComponent<Rigidbody2D>()!.Velocity = Vector2.UnitX * SpeedOf(weapon);
        return round;
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_round_that_hits_a_robot_breaks_its_cells_and_vanishes_in_a_flash(string weapon)
    {
        var match = Armoury.Standing();
        var target = match.Robot(1);
        int broken = BrokenCells(target);
        var round = FireAt(match, weapon, target);
        // Fetched before the hit, while the round is still active, so the flash can be watched
        // from the first step.
        var blast = round.GetComponent<destroyOnHit>()!.impact!;

        bool flashed = false;
        for (int i = 0; i < 25; i++)
        {
            match.Step();
            // The flash is over before the loop ends, so it is sampled after every step; looking
            // only at the end would miss it.
            flashed |= blast.ActiveSelf;
        }

        Assert.False(round.ActiveSelf);
        Assert.True(flashed);
        Assert.True(BrokenCells(target) > broken, $"{weapon}'s round broke no cell");
        Assert.False(blast.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_round_that_hits_nothing_switches_off_after_its_flight_and_turns_neutral_on_the_way(string weapon)
    {
        var match = Armoury.Standing();
        match.Runtime.MakeCurrent();
        var round = Component.Instantiate(RoundOf(weapon), new Vector2(0f, 30f));
        round.Layer = GameLayers.weaponLayers[0];
        round.SetActive(true);
        round.GetComponent<Rigidbody2D>()!.Velocity = Vector2.UnitY * SpeedOf(weapon);

        // Still player 1's after 0.3 s and neutral by 0.5 s, so the change falls between the two;
        // by 3.5 s the round is off.
        match.StepSeconds(0.3f);
        Assert.Equal(GameLayers.weaponLayers[0], round.Layer);
        match.StepSeconds(0.2f);
        Assert.Equal(GameLayers.neutralLayer, round.Layer);
        match.StepSeconds(3f);
        Assert.False(round.ActiveSelf);
    }
}
