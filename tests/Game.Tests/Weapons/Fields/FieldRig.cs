using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Weapons;

namespace Shatterbots.Game.Tests.Weapons.Fields;

/// <summary>A field weapon handed to player 1, whose arm the test steers instead of its idle stick.</summary>
public static class FieldRig
{
    /// <summary>The weapon of <paramref name="kind"/> in player 1's hand 1, the arm held toward <paramref name="aim"/> for <paramref name="seconds"/>.</summary>
    public static (HeadlessMatch Match, T Weapon) Aimed<T>(WeaponKind kind, Vector2 aim, float seconds) where T : WEAPON_CLASS
    {
        var match = Armoury.Standing();
        match.Runtime.MakeCurrent();
        foreach (var player in Component.FindObjectsOfType<PlayerController>()) player.Enabled = false;
        var weapon = match.Give<T>(match.Robot(0), kind);
        match.Robot(0).setDirection(aim);
        match.StepSeconds(seconds);
        return (match, weapon);
    }
}
