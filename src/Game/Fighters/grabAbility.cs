using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Arenas.City;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Fighters;

/// <summary>
/// A hand's grab: it probes out of the hand, locks onto a robot or a neutral object after a few
/// confirming probes, holds it on the hand's hinge, drags it with the arm's swing and lets go
/// (flinging a robot away) when the stick is released, the joint gives or the held thing goes.
/// Weapons hold themselves through the same joint and fields. Defeat leaves the hands alone: a
/// wreck's hands go on probing and holding.
/// </summary>
public sealed class grabAbility : Component
{
    /// <summary>Probe hits farther than this from the hand must confirm the same layer before they count.</summary>
    public const float NearHit = 1.5f;

    /// <summary>The grab type a weapon writes while this hand holds it.</summary>
    public const int heldWeapon = 10;

    public const float StartReach = 3f;
    public const float MaxMissReach = 5f;
    public const float ReachGrowthPerHit = 0.5f;
    public const float HoldBreakForce = 99999f;
    public const float RobotBreakDecay = 0.99f;
    public const float ContactWear = 75f;
    public const float HumanThrowSpeed = 25f;
    public const float NeutralThrowSpeed = 15f;
    public const float HandRecoilImpulse = 1000f;
    public const float RecoilFactor = 1.5f;
    public const float RecoilCone = 60f;
    public const float SpinningPunch = 3f;
    public const float HumanProbePeriod = 0.18f;

    /// <summary>The held thing pivots about this point of the hand.</summary>
    public static readonly Vector2 HoldAnchor = new(0f, -0.93f);

    public static readonly Color Red = new(1f, 0f, 0f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);

    public bool active;
    public bool main1;
    public bool grabbed;
    public RobotController? rc;
    public Rigidbody2D? grabRb;
    public Transform? grabbedColl;
    public int grabLayer;
    public HingeJoint2D? hjColl;
    public int grabType = -1;
    public buildingPart? grabBuilding;
    public SpriteRenderer?[] sp = new SpriteRenderer?[3];
    public int layerGrab;
    public int numGrab;
    public SpriteRenderer?[] spFinger = new SpriteRenderer?[3];
    public float pullForce = 100f;
    public float breakDecay;
    public int lastHitLayer;
    public LineRenderer? grabLine;
    public SpriteRenderer? spHand;
    public ROBOTCONT_CLASS? rc_grab;
    public float distGrab;
    public MegaPunch? handData;

    protected override void Start()
    {
        active = true;
        distGrab = StartReach;
        if (rc != null && PlayerLayerMask.WeaponLayerOf(rc.GameObject.Layer) is var weapons and >= 0)
        {
            GameObject.Layer = weapons;
            layerGrab &= ~PlayerLayerMask.Of(PlayerLayerMask.OwnerOf(weapons));
        }
        if (ProbePeriod() is { } period) InvokeRepeating(nameof(scanGrab), Runtime.Current.Random.Range(0f, 0.1f), period);
        Invoke(nameof(colorGrabLine), 0.55f);
    }

    /// <summary>This hand's bot level, or null for a person's hand or an unknown level.</summary>
    private BotLevel? Level() => rc == null || rc.human ? null : BotLevel.Current;

    /// <summary>A person's hand probes at its own pace; a bot's at its level's, and at an unknown level never.</summary>
    private float? ProbePeriod() => rc == null || rc.human ? HumanProbePeriod : Level()?.ProbePeriod;

    /// <summary>The weakest bots hold on but never drag.</summary>
    private bool LowestBot() => Level() is { Lowest: true };

    public void colorGrabLine()
    {
        if (grabLine == null || spHand == null) return;
        grabLine.StartColor = spHand.Color;
        grabLine.EndColor = spHand.Color;
    }

    public void scanGrab()
    {
        var steering = rc?.dirPlayer ?? Vector2.Zero;
        var up = Transform.Up;
        var direction = steering == Vector2.Zero ? -up : (steering - up) * 0.5f;
        traceLaser(Transform.Position, direction, distGrab);
    }

