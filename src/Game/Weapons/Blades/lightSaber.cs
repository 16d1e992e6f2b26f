using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Blades;

/// <summary>
/// The light saber: the stick swings it, pulling the blade one way and the holder's torso the other.
/// A clash with another weapon or a blast holds the blade still for a moment. At 6.5 s the blade goes
/// out and the hilt drops, grey, and stays in the arena as debris.
/// </summary>
public sealed class lightSaber : HandWeapon
{
    /// <summary>Physics steps the blade stays still after a clash.</summary>
    public const int StuckSteps = 2;

    /// <summary>Degrees per second above which the blade leaves a trail.</summary>
    public const float TrailSpin = 40f;

    public const float TrailRate = 30f;

    /// <summary>The burst of a clash.</summary>
    public const float PushSize = 20f;

    /// <summary>The collider that is left once the blade is out: the hilt alone.</summary>
    public static readonly Vector2 HiltSize = new(0.44f, 2.0924f);
    public static readonly Vector2 HiltOffset = new(0f, 3.335743f);

    public static readonly Color SpentHilt = new(0.6f, 0.6f, 0.6f, 1f);

    public BoxCollider2D? bc;
    public SpriteRenderer?[] sp = [];
    public int stuckTime;
    public float forceHandle;
    public ParticleEffect? ps;
    public hitEffector? hitEffect;
    public float pushForce;

    protected override WeaponKind Kind => WeaponKinds.lightSaber;

    protected override IEnumerable<GameObject> Extras => bc != null ? [bc.GameObject] : [];

    protected override void OnPickedUp()
    {
        if (bc != null) bc.Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (stuckTime < 0)
        {
            var d = rc?.getDirection() ?? Vector2.Zero;
            rc?.getCorps()?.AddForce(-d * forceHandle);
            rb?.AddForce(d * forceHandle);
        }
        else
        {
            stuckTime--;
            if (stuckTime == 0 && rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        }
        if (HandLost) removeWeap();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!Enabled) return;
        var otherCollider = collision.Collider.GameObject;
        if (!otherCollider.CompareTag(GameTags.weaponTag) && !otherCollider.CompareTag(GameTags.blastTag)) return;
        stuckTime = StuckSteps;
        if (rb != null) rb.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        var other = collision.GameObject;
        bool armed = (other.CompareTag(GameTags.weaponTag) || other.CompareTag(GameTags.blastTag)) && other.Layer != GameLayers.neutralLayer;
        if (armed && BladeContact.Point(collision) is { } point) BladeContact.Burst(hitEffect, point, Transform, pushForce, PushSize);
    }

    public void updateTrail()
    {
        if (ps != null && rb != null) ps.RateOverDistance = MathF.Abs(rb.AngularVelocity) > TrailSpin ? TrailRate : 0f;
    }

    /// <summary>
    /// The blade goes out and the hand lets go; the hilt stays behind as debris, grey, with a collider
    /// the size of the hilt, out of the fight on the detached layer.
    /// </summary>
    public override void removeWeap()
    {
        if (!Enabled) return;
        Release(RemoveSteps.ReleaseHand);
        if (bc != null)
        {
            bc.GameObject.Layer = GameLayers.detachedLayer;
            bc.Size = HiltSize;
            bc.Offset = HiltOffset;
        }
        Release(RemoveSteps.Detach | RemoveSteps.Disable);
        if (rb != null) rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        if (sp.Length > 0 && sp[0] != null) sp[0]!.Color = SpentHilt;
        for (int k = 1; k < sp.Length && k < 3; k++) sp[k]?.GameObject.SetActive(false);
        ps?.Stop();
        CancelInvoke(nameof(updateTrail));
        CancelInvoke(nameof(removeWeap));
    }

    public void destroySelf()
    {
        if (Enabled) Destroy(GameObject);
    }
}
