using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// The electric field: held out past the fist for two seconds, where it never touches its holder, then
/// left hanging where it was as a weaker trap that seizes every robot, its former holder too, for seven more.
/// </summary>
public sealed class electric : HandWeapon
{
    /// <summary>How far along the weapon's down side the field is held.</summary>
    public const float FieldReach = 2.5f;

    /// <summary>The share of its force the field keeps as a trap.</summary>
    public const float TrapForce = 0.8f;

    public const float RemoveDelay = 1f;
    public const float TrapTime = 7f;
    public static readonly Color TrapTint = new(1f, 1f, 1f, 0.5f);

    public Collider2D? cl;
    public SpriteRenderer? sp;
    public AreaEffector2D? eff;
    public Transform? field;

    protected override WeaponKind Kind => WeaponKinds.electric;

    /// <summary>
    /// Held, the weapon passes through everything; its collider stays as a trigger rather than going off,
    /// so the body keeps something to turn with and the hand can still aim it.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
        field?.SetParent(null, keepWorldPose: true);
    }

    protected override void OnPickedUp()
    {
        if (eff != null && rc != null && PlayerLayerMask.OwnerOf(rc.GameObject.Layer) is var owner and > 0)
            eff.ColliderMask &= ~PlayerLayerMask.Of(owner);
    }

    public void fireShot() => Invoke(nameof(removeWeap), RemoveDelay);

    protected override void FixedUpdate() => PlaceField();

    private void PlaceField()
    {
        if (field == null) return;
        field.Rotation = Transform.Rotation;
        field.Position = Transform.Position - FieldReach * Transform.Up;
    }

    /// <summary>The hand lets go and the weapon hangs where it is, its field turned on everyone.</summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.ReleaseHand);
        if (cl != null) cl.Enabled = false;
        if (rb != null) rb.BodyType = RigidbodyType2D.Static;
        Enabled = false;
        PlaceField();
        if (eff != null)
        {
            eff.ForceMagnitude *= TrapForce;
            for (int player = 1; player <= GameLayers.playerLayerNames.Length; player++) eff.ColliderMask |= PlayerLayerMask.Of(player);
        }
        if (sp != null) sp.Color = TrapTint;
        Invoke(nameof(hideField), TrapTime);
    }

    public void hideField()
    {
        GameObject.SetActive(false);
        field?.GameObject.SetActive(false);
    }
}
