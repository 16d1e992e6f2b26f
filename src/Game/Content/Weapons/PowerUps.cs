using Shatterbots.Engine.Scene;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Content;

/// <summary>
/// The weapon each power-up kind hands over, index for index with <see cref="WeaponKinds.All"/>. A kind
/// whose weapon is not built yet has none: it is never enabled, spawned or shown as a switch.
/// </summary>
public static class PowerUps
{
    public static readonly Template?[] Weapons = Build();

    public static bool Built(int kind) => kind >= 0 && kind < Weapons.Length && Weapons[kind] != null;

    private static Template?[] Build()
    {
        var weapons = new Template?[WeaponKinds.All.Length];
        weapons[WeaponKinds.Grow.Index] = GrowTemplate.Template;
        weapons[WeaponKinds.Gun.Index] = GunTemplate.Template;
        weapons[WeaponKinds.blaster.Index] = BlasterTemplate.Template;
        weapons[WeaponKinds.flameThrower.Index] = FlameThrowerTemplate.Template;
        weapons[WeaponKinds.Missile.Index] = MissileTemplate.Template;
        weapons[WeaponKinds.miniMissile.Index] = MiniMissileTemplate.Template;
        weapons[WeaponKinds.RocketPunch.Index] = RocketPunchTemplate.Template;
        weapons[WeaponKinds.Boomerang.Index] = BoomerangTemplate.Template;
        return weapons;
    }
}
