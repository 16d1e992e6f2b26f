using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons;

/// <summary>
/// A weapon held in a hand: the hold every weapon takes the same way (it borrows the hand's hinge, goes
/// to its holder's weapon layer and marks the grab as a weapon's) and the ways it gives the hand up. Each
/// weapon names its row of <see cref="WeaponKinds"/>; the timed calls of that row are armed at pick-up and
/// at the weapon's start.
/// </summary>
public abstract class HandWeapon : WEAPON_CLASS
{
    public Rigidbody2D? rb;
    public ROBOTCONT_CLASS? rc;
    public grabAbility? grabAb;
    public Rigidbody2D? hand;
    public bool holdsFirstHand;

    /// <summary>This weapon's row of the kinds table.</summary>
    protected abstract WeaponKind Kind { get; }

    /// <summary>The body the hand's hinge holds.</summary>
    protected virtual Rigidbody2D? HeldBody => rb;

    /// <summary>Objects besides its own that the weapon puts on its holder's weapon layer and switches off with it.</summary>
    protected virtual IEnumerable<GameObject> Extras => [];

    public override void activateWeap(Rigidbody2D hand, ROBOTCONT_CLASS rc, bool firstHand)
    {
        Attach(hand, rc, firstHand);
        OnPickedUp();
        Arm(Kind.PickUpTimers);
    }

    /// <summary>What the weapon sets up once it holds the hand, before its pick-up timers are armed.</summary>
    protected virtual void OnPickedUp() { }

    protected override void Start() => Arm(Kind.StartTimers);

    /// <summary>The weapon layer of a robot's holder; -1 for a holder that is no player's robot.</summary>
    public static int WeaponLayerFor(ROBOTCONT_CLASS holder)
    {
        int layer = holder.GameObject.Layer;
        return PlayerLayerMask.IsRobotLayer(layer) ? PlayerLayerMask.WeaponLayerOf(layer) : -1;
    }

    /// <summary>Puts an object on the holder's weapon layer; a holder that is no player's robot leaves it as it is.</summary>
    protected void ToWeaponLayer(GameObject go)
    {
        if (rc != null && WeaponLayerFor(rc) is var layer and >= 0) go.Layer = layer;
    }

    /// <summary>
    /// Takes the hand: the hinge holds the weapon at the kind's anchors, unbreakable, and the grab records
    /// a weapon hold (type 10) of this body on this layer. The grab is marked as holding here, so a
    /// weapon that lets go at once really leaves the hand free.
    /// </summary>
    protected void Attach(Rigidbody2D hand, ROBOTCONT_CLASS holder, bool firstHand, bool takeLayer = true)
    {
        rc = holder;
        this.hand = hand;
        holdsFirstHand = firstHand;
        if (takeLayer)
        {
            ToWeaponLayer(GameObject);
            foreach (var extra in Extras) ToWeaponLayer(extra);
        }
        grabAb = holder.getGrab(firstHand ? 0 : 1);
        var body = HeldBody;
        if (grabAb?.hjColl is not { } hinge || body == null)
        {
            Log.Error(Kind.Name, "no hand hinge or no weapon body: the weapon is not held");
            return;
        }
        grabAb.grabbedColl = Transform;
        hinge.ConnectedBody = body;
        grabAb.grabLayer = GameObject.Layer;
        grabAb.grabType = grabAbility.heldWeapon;
        grabAb.grabRb = body;
        hinge.Anchor = Kind.Anchor;
        hinge.ConnectedAnchor = Kind.ConnectedAnchor;
        hinge.AutoConfigureConnectedAnchor = false;
        hinge.BreakForce = float.PositiveInfinity;
        if (Kind.Limits is { } limits) hinge.Limits = limits;
        hinge.Enabled = true;
        grabAb.grabbed = true;
    }

    /// <summary>
    /// Gives the hand up by the given steps. The hand is touched only while it still holds this weapon, so
    /// a late removal never drops what the hand took since.
    /// </summary>
    protected void Release(RemoveSteps steps)
    {
        if (HoldsHand)
        {
            if (steps.HasFlag(RemoveSteps.HingeOff) && grabAb!.hjColl != null) grabAb.hjColl.Enabled = false;
            if (steps.HasFlag(RemoveSteps.ReleaseHand)) grabAb!.removeGrab();
        }
        if (steps.HasFlag(RemoveSteps.Detach) && rb != null) rb.GameObject.Layer = GameLayers.detachedLayer;
        if (steps.HasFlag(RemoveSteps.Disable)) Enabled = false;
        if (steps.HasFlag(RemoveSteps.Deactivate))
        {
            foreach (var extra in Extras) extra.SetActive(false);
            GameObject.SetActive(false);
        }
    }

    /// <summary>Whether the hand's grab still holds this weapon.</summary>
    public bool HoldsHand => grabAb is { grabbed: true } grab && grab.grabRb != null && grab.grabRb == HeldBody;

    /// <summary>Whether the holding hand is gone: no finger left on it, or nothing left of it.</summary>
    protected bool HandLost => rc == null || rc.handLost(holdsFirstHand);

    /// <summary>
    /// Drops the weapon once the hand holding it is gone, rather than leave it hanging from a broken hand
    /// with its collider passing through everything; true when it did.
    /// </summary>
    protected bool DropIfHandLost()
    {
        if (!HoldsHand || !HandLost) return false;
        removeWeap();
        return true;
    }

    /// <summary>Arms timed calls of this weapon's methods.</summary>
    protected void Arm(IReadOnlyList<WeaponTimer> timers)
    {
        foreach (var timer in timers)
        {
            if (timer.Every > 0f) InvokeRepeating(timer.Method, timer.First, timer.Every);
            else Invoke(timer.Method, timer.First);
        }
    }
}
