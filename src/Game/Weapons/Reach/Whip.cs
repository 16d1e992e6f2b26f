using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Reach;

/// <summary>
/// The whip: a handle in the hand and a chain of four segments that the stick lashes about, each segment
/// following the one before it a physics step later. Its tip catches what it touches; the chain then
/// stiffens into a red rod while the catch is steered and hauled in. It drops at six seconds, or as soon
/// as the catch tears off, and is gone at fifteen.
/// </summary>
public sealed class Whip : HandWeapon
{
    /// <summary>How many segments of the chain are swung and dropped.</summary>
    public const int Segments = 4;

    /// <summary>The push on the holding hand along the stick, and the same pushed back on the holder's trunk.</summary>
    public const float SwingForce = 1000f;

    public const float RodDamping = 1f;
    public static readonly Color RodColour = new(1f, 0f, 0f, 0.8f);

    public Rigidbody2D? rbMain;

    /// <summary>The chain's segments, handle outward; <see cref="sp"/> and <see cref="hj"/> run beside it.</summary>
    public new Rigidbody2D?[] rb = [];
    public SpriteRenderer?[] sp = [];
    public HingeJoint2D?[] hj = [];
    public whipTip? whiptip;

    protected override WeaponKind Kind => WeaponKinds.Whip;

    protected override Rigidbody2D? HeldBody => rbMain;

    protected override IEnumerable<GameObject> Extras
    {
        get
        {
            for (int i = 0; i < Math.Min(Segments, rb.Length); i++)
                if (rb[i] != null) yield return rb[i]!.GameObject;
            // The tip is no segment, but left on its template's layer it would catch its own holder.
            if (whiptip != null) yield return whiptip.GameObject;
        }
    }

    /// <summary>
    /// The item makes the whip at the hand's origin, but the whip is held 3.47 up its handle: left there,
    /// the hinge would yank the whole chain that far in one step and wind its links round each other, and a
    /// chain simply hung from a hand near the floor would start through it. So the grip is put in the hand
    /// and the hold taken as it hangs, then the lash is raised over the hand, to fall or be swung from there.
    /// </summary>
    public override void activateWeap(Rigidbody2D hand, ROBOTCONT_CLASS rc, bool firstHand)
    {
        var grip = hand.Transform.TransformPoint(Kind.Anchor);
        Pose(grip, hand.Rotation);
        base.activateWeap(hand, rc, firstHand);
        Pose(grip, hand.Rotation + 180f);
    }

    /// <summary>Turns the whole whip about its grip, put at a point.</summary>
    private void Pose(Vector2 grip, float rotation)
    {
        Transform.Rotation = rotation;
        Transform.Position = grip - Mathf.Rotate(Kind.ConnectedAnchor, rotation);
    }

    /// <summary>How many links the chain really has: the parallel arrays must agree, or the shortest counts.</summary>
    private int Links => Math.Min(sp.Length, Math.Min(rb.Length, hj.Length));

    protected override void Awake()
    {
        if (rb.Length < Segments || sp.Length != rb.Length || hj.Length != rb.Length)
            Log.Error(Kind.Name, $"the chain needs {Segments} or more segments with one sprite and one joint each " +
                $"(bodies {rb.Length}, sprites {sp.Length}, joints {hj.Length}): only {Math.Min(Segments, Links)} swing");
    }

    protected override void FixedUpdate()
    {
        if (rc == null || rbMain == null) return;
        var steering = rc.getDirection();
        var holding = holdsFirstHand ? rc.getMain1() : rc.getMain2();
        holding?.AddForce(steering * SwingForce);
        rc.getCorps()?.AddForce(steering * -SwingForce);

        if (grabAb?.hjColl is { Enabled: false } && hand != null)
        {
            Log.Info(Kind.Name, "the hand's hinge was found off: the whip takes the hand again");
            Attach(hand, rc, holdsFirstHand, takeLayer: false);
        }

        if (steering == Vector2.Zero) return;
        // Down along the stick. Every turn goes the nearer way round: a stick crossing the left side, or a
        // link a whole turn off its neighbour, would otherwise spin the chain round in one step.
        float previous = rbMain.Rotation;
        TurnTo(rbMain, MathF.Atan2(steering.Y, steering.X) * Mathf.Rad2Deg + 90f);
        for (int i = 0; i < Math.Min(Segments, rb.Length); i++)
        {
            if (rb[i] is not { } segment) continue;
            float own = segment.Rotation;
            TurnTo(segment, previous);
            previous = own;
        }
    }

    private static void TurnTo(Rigidbody2D body, float rotation) =>
        body.MoveRotation(body.Rotation + Mathf.DeltaAngle(body.Rotation, rotation));

    /// <summary>True ends the whip; false stiffens the chain into an inert red rod that no longer strikes.</summary>
    public void tangible(bool tangible)
    {
        if (tangible)
        {
            removeWeap();
            return;
        }
        for (int i = 0; i < Links; i++)
        {
            if (rb[i] is { } segment)
            {
                segment.GameObject.Layer = GameLayers.detachedLayer;
                segment.Drag = RodDamping;
                segment.AngularDrag = RodDamping;
            }
            if (sp[i] != null) sp[i]!.Color = RodColour;
            if (hj[i] != null) hj[i]!.Limits = new JointAngleLimits2D(0f, 0f);
        }
    }

    /// <summary>
    /// Drops the whip: the catch let go, the hand freed while it still holds the whip, everything switched
    /// off. Whichever way it comes, the other pending drop goes with it, so a hand that took a new weapon
    /// after an early drop keeps it.
    /// </summary>
    public override void removeWeap()
    {
        CancelInvoke(nameof(removeWeap));
        whiptip?.removeConnectWhip();
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Disable | RemoveSteps.Deactivate);
    }

    /// <summary>Gone for good, with the tip's hit burst, which left the whip when it first fired.</summary>
    public void destroySelf()
    {
        if (whiptip?.hitEffect is { } burst) Destroy(burst.GameObject);
        Destroy(GameObject);
    }
}