    /// <summary>One probe along origin + direction x length; enough confirming hits on one kind of body lock the grab.</summary>
    public void traceLaser(Vector2 origin, Vector2 direction, float length)
    {
        if (!active || grabbed || FingersLeft() <= 0) return;
        var hit = Physics2D.Linecast(origin, origin + direction * length, layerGrab);
        if (!hit)
        {
            distGrab = Mathf.Clamp(distGrab - 1f, StartReach, MaxMissReach);
            numGrab = 0;
            lastHitLayer = -1;
            PaintFingers(0);
            return;
        }
        var body = hit.Rigidbody;
        if (body == null) return;
        numGrab++;
        grabType = hit.Collider!.GameObject.Layer;
        if (PlayerLayerMask.IsWeaponLayer(grabType)) return;

        int bodyLayer = body.GameObject.Layer;
        if (bodyLayer != lastHitLayer && hit.Distance > NearHit)
        {
            numGrab = 0;
            PaintFingers(0);
        }
        else if (numGrab <= 3)
        {
            PaintFingers(numGrab);
        }

        bool locked = false;
        if (PlayerLayerMask.IsRobotLayer(grabType) && numGrab >= 3)
        {
            if (rc == null || rc.dirPlayer == Vector2.Zero) return;
            pullForce = Mathf.Clamp(30f * hit.Distance, 30f, 50f) * (Level()?.Pull ?? 1f);
            breakDecay = RobotBreakDecay;
            rc_grab = body.Transform.Parent?.GameObject.GetComponent<RobotController>();
            grabRb = body;
            locked = true;
        }
        else if (grabType == GameLayers.neutralLayer && numGrab >= 2)
        {
            grabRb = body;
            pullForce = 20f * hit.Distance;
            breakDecay = 1f;
            grabBuilding = body.GetComponent<buildingPart>();
            if (grabBuilding != null && grabBuilding.owner.Count == 0 && rc != null)
            {
                grabBuilding.owner.Add(rc);
                // The hand already sits on its player's weapon layer, and a held building goes there too.
                if (PlayerLayerMask.WeaponLayerOf(GameObject.Layer) is var weapons and >= 0) grabBuilding.setLayer(weapons);
            }
            locked = true;
        }

        if (locked)
        {
            grabbedColl = hit.Collider.Transform;
            grabLayer = grabbedColl.GameObject.Layer;
            PaintFingers(3);
        }
        lastHitLayer = bodyLayer;
        distGrab += ReachGrowthPerHit;
        if (locked) attachGrab();
    }

    private int FingersLeft() => rc == null ? 0 : main1 ? rc.num1Finger : rc.num2Finger;

    /// <summary>The first <paramref name="red"/> fingers red, the others white.</summary>
    private void PaintFingers(int red)
    {
        for (int i = 0; i < spFinger.Length; i++)
            if (spFinger[i] != null) spFinger[i]!.Color = i < red ? Red : White;
    }

    public void attachGrab()
    {
        if (hjColl == null) return;
        hjColl.AutoConfigureConnectedAnchor = true;
        hjColl.BreakForce = HoldBreakForce;
        hjColl.Anchor = HoldAnchor;
        hjColl.ConnectedBody = grabRb;
        hjColl.Enabled = true;
        grabbed = true;
        if (grabLine != null && grabRb != null)
        {
            grabLine.SetPositions([Transform.Position, grabRb.Position]);
            grabLine.Enabled = true;
        }
    }

    protected override void FixedUpdate()
    {
        if (!grabbed || hjColl == null || IsInvoking(nameof(releaseGrab))) return;
        if (grabLine != null && IsLive(grabbedColl)) grabLine.SetPositions([Transform.Position, grabbedColl.Position]);

        // An infinite hold (a weapon's) stays infinite: a decay of 0 would otherwise break it at once.
        if (!float.IsPositiveInfinity(hjColl.BreakForce)) hjColl.BreakForce *= breakDecay;
        if (rc != null && rc.dirPlayer == Vector2.Zero && grabType != heldWeapon) hjColl.BreakForce = 0f;
        if (!HoldChecks()) hjColl.BreakForce = 0f;

        if (hjColl.BreakForce <= 0f)
        {
            // The solver may never see enough load to break a joint at 0, so the release is explicit,
            // after the coming physics step like a break would be.
            Invoke(nameof(releaseGrab), 0f);
            return;
        }
        Drag();
    }

    public void releaseGrab() => removeGrab();

    /// <summary>Whether what the hand holds is still there as it was seized; each failure is logged.</summary>
    private bool HoldChecks()
    {
        bool ok = true;
        var connected = hjColl!.ConnectedBody;
        if (!connected.Alive() || !connected.GameObject.ActiveInHierarchy) ok = Fail("the hold has no connected body, or it is inactive");
        if (!grabRb.Alive() || !grabRb.Simulated) ok = Fail("the held body is not simulated");
        if (!IsLive(grabbedColl) || !grabbedColl.GameObject.ActiveInHierarchy) ok = Fail("the held object is inactive");
        else if (grabbedColl.GameObject.Layer != grabLayer) ok = Fail("the held object changed layer");
        return ok;
    }

