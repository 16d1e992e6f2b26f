namespace Shatterbots.Game.Content;

/// <summary>
/// How the robot moves, chosen by playing on the first arena: it stands at rest, crosses the arena
/// in a few seconds, jumps about its own height and flies a few seconds on a full tank.
/// Masses are in the blueprint; forces here are sized to a robot of about 256 mass units, most of it
/// in the trunk, so that the hands' fixed pushes (the throw's kick, the air reach) cannot fling it.
/// </summary>
public static class RobotTuning
{
    /// <summary>Upward speed the feet give the pelvis while they touch ground.</summary>
    public const float Force = 3f;

    public const float SpeedWalk = 5f;
    /// <summary>Impulse on the torso and the belly per unit of stick: a jump rises about three units and lands within two seconds.</summary>
    public const int JumpForce = 1000;
    /// <summary>Torso balance gain: strong enough that the torso rights the whole robot over its feet.</summary>
    public const float EquilForce = 100f;

    /// <summary>Walk-cycle swing rates of legs and feet, degrees per second.</summary>
    public const float SpeedJambe = 300f;
    public const float SpeedPied = 200f;

    /// <summary>Thrust per unit of stick: a full tank climbs most of the arena's height in about three seconds.</summary>
    public const float FlySpeed = 450f;
    public const float SpeedRatio = 1f;
    public const float CounterBalance = 5f;

    /// <summary>Fuel burnt per flight step: a full tank lasts about three seconds.</summary>
    public const float CostFuel = 0.6f;

    /// <summary>Flight leg scissor: steps between switches and the spread.</summary>
    public const int MaxTime = 40;
    public const float RotLeg = 20f;

    public const float MinSpeedArm = 5f;
    public const float MaxSpeedArm = 40f;

    /// <summary>Physics steps a robot staggers, its feet giving no push, when a cockpit cell is knocked out.</summary>
    public const float StunPerCockpitCell = 20f;

    // Fight and grab, chosen by playing four bots against each other headless: a landed punch
    // adds a push of a few units a second to the blow itself, and no robot ever flies past 60 units a second.

    /// <summary>Push of a fist's hit burst on each body it reaches, for the burst's 0.3 s (a light limb gains about 15 units a second).</summary>
    public const float PunchForce = 300f;

    /// <summary>Radius of the burst's circle before the strike size (10) scales it.</summary>
    public const float BurstRadius = 0.12f;

    public const float FingerLampSize = 0.5f;
    public const float GrabLineWidth = 0.05f;
}
