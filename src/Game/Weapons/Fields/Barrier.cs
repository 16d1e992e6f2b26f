using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A wall thrown face first from the hand that widens in flight and then hangs where it slows down,
/// driving whatever touches it off the face on its own side. Every blow wears it down; it goes once its
/// hit points are below zero. Its tiled face widens with it instead of stretching.
/// </summary>
public sealed class Barrier : ThrownFieldWeapon
{
    public const float ThrowSpeed = 15f, ThrowAngularDrag = 30f, ThrowDrag = 0.5f;
    public const float GrowStep = 0.06f;

    /// <summary>The face sprite's x scale times its drawn width: the tiles keep their size as the wall widens.</summary>
    public const float TileSpan = 2.01f;
    public const float GrownTileScale = 0.3284316f, GrownTileWidth = 6.119996f;

    public const float MinHitCost = 5f, MaxHitCost = 40f, HitScale = 200f, FullHp = 100f;

    /// <summary>The push off a face, and the lighter one for unowned things.</summary>
    public const float FacePush = 1000f, NeutralFacePush = 100f;

    public SpriteRenderer? sp;
    public SpriteRenderer? spIndic;
    public float hp = FullHp;
    public float sizeYMax;
    public bool grow;
    public float baseScalex;
    public bool GigaDrill;

    protected override WeaponKind Kind => WeaponKinds.Barrier;

    protected override void OnPickedUp() => baseScalex = Transform.LocalScale.X;

    public override void launch()
    {
        if (rb != null) rb.Drag = ThrowDrag;
        ThrowGrown(ThrowSpeed, ThrowAngularDrag);
    }

    /// <summary>The wall leaves the hand; it flies on by itself.</summary>
    public override void removeWeap()
    {
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand);
        GigaDrill = true;
    }

    public void startGrow() => grow = true;

    protected override void FixedUpdate()
    {
        if (!grow) return;
        var scale = Transform.LocalScale;
        if (scale.X < sizeYMax)
        {
            Transform.LocalScale = scale with { X = scale.X + GrowStep };
            float widening = Transform.LocalScale.X / baseScalex;
            SetFace(TileSpan / widening, widening);
            return;
        }
        Enabled = false;
        SetFace(GrownTileScale, GrownTileWidth);
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    private void SetFace(float tileScale, float width)
    {
        if (sp == null) return;
        sp.Transform.LocalScale = sp.Transform.LocalScale with { X = tileScale };
        sp.Size = sp.Size with { X = width };
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (GigaDrill) GameObject.Layer = GameLayers.neutralLayer;
        hp -= Mathf.Clamp(collision.RelativeVelocity.LengthSquared() / HitScale, MinHitCost, MaxHitCost);
        if (spIndic != null) spIndic.Color = new Color(1f, hp / FullHp, hp / FullHp, 1f);
        if (sp != null) sp.Color = new Color(1f, 1f, 1f, hp / FullHp);
        if (collision.Rigidbody is { } other && collision.ContactCount > 0)
        {
            float k = other.GameObject.Layer == GameLayers.neutralLayer ? NeutralFacePush : FacePush;
            other.AddForce(FaceSide(Transform.Position - collision.GetContact(0).Point) * k * Transform.Up, ForceMode2D.Impulse);
        }
        if (hp < 0f) GameObject.SetActive(false);
    }

    /// <summary>
    /// Which way along the wall's up a body touching it at the far end of <paramref name="toCentre"/> (from
    /// the touching point to the wall's centre) is driven: -1 off the down face, +1 off the up face. A point
    /// on the wall's right axis, or at its centre, counts as on the up side.
    /// </summary>
    public float FaceSide(Vector2 toCentre) => Mathf.SignedAngle(Transform.Right, toCentre) > 0f ? -1f : 1f;
}
