/*
 * Sets off a mine or a bomb beside a standing robot and checks the harm from outside: fewer cells
 * in the taken state, momentum away from the blast, and a blast object that is off again 0.7 s
 * later. The weapon is spawned, stepped once, moved into place and only then told to explode.
 */
using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;
using Shatterbots.Game.Weapons;
using Shatterbots.Game.Weapons.Thrown;

namespace Shatterbots.Game.Tests.Weapons.Thrown;

public class BlastTests
{
    [Theory]
    [InlineData("mine")]
    [InlineData("Bomb")]
    public void A_weapon_s_blast_breaks_cells_of_the_robot_beside_it_shoves_it_away_and_fades_out(string kind)
    {
        var match = Armoury.Standing();
        var robot = match.Robot(1);
        int Cells() => robot.Transform.Root.GameObject.GetComponentsInChildren<parts>().Count(c => c.state == CellState.taken);
        int before = Cells();
        var at = robot.getBassin()!.Position + new Vector2(-1.2f, 0f);
        match.Runtime.MakeCurrent();
        // Spawned three units higher, so that its first step is taken clear of the robot.
        var weapon = Component.Instantiate(Game.Content.PowerUps.Weapons[WeaponKinds.Named(kind)!.Index]!, at + new Vector2(0f, 3f)).GetComponent<HandWeapon>()!;
        match.Step();
        weapon.Transform.Position = at;
        var blast = weapon switch { mine m => m.explosion!, Bomb b => b.explosion!, _ => throw new InvalidOperationException(kind) };
        if (weapon is mine charge) charge.explode();
        else ((Bomb)weapon).explode();

        match.StepSeconds(0.2f);
        Assert.True(Cells() < before, "no cell broke");
        // The weapon sits 1.2 to the left, so away from it means positive X.
        float shove = robot.getRobotLife()!.getAllRb().Sum(b => b.Mass * b.Velocity.X);
        Assert.True(shove > 100f, $"the robot's momentum away from the blast is {shove}");
        match.StepSeconds(0.5f);
        Assert.False(blast.ActiveSelf);
    }
}
