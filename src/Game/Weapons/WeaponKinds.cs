/*
 * Holds the table of power-up weapons: for each one its index, the two points where the hinge
 * joins hand and weapon, optional hinge limits, and the calls armed at pick-up or at start. Each
 * index equals the entry's position in All, so a new kind or a reordering must change both
 * together. Static fields are initialised in the order they are written, so All has to stay below
 * the kinds or it would collect nulls. Timer methods are given as plain strings, so the compiler
 * doesn't notice when a weapon's method is renamed.
 */
namespace Shatterbots.Game.Weapons;

/// <summary>
/// The 28 power-up kinds in the order of the list the spawner, the items and the switches share, with
/// how each weapon hangs from the hand and its timeline. Times are seconds after the pick-up; a hinge's
/// limits are written lower first, and for the swinging weapons the lower value is the larger one.
/// </summary>
public static class WeaponKinds
{
    /// <summary>
    /// The growth is timed 0.02 s after the release, so a change to one time has to keep the other
    /// behind it.
    /// </summary>
    public static readonly WeaponKind Barrier = new(0, "Barrier", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.8f), new("startGrow", 0.82f)]);

    public static readonly WeaponKind BlackHole = new(1, "BlackHole", new(0f, -0.5f), new(0f, 0.49f), AtPickUp: [new("releaseFromHand", 0.8f)]);

    public static readonly WeaponKind Bomb = new(2, "Bomb", new(0f, -0.5f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.8f), new("explode", 3f)]);

    public static readonly WeaponKind Boomerang = new(3, "Boomerang", new(0f, -0.4f), new(0f, 0.49f), AtPickUp: [new("energyCountdown", 0.2f, 0.1f)]);

    public static readonly WeaponKind Clamp = new(4, "Clamp", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("signalRed", 1.1f), new("signalWhite", 1.2f), new("releaseFromHand", 1.3f)]);

    /// <summary>
    /// The only negative connected anchor. With hand and weapon unrotated and unscaled, the drill's
    /// origin sits at -0.45 + 0.22 = -0.23 from the hand's, where the barrier's sits at -0.4 - 0.49
    /// = -0.89.
    /// </summary>
    public static readonly WeaponKind Drill = new(5, "Drill", new(0f, -0.45f), new(0f, -0.22f), AtStart: [new("enableSpeed", 0.5f), new("releaseFromHand", 1f), new("enableSteering", 1.75f)]);

    public static readonly WeaponKind Grow = new(6, "Grow", new(0f, -0.5f), new(0f, 0.49f), AtPickUp: [new("removeWeap", 7f)]);

    /// <summary>
    /// Both timers share the same start and period, so they fall due together at 0.5, 1.0, 1.5 s
    /// and so on.
    /// </summary>
    public static readonly WeaponKind Gun = new(7, "Gun", new(0f, -0.6f), new(0f, 0.49f), AtPickUp: [new("fireShot", 0.5f, 0.5f), new("updateFacing", 0.5f, 0.5f)]);

    public static readonly WeaponKind Missile = new(8, "Missile", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("energyCountdown", 0.4f, 0.2f)]);

    public static readonly WeaponKind RocketPunch = new(9, "RocketPunch", new(0f, 0f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.9f), new("explode", 5f)]);

    /// <summary>
    /// The hold ends at 6 s and the object goes at 15 s, which leaves nine seconds between the two
    /// calls.
    /// </summary>
    public static readonly WeaponKind Whip = new(10, "Whip", new(0f, -0.82f), new(0f, 3.47f), AtPickUp: [new("removeWeap", 6f), new("destroySelf", 15f)]);

    /// <summary>
    /// The indicator comes a full second before the first shot; shots then follow at 1.2, 1.7, 2.2
    /// s.
    /// </summary>
    public static readonly WeaponKind blaster = new(11, "blaster", new(0f, -0.6f), new(0f, 0.49f), AtPickUp: [new("indic", 0.2f), new("fireShot", 1.2f, 0.5f)]);

    public static readonly WeaponKind chainsaw = new(12, "chainsaw", new(0f, -0.6f), new(0f, 4.9f), AtPickUp: [new("breakApart", 5f)]);

    public static readonly WeaponKind electric = new(13, "electric", new(0f, -0.6f), new(0f, 0.49f), AtPickUp: [new("fireShot", 1f)]);

    public static readonly WeaponKind flameThrower = new(14, "flameThrower", new(0f, -0.6f), new(0f, 0.49f), AtPickUp: [new("fireShot", 0.5f, 0.2f)]);

    public static readonly WeaponKind flowMine = new(15, "flowMine", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.8f), new("explode", 20f)]);

    /// <summary>
    /// 5 goes in as the lower limit and -5 as the upper; putting them in numeric order would change
    /// what is written to the hinge.
    /// </summary>
    public static readonly WeaponKind hammer = new(16, "hammer", new(0f, -0.47f), new(0f, 4f), Limits: new(5f, -5f), AtPickUp: [new("removeWeap", 5f), new("destroySelf", 15f)]);

    /// <summary>
    /// The muzzle shows 0.1 s before the beam, and the removal at 3.1 s leaves the beam two
    /// seconds.
    /// </summary>
    public static readonly WeaponKind iceLaser = new(17, "iceLaser", new(0f, -0.5f), new(0f, 0.49f), AtPickUp: [new("showMuzzle", 1f), new("startLaser", 1.1f), new("removeWeap", 3.1f)]);

    public static readonly WeaponKind laserCannon = new(18, "laserCannon", new(0f, -0.5f), new(0f, 0.49f), AtPickUp: [new("showMuzzle", 1f), new("startLaser", 1.1f), new("removeWeap", 3.1f)]);

    public static readonly WeaponKind laserMine = new(19, "laserMine", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.7f)]);

    public static readonly WeaponKind lightSaber = new(20, "lightSaber", new(0f, -0.85f), new(0f, 4f), Limits: new(45f, -45f), AtPickUp: [new("removeWeap", 6.5f), new("destroySelf", 15f), new("updateTrail", 0.5f, 0.5f)]);

    /// <summary>
    /// A first call and a period of 0.02 s make fifty calls a second.
    /// </summary>
    public static readonly WeaponKind metalball = new(21, "metalball", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("energyCountdown", 0.02f, 0.02f)]);

    public static readonly WeaponKind mine = new(22, "mine", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("releaseFromHand", 0.9f)]);

    public static readonly WeaponKind miniMissile = new(23, "miniMissile", new(0f, -0.4f), new(0f, 0.49f), AtStart: [new("energyCountdown", 0.4f, 0.2f)]);

    public static readonly WeaponKind repulsiveGloves = new(24, "repulsiveGloves", new(0f, 0f), new(0f, 1.36f), AtStart: [new("removeWeap", 6f)]);

    /// <summary>
    /// Timers need not be listed by time: the damage is enabled at 1 s, long before the removal
    /// written ahead of it.
    /// </summary>
    public static readonly WeaponKind shield = new(25, "shield", new(0f, -0.47f), new(0f, 1.5f), AtPickUp: [new("removeWeap", 15f), new("enableDamage", 1f)]);

    public static readonly WeaponKind sniperLaser = new(26, "sniperLaser", new(0f, -0.5f), new(0f, 0.49f), AtPickUp: [new("showAimIndicator", 0.6f), new("showMuzzle", 1f), new("startLaser", 1.15f), new("removeWeap", 3.1f)]);

    public static readonly WeaponKind sword = new(27, "sword", new(0f, -0.45f), new(0f, 4f), Limits: new(45f, -45f), AtPickUp: [new("breakApart", 5f)]);

    /// <summary>Every kind, each at its own index.</summary>
    public static readonly WeaponKind[] All =
    [
        Barrier,
        BlackHole,
        Bomb,
        Boomerang,
        Clamp,
        Drill,
        Grow,
        Gun,
        Missile,
        RocketPunch,
        Whip,
        blaster,
        chainsaw,
        electric,
        flameThrower,
        flowMine,
        hammer,
        iceLaser,
        laserCannon,
        laserMine,
        lightSaber,
        metalball,
        mine,
        miniMissile,
        repulsiveGloves,
        shield,
        sniperLaser,
        sword,
    ];

    /// <summary>
    /// Searches from the front by exact, case-sensitive name and gives null when nothing matches:
    /// "blaster" is found, "Blaster" is not.
    /// </summary>
    public static WeaponKind? Named(string name) => Array.Find(All, k => k.Name == name);
}
