/*
 * Flies the robot one physics step at a time while this behaviour is enabled. A step sets gravity,
 * picks steering or diving to turn and push the bodies, burns fuel, and only then checks whether
 * to land. Landing switches the controller to state 0 and restores what flight changed on the
 * bodies and jets. Foot angles are requested through the controller's limit fields, which its own
 * physics step puts on the joints.
 */
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// The robot in flight: half gravity, jets on, the torso turned toward the stick and pushed along
/// it while fuel burns; it lands when the stick is let go, the fuel or the propulsors are gone, or
/// the feet touch down after a while.
/// </summary>
public sealed class flyBot : Component
{
    public const float FlightGravityScale = 0.5f;

    /// <summary>Flight steps before a foot contact may land the robot.</summary>
    public const int MinStepsBeforeLanding = 21;

    public RobotController? rb;
    public robotLife? rl;
    /// <summary>
    /// Turning gain: degrees per second for each degree between torso and stick.
    /// </summary>
    public float counterBalance;
    public Vector2 dirCorp;
    /// <summary>
    /// Steps flown, used both for the landing delay and for the leg swap at maxTIme.
    /// </summary>
    public int time;
    public float speedRatio;
    public float add = 1f;
    public float costFuel;
    public int maxTIme;
    /// <summary>
    /// Angle in degrees by which the legs are held to opposite sides of the pelvis; its sign flips
    /// every maxTIme steps.
    /// </summary>
    public float rotLeg;

    protected override void OnEnable() => ShowJets(true);

    /// <summary>
    /// Restarts the landing delay for the next flight.
    /// </summary>
    protected override void OnDisable() => time = 0;

    private void ShowJets(bool shown)
    {
        if (rb == null) return;
        foreach (var jet in rb.pr) jet?.SetActive(shown);
    }

    private void SetGravity(float scale)
    {
        if (rl == null) return;
        foreach (var body in rl.rb) body.GravityScale = scale;
    }

    protected override void FixedUpdate()
    {
        var r = rb;
        if (r?.corps == null || r.bassin == null) return;
        float dt = Time.fixedDeltaTime;
        var stick = r.dirPlayer;
        var thrust = stick * r.flySpeed * speedRatio;

        // The jets go dark at 1 unit, slightly before the thrust ends, since landing waits for 0.
        if (r.fuel <= 1f)
        {
            ShowJets(false);
            r.setPropulsor(false);
        }
        SetGravity(FlightGravityScale);
        var v = r.bassin.Velocity;
        // Diving needs a nearly sideways stick, a fall faster than 10, sideways speed under 15 and
        // a torso tilted less than 120 degrees from upright. Only steerFlight refreshes dirCorp,
        // so during a dive the tilt is the one from the last steered step.
        if (MathF.Abs(stick.X) > 0.9f && v.Y < -10f && MathF.Abs(v.X) < 15f && dirCorp.Y > -0.5f) diveFlight(thrust, dt);
        else steerFlight(thrust, dt);

        r.fuel = Mathf.Clamp(r.fuel - costFuel, 0f, r.maxFuel);
        r.setFuelBar();
        time++;
        // Tested before the decrement: a contact value of 50 counts in this step only, and is 49
        // in the next.
        bool touchedDown = r.touch == 50;
        r.touch--;

        if (stick == Vector2.Zero || r.propulsor1 + r.propulsor2 < 1 || (time >= MinStepsBeforeLanding && touchedDown) || r.fuel <= 0f)
        {
            Land(r);
            return;
        }
        if (time >= maxTIme)
        {
            // This also restarts the count toward MinStepsBeforeLanding.
            time = 0;
            rotLeg = -rotLeg;
        }
    }

    private void Land(RobotController r)
    {
        // Switching state disables this behaviour when it is one of the controller's states, which
        // resets time through OnDisable; the rest of this method still runs.
        r.setState(0);
        ShowJets(false);
        r.takeOff = 0;
        SetGravity(1f);
        r.setPropulsor(false);
    }

