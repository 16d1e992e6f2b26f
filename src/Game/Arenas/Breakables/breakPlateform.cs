using System.Numerics;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Arenas.Breakables;

public delegate void PlatformBrokenHandler();

/// <summary>
/// A breakable bar: its length is its x scale. A hard strike splits it at the struck point (a piece from the
/// scene's pool takes the left part); softer strikes wear it down. Bars that touch weld into structures, one
/// weld per bar, and a bar that splits or retires tells the bars welded to it, which let go.
/// </summary>
public sealed class breakPlateform : PooledObject
{
    /// <summary>Seconds a new piece waits before strikes can split it, and a freed bar may weld again.</summary>
    public const float OpenWindow = 0.3f;

    public const float StartBreakForce = 500f;

    /// <summary>What a strike too soft to split takes off the split threshold.</summary>
    public const float WearPerStrike = 2f;

    public const float MinRatio = 0.1f, MaxRatio = 0.9f;

    public SpriteRenderer? sp;
    public float breakPointRatio;
    public Rigidbody2D? rb;
    public float breakForce = StartBreakForce;
    public Vector2 endPlat1;
    public Vector2 breakPoint;
    public bool allowBreak;
    public bool breakPlat;
    public bool allowConnect = true;
    public bool connected;
    public FixedJoint2D? fj;
    public breakPlateform? connectedPlatform;

    public event PlatformBrokenHandler? OnPlatformBroken;

    /// <summary>
    /// The other half of this bar's last split. The halves touch along the cut, and welding them together
    /// would undo the split, so they never weld to each other.
    /// </summary>
    private breakPlateform? _splitPartner;

    protected override ObjectPool? Pool => breakManager.Instance?.Pool;

    private float Length => Transform.LocalScale.X;

    protected override void Awake()
    {
        allowConnect = true;
        Invoke(nameof(enableBreaking), OpenWindow);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var manager = breakManager.Instance;
        if (manager != null && !manager.platformUsed.Contains(this)) manager.platformUsed.Add(this);
    }

    /// <summary>
    /// A retired bar leaves no weld behind: the bars holding it are told, its own weld is let go and the
    /// piece comes back from the pool holding nobody, so it cannot drag a stranger along when reused.
    /// </summary>
    protected override void OnDisable()
    {
        if (fj != null) fj.Enabled = false;
        OnPlatformBroken?.Invoke();
        Unweld();
        _splitPartner = null;
        breakManager.Instance?.platformUsed.Remove(this);
        base.OnDisable();
    }

    public void closeWelding() => allowConnect = false;

    public void enableBreaking() => allowBreak = true;

    /// <summary>A line cast from the origin along the vector; the body of the first thing with one, or null.</summary>
    public Rigidbody2D? traceLaser(Vector2 origin, Vector2 vector)
    {
        var hit = Physics2D.Linecast(origin, origin + vector);
        return hit ? hit.Rigidbody : null;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.ContactCount == 0) return;
        var point = collision.GetContact(0).Point;
        if (allowConnect && collision.GameObject.Tag == GameTags.debrisTag) Weld(collision.GameObject.GetComponent<breakPlateform>(), point);
        if (!allowBreak) return;
        float strike = collision.RelativeVelocity.LengthSquared();
        if (strike > breakForce)
        {
            breakPoint = point;
            endPlat1 = Transform.Position + Transform.Right * (Length / 2f);
            breakPointRatio = Mathf.Clamp(1f - Vector2.Distance(endPlat1, breakPoint) / Length, MinRatio, MaxRatio);
            breakPlat = true;
        }
        else breakForce -= WearPerStrike;
    }

    private void Weld(breakPlateform? other, Vector2 point)
    {
        connectedPlatform = other;
        if (other == null || other == this || other == _splitPartner || fj == null || other.rb == null) return;
        other.OnPlatformBroken += onConnectedPlatformBroken;
        fj.ConnectedBody = other.rb;
        fj.Anchor = Transform.InverseTransformPoint(point);
        fj.Enabled = true;
        allowConnect = false;
        connected = true;
    }

    protected override void FixedUpdate()
    {
        if (breakPlat) Split();
    }

    /// <summary>The pending split: a piece takes the part left of the cut, this bar keeps the right part.</summary>
    private void Split()
    {
        breakPlat = false;
        var manager = breakManager.Instance;
        if (manager?.breakPreafab == null) return;
        float r = breakPointRatio;
        var piece = manager.Pool.Rent(manager.breakPreafab, Transform.Position, Transform).GetComponent<breakPlateform>();
        if (piece == null) return;
        var pt = piece.Transform;
        pt.SetParent(Transform, keepWorldPose: false);
        pt.LocalRotation = 0f;
        pt.LocalScale = new Vector2(r, 1f);
        pt.LocalPosition = new Vector2((r - 1f) * 0.5f, 0f);
        pt.SetParent(Transform.Parent, keepWorldPose: true);
        // Re-parenting keeps the place in the world but not the size: the piece's share of the bar is
        // written out in the bar's parent's units.
        pt.LocalScale = new Vector2(r * Length, Transform.LocalScale.Y);
        piece.TakeOver(this);
        (piece._splitPartner, _splitPartner) = (this, piece);

        var keptCentre = Transform.TransformPoint(new Vector2(r * 0.5f, 0f));
        Transform.Position = keptCentre;
        Transform.LocalScale = new Vector2((1f - r) * Length, Transform.LocalScale.Y);

        // Every bar welded to this one is told, whether or not this one holds anything itself: their welds
        // point at a place this bar's body has left.
        OnPlatformBroken?.Invoke();
        if (connected)
        {
            Unweld();
            ReopenWelding();
        }

        piece.RetireIfTooSmall();
        RetireIfTooSmall();
    }

    /// <summary>A piece cut from <paramref name="bar"/> moves as it did, wears as it did and looks the same; it opens as a new piece does.</summary>
    private void TakeOver(breakPlateform bar)
    {
        if (rb != null && bar.rb != null)
        {
            rb.Velocity = bar.rb.Velocity;
            rb.AngularVelocity = bar.rb.AngularVelocity;
        }
        breakForce = bar.breakForce;
        if (sp != null && bar.sp != null)
        {
            sp.Color = bar.sp.Color;
            sp.SortingOrder = bar.sp.SortingOrder;
        }
        allowBreak = false;
        CancelInvoke(nameof(enableBreaking));
        Invoke(nameof(enableBreaking), OpenWindow);
        ReopenWelding();
    }

    private void RetireIfTooSmall()
    {
        var scale = Transform.LocalScale;
        if (scale.X < 1f || scale.X < scale.Y) GameObject.SetActive(false);
    }

    public void onConnectedPlatformBroken()
    {
        if (!connected || connectedPlatform == null) return;
        Unweld();
        ReopenWelding();
    }

    private void Unweld()
    {
        if (connectedPlatform != null) connectedPlatform.OnPlatformBroken -= onConnectedPlatformBroken;
        connected = false;
        if (fj != null)
        {
            fj.Enabled = false;
            fj.ConnectedBody = null;
        }
        connectedPlatform = null;
    }

    private void ReopenWelding()
    {
        allowConnect = true;
        CancelInvoke(nameof(closeWelding));
        Invoke(nameof(closeWelding), OpenWindow);
    }
}
