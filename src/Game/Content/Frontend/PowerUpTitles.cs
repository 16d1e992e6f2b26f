/*
 * Gives each power-up kind the name shown on its switch in the power-ups page. MenuPowerUpsPage
 * calls Of while building each switch, and a kind missing from the table falls back to its own
 * Name with a warning in the log, so the page still builds.
 */
using Shatterbots.Engine.Services;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Content;

/// <summary>The name the players read for each power-up kind.</summary>
public static class PowerUpTitles
{
    /// <summary>
    /// Wording is free to differ from the field names, as with metalball, shown as Flail, and
    /// flowMine, shown as Blower Mine. Entries are set through the indexer, so listing a kind twice
    /// raises no error and the later title wins.
    /// </summary>
    private static readonly Dictionary<WeaponKind, string> Titles = new()
    {
        [WeaponKinds.Barrier] = "Barrier",
        [WeaponKinds.BlackHole] = "Black Hole",
        [WeaponKinds.Bomb] = "Bomb",
        [WeaponKinds.Boomerang] = "Boomerang",
        [WeaponKinds.Clamp] = "Clamp",
        [WeaponKinds.Drill] = "Drill",
        [WeaponKinds.Grow] = "Grow",
        [WeaponKinds.Gun] = "Gun",
        [WeaponKinds.Missile] = "Missile",
        [WeaponKinds.RocketPunch] = "Rocket Punch",
        [WeaponKinds.Whip] = "Whip",
        [WeaponKinds.blaster] = "Blaster",
        [WeaponKinds.chainsaw] = "Chainsaw",
        [WeaponKinds.electric] = "Electric Field",
        [WeaponKinds.flameThrower] = "Flamethrower",
        [WeaponKinds.flowMine] = "Blower Mine",
        [WeaponKinds.hammer] = "Hammer",
        [WeaponKinds.iceLaser] = "Ice Laser",
        [WeaponKinds.laserCannon] = "Laser Cannon",
        [WeaponKinds.laserMine] = "Laser Mine",
        [WeaponKinds.lightSaber] = "Light Saber",
        [WeaponKinds.metalball] = "Flail",
        [WeaponKinds.mine] = "Mine",
        [WeaponKinds.miniMissile] = "Mini Missiles",
        [WeaponKinds.repulsiveGloves] = "Repulsive Gloves",
        [WeaponKinds.shield] = "Shield",
        [WeaponKinds.sniperLaser] = "Sniper Laser",
        [WeaponKinds.sword] = "Sword",
    };

    /// <summary>A kind added without a title still gets a switch, under its list name.</summary>
    public static string Of(WeaponKind kind)
    {
        if (Titles.TryGetValue(kind, out var title)) return title;
        // Nothing is remembered about a missing title, so the warning is logged again on each call
        // for that kind.
        Log.Warning(nameof(PowerUpTitles), $"no title for the power-up kind '{kind.Name}'; its list name is shown");
        return kind.Name;
    }
}
