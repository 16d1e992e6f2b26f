using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// The robot on its feet: swings legs and feet in a walk cycle, stands or crouches, balances the
/// torso, steers in the air after a jump, refuels, and decides when to jump or take off.
/// </summary>
public sealed class groundBot : Component
{
    /// <summary>A stick pushed further than this up (or down) counts as held up (or down).</summary>
    public const float StickUp = 0.7f;

    /// <summary>Steps the stick must be held up before a jump or a take-off.</summary>
    public const int HoldToFly = 31;

    /// <summary>How far below the trunk the take-off check looks for ground.</summary>
    public const float GroundProbe = 2f;

    public RobotController? rb;
    public float speedJambe;
    public float speedPied;
    public int time;
    public int timeCycle = 100;
    public int walkType;
    public float memoX;
    public int timeToFly;
    public int jumpForce;
    public int groundMask = ~0;

    private static bool OldAirControl => GAME_STATE.instance is { OLD_AIR_CONTROL: true };

    protected override void FixedUpdate()
    {
        var r = rb;
        if (r?.corps == null || r.bassin == null) return;
        float dt = Time.fixedDeltaTime;
        var stick = r.dirPlayer;
        var up = r.corps.Transform.Up;
        float tilt = Mathf.Angle(up, Vector2.UnitY);
        float signedTilt = up.X >= 0f ? tilt : -tilt;

        if (stick.X != 0f) memoX = stick.X;
        bool cycleWrapped = false;
        if (time >= timeCycle) { time = 0; cycleWrapped = true; }
        else if (time < 0) { time = timeCycle; cycleWrapped = true; }
        if (!cycleWrapped) WalkOrSteer(r, stick, tilt, dt);

        JumpOrTakeOff(r, stick);
        time++;
        PoseLegs(r, stick);
        // Straight down is a crouch, not a stand: the feet mark the ground every step, so the stand would always win.
        if (stick.X == 0f && stick.Y > -StickUp) Stand(r);
        r.touch--;
        Balance(r, stick, signedTilt, dt);
        Refuel(r, stick);
        AirborneTakeOff(r, stick);
    }

    private void WalkOrSteer(RobotController r, Vector2 stick, float tilt, float dt)
    {
        if (tilt < 40f && (r.touch >= 0 || OldAirControl) && stick.Y > -StickUp)
        {
            if (walkType != 0) shortGait(stick.X);
            else strideGait(stick.X);
            return;
        }
        if (stick == Vector2.Zero || r.touch >= 0 || r.fuel >= r.LIMIT_FUEL) return;
        if (OldAirControl)
        {
            r.bassin!.AddForce(stick * 4000f);
            r.pied1?.AddForce(stick * -2000f);
            r.pied2?.AddForce(stick * -2000f);
        }
        else
        {
            var torso = r.corps!;
            torso.MoveRotation(torso.Rotation + Mathf.SignedAngle(torso.Transform.Up, stick) * dt * r.equilforce);
        }
    }

    private void JumpOrTakeOff(RobotController r, Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            timeToFly = 0;
            return;
        }
        int propulsors = r.propulsor1 + r.propulsor2;
        if (stick.Y > StickUp) timeToFly++;
        else if (propulsors < 1 || r.touch <= -41) timeToFly = 0;