    private static bool IsLive([NotNullWhen(true)] Transform? t) => t != null && !t.GameObject.IsDestroyed;

    private static bool Fail(string why)
    {
        Log.Info(nameof(grabAbility), why);
        return false;
    }

    private void Drag()
    {
        if (rc == null) return;
        float e = main1 ? rc.diff1BrasNoLimit : rc.diff2BrasNoLimit;
        float p = pullForce;
        if (PlayerLayerMask.IsRobotLayer(grabType))
        {
            if (handData != null && MathF.Abs(handData.angularSpeed) > SpinningPunch) return;
            if (!rc_grab.Alive() || LowestBot()) return;
            var right = Transform.Right;
            // Both hands recoil by hand 1's error.
            var pull = right * rc.diff1BrasNoLimit;
            var corps = rc.corps;
            if (corps != null && Mathf.Angle(corps.Velocity, pull) < RecoilCone) corps.AddForce(-RecoilFactor * pull * p);
            var drag = right * e * p;
            rc_grab.getCorps()?.AddForce(drag);
            rc_grab.getVentre()?.AddForce(drag);
            rc_grab.getBassin()?.AddForce(drag);
        }
        else if (grabType == GameLayers.neutralLayer && grabBuilding.Alive())
        {
            rc.corps?.AddForce(-rc.dirPlayer * p * MathF.Min(MathF.Abs(rc.diff1BrasNoLimit), 90f));
            grabBuilding.rb?.AddForce(rc.dirPlayer * p * MathF.Min(MathF.Abs(e), 90f));
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        float a = collision.RelativeVelocity.LengthSquared();
        if (grabbed)
        {
            if (PlayerLayerMask.IsRobotLayer(grabType) && hjColl != null) hjColl.BreakForce -= ContactWear * a;
        }
        else if (GAME_STATE.instance is { BREAK_GRAB: true } && a > 100f && PlayerLayerMask.IsRobotLayer(collision.GameObject.Layer))
        {
            numGrab = 0;
        }
    }

    protected override void OnJointBreak2D(Joint2D joint)
    {
        if (joint == hjColl) removeGrab();
    }

    /// <summary>Lets go: a held robot is flung away from the hand, a held object goes back to nobody.</summary>
    public void removeGrab()
    {
        if (!grabbed) return;
        if (grabLine != null) grabLine.Enabled = false;
        numGrab = 0;
        PaintFingers(0);
        grabbed = false;
        if (hjColl != null) hjColl.BreakForce = float.PositiveInfinity;

        var up = Transform.Up;
        if (PlayerLayerMask.IsRobotLayer(grabType)) Throw(up);
        else if (grabType == GameLayers.neutralLayer) Drop(up);

        if (hjColl != null && hjColl.ConnectedBody != null)
        {
            hjColl.Enabled = false;
            hjColl.ConnectedBody = null;
        }
        foreach (var sprite in sp)
            if (sprite != null) sprite.Color = White;
        if (hjColl != null)
        {
            hjColl.UseLimits = true;
            hjColl.Limits = new JointAngleLimits2D(0f, 0f);
        }
    }

    private void Throw(Vector2 up)
    {
        if (rc_grab.Alive())
        {
            float a = Level()?.ThrowSpeed ?? HumanThrowSpeed;
            Fling(rc_grab.getCorps(), up * a);
            Fling(rc_grab.getBassin(), up * a);
            Fling(rc_grab.getVentre(), up * a);
        }
        rc_grab = null;
        var hand = main1 ? rc?.bras1 : rc?.bras2;
        hand?.AddForce(hand.Transform.Up * HandRecoilImpulse, ForceMode2D.Impulse);
    }

    private static void Fling(Rigidbody2D? body, Vector2 back)
    {
        if (body != null) body.Velocity -= back;
    }

    private void Drop(Vector2 up)
    {
        if (grabBuilding != null)
        {
            if (rc != null) grabBuilding.owner.Remove(rc);
            if (grabBuilding.owner.Count == 0) grabBuilding.Invoke(nameof(buildingPart.removeOwnerBuilding), 0.1f);
            grabBuilding = null;
        }
        if (grabRb.Alive())
        {
            grabRb.GameObject.Layer = GameLayers.neutralLayer;
            grabRb.Velocity -= up * NeutralThrowSpeed;
        }
    }
}
