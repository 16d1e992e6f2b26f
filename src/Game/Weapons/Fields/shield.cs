using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Fighters;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A shield thrust out toward the stick, the trunk taking the counter-push. Robots and weapons that strike
/// it are shoved away by a burst; from its second second on every such strike costs it 7 to 35 of its 100
/// hit points, and it breaks when they run out, or at 15 s. A weapon's blow jams it for a few steps.
/// </summary>
public sealed class shield : HandWeapon
{
    public const float MaxHp = 100f;
    public const int StuckSteps = 5;
    public const float BurstSize = 15f;
    public const float MinHitCost = 7f, MaxHitCost = 35f;
    public const float LoudHit = 400f, FeltHit = 50f, MaxVolume = 0.5f;

    /// <summary>The plate's collider in the shield's frame: it runs from just past the fist out along the shield's down side.</summary>
    public static readonly Vector2 BoxSize = new(0.44f, 2.0924f);
    public static readonly Vector2 BoxOffset = new(0f, -0.335743f);

    public SpriteRenderer? sp;
    public BoxCollider2D? bc;
    public float hp = MaxHp;
    public bool canDamage;
    public int stuckTime;
    public float speedMove;
    public float pushForce;
    public hitEffector? hitEffect;
    public soundReceip? punchSound;
    public float colforce;

    protected override WeaponKind Kind => WeaponKinds.shield;

    public void enableDamage() => canDamage = true;

    protected override void FixedUpdate()
    {
        if (stuckTime < 0)
        {
            if (rc == null || rb == null) return;
            var thrust = rc.getDirection() * speedMove;
            rb.AddForce(thrust);
            rc.getCorps()?.AddForce(-thrust);
            return;
        }
        stuckTime--;
        if (stuckTime == 0 && rb != null) rb.Constraints = RigidbodyConstraints2D.None;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        float v2 = collision.RelativeVelocity.LengthSquared();
        if (collision.Collider.CompareTag(GameTags.weaponTag) || collision.Collider.CompareTag(GameTags.blastTag))
        {
            stuckTime = StuckSteps;
            if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        var sounds = SoundManager.Instance;
        if (collision.Rigidbody != null && v2 > LoudHit && Enabled) sounds?.PlayOneShot(punchSound, MathF.Min(v2 / 500f, MaxVolume));
        if (v2 > FeltHit && Enabled && hitEffect is { active: true }) sounds?.PlayOneShot(punchSound, Mathf.Clamp(colforce / 1000f * 0.5f, 0f, MaxVolume));

        var other = collision.GameObject;
        if (!(other.CompareTag(GameTags.mechaTag) || other.CompareTag(GameTags.weaponTag)) || other.Layer == GameLayers.neutralLayer) return;
        if (hitEffect != null)
        {
            hitEffect.PlaceAt(collision.ContactCount > 0 ? collision.GetContact(0).Point : Transform.Position, Transform.Rotation);
            hitEffect.GameObject.SetActive(true);
            hitEffect.setForce(pushForce, GameObject.Layer, BurstSize);
        }
        if (!canDamage) return;
        hp -= Mathf.Clamp(v2 / 10f, MinHitCost, MaxHitCost);
        if (sp != null) sp.Color = new Color(1f, hp / MaxHp, hp / MaxHp, 1f);
        if (hp <= 0f) removeWeap();
    }

    public override void removeWeap()
    {
        CancelInvoke(nameof(removeWeap));
        Release(RemoveSteps.ReleaseHand | RemoveSteps.Detach | RemoveSteps.Disable);
        if (bc != null)
        {
            bc.Size = BoxSize;
            bc.Offset = BoxOffset;
        }
        GameObject.SetActive(false);
    }
}