        if (r.fuel > r.LIMIT_FUEL && propulsors >= 1)
        {
            if (timeToFly >= HoldToFly) checkTakeOff();
        }
        else if (timeToFly >= HoldToFly && r.touch >= -39 && r.corps!.Transform.Up.Y > 0.75f)
        {
            jump();
        }
    }

    private void PoseLegs(RobotController r, Vector2 stick)
    {
        if (OldAirControl)
        {
            if (stick.Y > -StickUp)
            {
                SetLegs(r, -50f, 50f);
                return;
            }
            SetLegs(r, -90f, 90f);
            if (r.touch >= -99 && stick.X != 0f)
            {
                r.corps!.AddForce(new Vector2(stick.X * 5300f, -1060f));
                r.bassin!.AddForce(new Vector2(stick.X * -5300f, 1060f));
            }
            return;
        }
        if (stick.Y <= -StickUp)
        {
            if (memoX > 0f) SetLegs(r, -90f, 0f);
            else SetLegs(r, 0f, 90f);
            // The feet stay flat on the ground as the legs fold, so the robot sinks instead of propping itself up.
            r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(-90f, 90f);
            return;
        }
        if (r.touch < 0 && Runtime.Current.Physics.Gravity.Y < -2f)
        {
            var reach = stick * 500f * r.numPied / 12f;
            r.bras1?.AddForce(reach);
            r.bras2?.AddForce(reach);
        }
        if (r.touch > -51)
        {
            SetLegs(r, -50f, 50f);
            return;
        }
        // A jump in progress: tuck the leading leg.
        if (memoX > 0f)
        {
            SetLegs(r, -90f, 0f);
            r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(0f, 130f);
            moveMember(speedJambe * 0.5f, r.jambe1, r.hjJambe1);
            moveMember(speedPied * -0.5f, r.pied1, r.hjPied1);
        }
        else
        {
            SetLegs(r, 0f, 90f);
            r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(-130f, 0f);
            moveMember(speedJambe * -0.5f, r.jambe2, r.hjJambe2);
            moveMember(speedPied * 0.5f, r.pied2, r.hjPied2);
        }
    }

    private static void SetLegs(RobotController r, float lower, float upper) =>
        r.hmJambe1 = r.hmJambe2 = new JointAngleLimits2D(lower, upper);

    /// <summary>Stick centred just after touching down: legs pressed apart, feet set flat.</summary>
    private void Stand(RobotController r)
    {
        if (r.touch < 41) return;
        float dt = Time.fixedDeltaTime;
        if (r.jambe1 != null) r.jambe1.MoveRotation(r.jambe1.Rotation - 100f * dt);
        if (r.jambe2 != null) r.jambe2.MoveRotation(r.jambe2.Rotation + 100f * dt);
        // Lower above upper on purpose: the solver then holds each leg hard against its stance.
        SetLegs(r, 25f, -25f);
        time = 0;
        if (memoX < 0f)
        {
            r.jmPied1 = new JointAngleLimits2D(-25f, -25f);
            r.jmPied2 = new JointAngleLimits2D(-5f, -5f);
        }
        else
        {
            r.jmPied1 = new JointAngleLimits2D(5f, 5f);
            r.jmPied2 = new JointAngleLimits2D(25f, 25f);
        }
    }

    private static void Balance(RobotController r, Vector2 stick, float signedTilt, float dt)
    {
        var torso = r.corps!;
        if (OldAirControl)
        {
            if (stick.Y > -StickUp) torso.MoveRotation(torso.Rotation + Mathf.Clamp(signedTilt, -30f, 30f) * dt * r.equilforce);
            r.maxFuel = 100f;
            return;
        }
        // On the ground the torso is held upright in a crouch too, or the robot would topple as it sinks.
        if (r.touch >= 1 && r.stun <= 0)
        {
            torso.MoveRotation(torso.Rotation + Mathf.Clamp(signedTilt, -30f, 30f) * dt * r.equilforce);
            return;
        }
        torso.MoveRotation(torso.Rotation + signedTilt * dt * r.equilforce * 0.4f);
    }

    /// <summary>
    /// Refuels on the ground. Off it the tank only refills while the robot pushes against its own drift:
    /// a falling robot gains nothing, so an emptied tank keeps it down until it lands.
    /// </summary>
    private static void Refuel(RobotController r, Vector2 stick)
    {
        float rate = 0f;
        if (r.touch >= 20) rate = 0.2f;
        else if (r.bassin!.Velocity.X * stick.X < 0f)
        {
            r.corps!.AddForce(new Vector2(stick.X * 3000f, 0f));
            r.bassin.AddForce(new Vector2(stick.X * 1000f, 0f));
            rate = 0.3f;
        }
        r.fuel = Mathf.Clamp(r.fuel + rate, 0f, r.maxFuel);
        r.setFuelBar();
    }

    private void AirborneTakeOff(RobotController r, Vector2 stick)
    {
        if (stick == Vector2.Zero || r.touch > -31) return;
        r.takeOff++;
        if (r.takeOff >= 5 && r.fuel > r.LIMIT_FUEL && r.propulsor1 + r.propulsor2 >= 1) checkTakeOff();
    }

    /// <summary>Swings a limb toward one end of its joint's limits, or stops it within 5 degrees of that end.</summary>
    public void moveMember(float speed, Rigidbody2D? body, HingeJoint2D? joint) => LimbSwing.Move(speed, body, joint);

    /// <summary>True when a line from <paramref name="origin"/> hits ground within <paramref name="length"/>.</summary>
    public bool groundCheck(Vector2 origin, Vector2 direction, float length) =>
        Physics2D.Linecast(origin, origin + direction * length, groundMask);

    /// <summary>Ground under the trunk keeps the robot walking; none, or the stick held up, lifts it into flight.</summary>
    public void checkTakeOff()
    {
        var r = rb!;
        bool ground = false;
        foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[r.ventre, r.bassin, r.corps])
            if (body != null && groundCheck(body.Position, -Vector2.UnitY, GroundProbe)) ground = true;
        if (ground && r.dirPlayer.Y <= StickUp)
        {
            r.touch = 50;
            timeToFly = 0;
            return;
        }
        r.takeOff = 0;
        r.setState(1);
        r.setPropulsor(true);
    }

    public void jump()
    {
        var r = rb!;
        timeToFly = 0;
        r.touch = -50;
        var impulse = r.dirPlayer * jumpForce;
        r.corps?.AddForce(impulse, ForceMode2D.Impulse);
        r.ventre?.AddForce(impulse, ForceMode2D.Impulse);
    }

    public void lostStableLeg() => walkType = 1;

    public void strideGait(float x)
    {
        if (!SetFeet(x)) return;
        timeCycle = 80;
        var r = rb!;
        bool firstHalf = time < timeCycle / 2;
        moveMember(firstHalf ? speedJambe : -speedJambe, r.jambe1, r.hjJambe1);
        moveMember(firstHalf ? -speedJambe : speedJambe, r.jambe2, r.hjJambe2);
        bool outer = time <= timeCycle / 4 || time >= 3 * (timeCycle / 4);
        moveMember(outer ? -speedPied : speedPied, r.pied1, r.hjPied1);
        moveMember(outer ? speedPied : -speedPied, r.pied2, r.hjPied2);
    }

    public void shortGait(float x)
    {
        if (!SetFeet(x)) return;
        timeCycle = 60;
        var r = rb!;
        bool firstHalf = time < timeCycle / 2;
        moveMember(firstHalf ? speedJambe : -speedJambe, r.jambe1, r.hjJambe1);
        moveMember(firstHalf ? -speedJambe : speedJambe, r.jambe2, r.hjJambe2);
        moveMember(firstHalf ? -speedPied : speedPied, r.pied1, r.hjPied1);
        moveMember(firstHalf ? speedPied : -speedPied, r.pied2, r.hjPied2);
    }

    /// <summary>Opens the feet toward the walking side; false with the stick centred (no step then).</summary>
    private bool SetFeet(float x)
    {
        var r = rb!;
        if (x < 0f) r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(-130f, 0f);
        else if (x > 0f) r.jmPied1 = r.jmPied2 = new JointAngleLimits2D(0f, 130f);
        return x != 0f;
    }
}
