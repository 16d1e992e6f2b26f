/*
 * Holds the state that a robot's walking, flying, steering and grabbing code shares: those
 * components keep a reference to the controller and read or write its public fields directly.
 * Start copies the joints' authored limits into fields, applies the bot level and keeps walking
 * and flying off until the delayed release. After that, setState swaps behaviours, while the
 * steering step ends by calling setLimits, which copies the foot and leg limit fields onto the
 * joints. Release needs the arena, so it runs either from its timer or from the arena event.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// The robot's hub: its bodies, joints, limits, state behaviours and fuel; the start-up of a fresh
/// robot; the part-loss hooks its cells raise, and its defeat.
/// </summary>
public sealed partial class RobotController : ROBOTCONT_CLASS
{
    public bool human;
    public float coeff;
    public GameObject? joystick;
    public Vector2 dirPlayer;
    public robotLife? rl;
    /// <summary>
    /// Start hands this index to setState; setState does not write it back.
    /// </summary>
    public int StateRobot;
    public Component?[] stateScript = [];

    public HingeJoint2D? hjJambe1, hjJambe2, hjPied1, hjPied2, hjBras1, hjBras2, hjMain1, hjMain2;
    /// <summary>
    /// These are the limits wanted, not the joints' own. The foot and leg ones are copied to the
    /// joints every physics step, so a limit set straight on such a joint is overwritten; change
    /// the field instead.
    /// </summary>
    public JointAngleLimits2D hmJambe1, hmJambe2, jmPied1, jmPied2, jmMain1, jmMain2, jmBras1, jmBras2;

    /// <summary>
    /// The bras bodies act as the hands here: getMain1 and getMain2 return them, and the steering
    /// pushes bras1 ahead. The epaule bodies are the upper arms that are aimed at the stick.
    /// </summary>
    public Rigidbody2D? bras1, bras2, epaule1, epaule2, corps, ventre, bassin, jambe1, jambe2, pied1, pied2;

    public bool HAND = true;
    /// <summary>
    /// Error in degrees up to which an arm turns at a rate equal to that error; beyond it, ArmRate
    /// jumps to MAX_SPEED_ARM. With 5 and 40, an error of 3 gives 3 and an error of -12 gives -40.
    /// </summary>
    public float MIN_SPEED_ARM = 5f;
    public float MAX_SPEED_ARM = 40f;
    /// <summary>
    /// Multiplies the arm's rate, so a rate of 40 at strength 10 turns it 400 degrees per second.
    /// Steering moves it a little toward 10 each step.
    /// </summary>
    public float strenghtMain1 = 10f;
    public float strenghtMain2 = 10f;
    public float epauleDir1 = -90f;
    public float epauleDir2 = -90f;
    /// <summary>
    /// Scales epauleDir1 and epauleDir2, the angles between an upper arm's right axis and the
    /// direction it aims along the stick.
    /// </summary>
    public float punchRat = 1f;
    /// <summary>
    /// Physics steps for which upper arm 1 keeps its last rate and error instead of measuring them
    /// again; steering counts it down to 0.
    /// </summary>
    public int contBras1;
    public int contBras2;
    /// <summary>
    /// The NoLimit pair holds the raw signed angle to the stick in degrees, which the grab also
    /// uses as its pull. The other pair is the same error after ArmRate.
    /// </summary>
    public float diff1Bras, diff2Bras, diff1BrasNoLimit, diff2BrasNoLimit;
    /// <summary>
    /// While true, hand 2 stops following the stick, and its upper arm swings at 500 degrees per
    /// second, the way given by the sign of the stick's X.
    /// </summary>
    public bool main2Mobility;
    public int num1Finger;
    public int num2Finger;
    public grabAbility?[] grab = new grabAbility?[2];
    public pied?[] foot = [];
    public float force;
    public float flySpeed;
    public float fuel = 100f;
    public float maxFuel = 100f;
    public float LIMIT_FUEL = 50f;
    public SpriteRenderer?[] fuelBar = [];
    public SpriteRenderer?[] fuelBarBack = [];
    public Color[] colFuelBar = [Color.Red, Color.White];
    public ParticleEffect?[] propulsor = [];
    public GameObject?[] pr = [];
    public int propulsor1;
    public int propulsor2;
    /// <summary>
    /// Flight lowers this by one each step and reads exactly 50 as a foot contact.
    /// </summary>
    public int touch;
    public float takeOff;
    public float equilforce;
    public int stun;

    public bool head = true;
    public int sits = 2;
    public int cabineSpace = 12;
    public int numPied = 12;
    public int numBassin = 12;
    public int num1Bras;
    public int num2Bras;
    public float grabHand1Strenght;
    public float grabHand2Strenght;
    public partRobot? bassinPart;

    protected override void Start()
    {
        // The authored limits must be read before the first setLimits, which would otherwise write
        // unset fields over them.
        jmPied1 = Limits(hjPied1);
        jmPied2 = Limits(hjPied2);
        hmJambe1 = Limits(hjJambe1);
        hmJambe2 = Limits(hjJambe2);
        jmMain1 = Limits(hjMain1);
        jmMain2 = Limits(hjMain2);
        jmBras1 = Limits(hjBras1);
        jmBras2 = Limits(hjBras2);
        setState(StateRobot);
        Invoke(nameof(tintFuelBar), 0.02f);
        // setState may just have turned on walking or flying. Both go off again here, because the
        // pelvis and feet stay locked until Release.
        for (int i = 0; i < Math.Min(2, stateScript.Length); i++)
            if (stateScript[i] != null) stateScript[i]!.Enabled = false;
        Invoke(nameof(releaseWhenMapLoaded), 1.8f);
        GameManager.Instance?.robotInMatch.Add(this);
        if (!human && BotLevel.Current is { } level) ScaleForDifficulty(level);
    }

    private static JointAngleLimits2D Limits(HingeJoint2D? joint) => joint?.Limits ?? default;

    /// <summary>Bots play weaker the lower the difficulty: walking, flight and arm speed.</summary>
    private void ScaleForDifficulty(BotLevel level)
    {
        // These factors multiply what is already there, so a second call would weaken the bot
        // twice; the arm speeds below are simply replaced. Start reads the human flag once, so
        // changing it later does not undo the scaling.
        force *= level.MoveFactor;
        flySpeed *= level.MoveFactor;
        foreach (var f in foot)
            if (f != null) f.speedWalk *= level.MoveFactor;
        MIN_SPEED_ARM = level.MinArmSpeed;
        MAX_SPEED_ARM = level.MaxArmSpeed;
    }

    /// <summary>Runs exactly one state behaviour: 0 walks, 1 flies.</summary>
    public void setState(int index)
    {
        // Everything goes off first, so an index out of range or an empty slot leaves no behaviour
        // running.
        foreach (var behaviour in stateScript)
            if (behaviour != null) behaviour.Enabled = false;
        if (index >= 0 && index < stateScript.Length && stateScript[index] != null) stateScript[index]!.Enabled = true;
    }

    public void setPropulsor(bool on)
    {
        foreach (var jet in propulsor)
        {
            if (jet == null) continue;
            if (on) jet.Play();
            else jet.Stop();
        }
    }

    /// <summary>Redraws the gauges: their height follows the fuel left, low fuel shows the warning colour.</summary>
    public void setFuelBar()
    {
        // A maximum of 0 shows an empty gauge instead of dividing by zero.
        float r = maxFuel > 0f ? fuel / maxFuel : 0f;
        var colour = fuel < LIMIT_FUEL ? colFuelBar[0] : colFuelBar[1];
        foreach (var bar in fuelBar)
        {
            if (bar == null) continue;
            var t = bar.Transform;
            // Height and position are linear in the fuel ratio. A full tank gives a Y scale of
            // about 0.56 at Y -0.471, half a tank 0.28 at -1.006, and an empty one 0 at -1.541.
            t.LocalScale = new Vector2(t.LocalScale.X, r * 100f * 0.025027171f / 4.4691377f);
            t.LocalPosition = new Vector2(t.LocalPosition.X, r * 100f * 0.010701994f - 1.541f);
            bar.Color = colour;
        }
    }

    public void setLimits()
    {
        SetLimits(hjPied1, jmPied1);
        SetLimits(hjPied2, jmPied2);
        SetLimits(hjJambe1, hmJambe1);
        SetLimits(hjJambe2, hmJambe2);
    }

    private static void SetLimits(HingeJoint2D? joint, JointAngleLimits2D limits)
    {
        if (joint != null) joint.Limits = limits;
    }

    /// <summary>A full gauge shows in the robot's foot colour; without a scheme the template colour stays.</summary>
    public void tintFuelBar()
    {
        var scheme = rl?.getRobotColor();
        // Alpha is forced to 1 so the gauge stays opaque. Only the normal colour changes, and it
        // shows at the next setFuelBar.
        if (scheme != null) colFuelBar[1] = scheme.pied.WithAlpha(1f);
    }

    /// <summary>Frees the pelvis and feet and starts walking once the arena is there; until then the robot stands frozen.</summary>
    public void releaseWhenMapLoaded()
    {
        // A missing GameManager counts as an arena that is not loaded, so the robot then waits for
        // the event too.
        if (GameManager.Instance is not { mapLoaded: true })
        {
            _waitingForArena = true;
            MatchEvents.Current.arenaLoaded += OnArenaLoaded;
            return;
        }
        Release();
    }

    private bool _waitingForArena;

    private void OnArenaLoaded()
    {
        // Unsubscribing first makes the release happen once, even if the event is raised again.
        StopWaitingForArena();
        Release();
    }

    private void StopWaitingForArena()
    {
        // The flag makes this harmless to call when no subscription was made, as when a robot is
        // destroyed before its release timer fires.
        if (!_waitingForArena) return;
        _waitingForArena = false;
        MatchEvents.Current.arenaLoaded -= OnArenaLoaded;
    }

    /// <summary>
    /// Without this, the event would keep a reference to a destroyed robot and later try to release
    /// it.
    /// </summary>
    protected override void OnDestroy() => StopWaitingForArena();

    private void Release()
    {
        if (bassin != null) bassin.Constraints = RigidbodyConstraints2D.None;
        if (pied1 != null) pied1.BodyType = RigidbodyType2D.Dynamic;
        if (pied2 != null) pied2.BodyType = RigidbodyType2D.Dynamic;
        if (stateScript.Length > 0 && stateScript[0] != null) stateScript[0]!.Enabled = true;
    }

    public override void setJoystick(GameObject? value) => joystick = value;
    public override void setDirection(Vector2 direction) => dirPlayer = direction;
    public override Vector2 getDirection() => dirPlayer;
    public override void addCam() => cam.Instance?.rcCam.Add(this);
    public override float getCoeff() => coeff;
    public override void setCoeff(float weight) => coeff = weight;
    public override void setHuman(bool value) => human = value;
    public override bool getHuman() => human;
    public override Rigidbody2D? getBassin() => bassin;
    public override Rigidbody2D? getVentre() => ventre;
    public override Rigidbody2D? getCorps() => corps;
    public override Rigidbody2D? getMain1() => bras1;
    public override Rigidbody2D? getMain2() => bras2;
    /// <summary>
    /// The index must lie within the grab array, 0 or 1 by default; another value throws.
    /// </summary>
    public override grabAbility? getGrab(int index) => grab[index];
    public override ROBOTLIFE_CLASS? getRobotLife() => rl;
    public override bool hand1_CanHaveWeapon() => num1Finger > 0;
    public override bool hand2_CanHaveWeapon() => num2Finger > 0;
}
