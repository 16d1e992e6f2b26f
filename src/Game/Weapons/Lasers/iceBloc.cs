using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// An ice block the ice laser drops. Its collider comes on a moment after it appears, and only what it
/// touches in the short window after that is frozen: the block pins itself there, and a robot part it
/// pins takes a hundred times the damage. It melts every 0.15 s from 1.4 s on, counts as a blast once
/// small, and is gone below a tenth of its size. Whenever it lets go, however it is switched off, the
/// part it froze gets its resistances back.
/// </summary>
public sealed class iceBloc : Component
{
    /// <summary>How much more damage a frozen part takes.</summary>
    public const float Frailty = 100f;

    public const float TriggerDelay = 0.02f;
    public const float GrabWindow = 0.04f;
    public const float FirstMelt = 1.4f;
    public const float MeltEvery = 0.15f;

    /// <summary>A melt keeps this share of the block's size.</summary>
    public const float Melt = 0.7f;

    /// <summary>Below this x scale the block counts as a blast; below <see cref="GoneScale"/> it is gone.</summary>
    public const float BlastScale = 0.2f;
    public const float GoneScale = 0.1f;

    public HingeJoint2D? hj;
    public Collider2D? cl;
    public bool canGrab;
    public partRobot? pr;

    protected override void OnEnable()
    {
        if (cl != null) cl.Enabled = false;
        canGrab = true;
        GameObject.Layer = GameLayers.terrain;
        GameObject.Tag = GameTags.reflectTag;
        Invoke(nameof(enableTrigger), TriggerDelay);
        Invoke(nameof(closeGrabWindow), GrabWindow);
        InvokeRepeating(nameof(melt), FirstMelt, MeltEvery);
    }

    protected override void OnDisable()
    {
        canGrab = false;
        LetGo();
        GameObject.Layer = GameLayers.terrain;
        CancelInvoke();
    }

    public void enableTrigger()
    {
        if (cl != null) cl.Enabled = true;
    }

    public void closeGrabWindow() => canGrab = false;

    public void melt()
    {
        var t = Transform;
        t.LocalScale *= Melt;
        if (t.LocalScale.X < GoneScale)
        {
            GameObject.SetActive(false);
        }
        else if (t.LocalScale.X < BlastScale)
        {
            GameObject.Layer = GameLayers.terrain;
            GameObject.Tag = GameTags.blastTag;
        }
    }

    /// <summary>
    /// Something with a body touched the fresh block: a robot part without its part component is left
    /// alone, anything else is pinned, and a robot part frozen.
    /// </summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!canGrab || hj == null || hj.Enabled || collision.Rigidbody is not { } body) return;
        if (PlayerLayerMask.IsRobotLayer(body.GameObject.Layer))
        {
            if (body.GetComponent<partRobot>() is not { } part) return;
            pr = part;
            part.damageRes *= Frailty;
            part.solRes *= Frailty;
            part.mechaRes *= Frailty;
        }
        hj.ConnectedBody = body;
        hj.Enabled = true;
        GameObject.Layer = GameLayers.joinedIce;
    }

    /// <summary>Unpins the block and gives the frozen part back its resistances.</summary>
    private void LetGo()
    {
        if (pr != null)
        {
            pr.damageRes /= Frailty;
            pr.solRes /= Frailty;
            pr.mechaRes /= Frailty;
            pr = null;
        }
        if (hj == null) return;
        hj.Enabled = false;
        hj.ConnectedBody = null;
    }
}