    public void steerFlight(Vector2 thrust, float dt)
    {
        // The controller, its torso and its pelvis must exist; FixedUpdate checks them before
        // calling.
        var r = rb!;
        var torso = r.corps!;
        var pelvis = r.bassin!;
        var stick = r.dirPlayer;
        dirCorp = torso.Transform.Up;
        // Rotations are read before anything is turned, so each part follows where its parent was:
        // pelvis after torso, legs after pelvis, feet after legs. Reading them later could mix old
        // and new angles.
        float torsoRotation = torso.Rotation, pelvisRotation = pelvis.Rotation;
        float leg1 = r.jambe1?.Rotation ?? 0f, leg2 = r.jambe2?.Rotation ?? 0f;
        torso.MoveRotation(torsoRotation + Mathf.SignedAngle(dirCorp, stick) * dt * counterBalance);
        pelvis.MoveRotation(torsoRotation);
        r.jambe1?.MoveRotation(pelvisRotation + rotLeg);
        r.jambe2?.MoveRotation(pelvisRotation - rotLeg);
        r.pied1?.MoveRotation(leg1);
        r.pied2?.MoveRotation(leg2);

        add = stick.Y > 0.8f ? 1.5f : 1f;
        if (r.fuel > 0f)
        {
            torso.AddForce(thrust * add);
            pelvis.AddForce(2f * thrust * add);
            // With no fingers left on either hand, the feet are pushed back by half the thrust
            // each and the torso forward by one more. With both feet present these cancel, so the
            // total thrust stays the same.
            if (r.num1Finger <= 0 && r.num2Finger <= 0)
            {
                r.pied1?.AddForce(-0.5f * thrust);
                r.pied2?.AddForce(-0.5f * thrust);
                torso.AddForce(thrust);
            }
            var v = pelvis.Velocity;
            // A pelvis slower than about 7, or moving more than 90 degrees away from the stick,
            // gets an extra push to start or turn it.
            if (v.LengthSquared() < 50f || Mathf.Angle(v, stick) > 90f) pelvis.AddForce(stick * 1100f);
        }
        r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(0f, 0f);
    }

    public void diveFlight(Vector2 thrust, float dt)
    {
        var r = rb!;
        var torso = r.corps!;
        var stick = r.dirPlayer;
        // A full sideways stick asks for a 45 degree lean; from upright that error is cut to 30,
        // which caps the turning speed.
        float s = Mathf.Clamp(Mathf.SignedAngle(torso.Transform.Up, new Vector2(stick.X, 1f)), -30f, 30f);
        torso.MoveRotation(torso.Rotation + s * dt * r.equilforce);
        if (stick.X < 0f)
        {
            // Equal bounds pin a foot at one angle. The right-hand case mirrors this one with the
            // feet swapped.
            r.jmPied1 = new JointAngleLimits2D(-90f, -90f);
            r.jmPied2 = new JointAngleLimits2D(-5f, -5f);
        }
        else if (stick.X > 0f)
        {
            r.jmPied1 = new JointAngleLimits2D(5f, 5f);
            r.jmPied2 = new JointAngleLimits2D(90f, 90f);
        }
        if (stick.X != 0f)
        {
            moveMember(1000f, r.jambe2, r.hjJambe2);
            moveMember(-1000f, r.jambe1, r.hjJambe1);
            moveMember(1000f, r.pied2, r.hjPied2);
            moveMember(1000f, r.pied1, r.hjPied1);
        }
        add = 1f;
        // The pelvis gets twice the torso's push, as in steered flight, but without the 1.5 climb
        // bonus.
        torso.AddForce(thrust);
        r.bassin!.AddForce(2f * thrust);
    }

    public void moveMember(float speed, Rigidbody2D? body, HingeJoint2D? joint) => LimbSwing.Move(speed, body, joint);
}
