/*
 * Maps a weapon kind's index to the template its power-up hands over, in a table filled once when
 * the class initialises. PowerUpItems reads that table to make an item template for a filled slot
 * and leaves the kind without a template or asset key where the slot is null.
 */
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Content;

/// <summary>
/// The weapon each power-up kind hands over, index for index with <see cref="WeaponKinds.All"/>. A kind
/// whose weapon is not built yet has none: it is never enabled, spawned or shown as a switch.
/// </summary>
public static class PowerUps
{
    /// <summary>
    /// Only the reference is readonly. PowerUpItems copies the templates into its items as it
    /// initialises, so replacing a slot after that leaves those items unchanged.
    /// </summary>
    public static readonly Template?[] Weapons = Build();

    /// <summary>
    /// The range checks run first, so -1 or Weapons.Length gives false instead of throwing.
    /// </summary>
    public static bool Built(int kind) => kind >= 0 && kind < Weapons.Length && Weapons[kind] != null;

    private static Template?[] Build()
    {
        // Slots start null, and a kind with no assignment below stays that way, which marks it as
        // not built.
        var weapons = new Template?[WeaponKinds.All.Length];
        // The slot comes from Index, so the order of these lines is free as long as no two kinds
        // share an index.
        weapons[WeaponKinds.Grow.Index] = GrowTemplate.Template;
        weapons[WeaponKinds.Gun.Index] = GunTemplate.Template;
        weapons[WeaponKinds.blaster.Index] = BlasterTemplate.Template;
        weapons[WeaponKinds.flameThrower.Index] = FlameThrowerTemplate.Template;
        weapons[WeaponKinds.Whip.Index] = WhipTemplate.Template;
        weapons[WeaponKinds.Clamp.Index] = ClampTemplate.Template;
        weapons[WeaponKinds.sword.Index] = SwordTemplate.Template;
        weapons[WeaponKinds.chainsaw.Index] = ChainsawTemplate.Template;
        weapons[WeaponKinds.hammer.Index] = HammerTemplate.Template;
        weapons[WeaponKinds.lightSaber.Index] = LightSaberTemplate.Template;
        weapons[WeaponKinds.Drill.Index] = DrillTemplate.Template;
        weapons[WeaponKinds.electric.Index] = ElectricTemplate.Template;
        weapons[WeaponKinds.repulsiveGloves.Index] = RepulsiveGlovesTemplate.Template;
        weapons[WeaponKinds.shield.Index] = ShieldTemplate.Template;
        weapons[WeaponKinds.Barrier.Index] = BarrierTemplate.Template;
        weapons[WeaponKinds.BlackHole.Index] = BlackHoleTemplate.Template;
        weapons[WeaponKinds.mine.Index] = MineTemplate.Template;
        weapons[WeaponKinds.Bomb.Index] = BombTemplate.Template;
        weapons[WeaponKinds.flowMine.Index] = FlowMineTemplate.Template;
        weapons[WeaponKinds.metalball.Index] = MetalballTemplate.Template;
        weapons[WeaponKinds.laserCannon.Index] = LaserCannonTemplate.Template;
        weapons[WeaponKinds.iceLaser.Index] = IceLaserTemplate.Template;
        weapons[WeaponKinds.sniperLaser.Index] = SniperLaserTemplate.Template;
        weapons[WeaponKinds.laserMine.Index] = LaserMineTemplate.Template;
        weapons[WeaponKinds.Missile.Index] = MissileTemplate.Template;
        // This is the launcher pod; its missiles are built inside it and take no slot.
        weapons[WeaponKinds.miniMissile.Index] = MiniMissileTemplate.Template;
        weapons[WeaponKinds.RocketPunch.Index] = RocketPunchTemplate.Template;
        weapons[WeaponKinds.Boomerang.Index] = BoomerangTemplate.Template;
        return weapons;
    }
}
