namespace Shatterbots.Game.Weapons;

/// <summary>The steps of giving up a hand; most weapons take them all, some keep one back.</summary>
[Flags]
public enum RemoveSteps
{
    /// <summary>The hand's hinge is switched off.</summary>
    HingeOff = 1,

    /// <summary>The hand lets go.</summary>
    ReleaseHand = 2,

    /// <summary>The weapon's body goes to the layer of things that belong to nobody.</summary>
    Detach = 4,

    /// <summary>The weapon component stops.</summary>
    Disable = 8,

    /// <summary>The weapon's object (and its extra objects) are switched off.</summary>
    Deactivate = 16,

    Full = HingeOff | ReleaseHand | Detach | Disable | Deactivate,
}
