using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;

namespace Shatterbots.Game.Arenas;

/// <summary>
/// A blower that wakes when something enters its zone: it pulls for half a second, then blows for two with
/// a force rising by <see cref="forceIncrease"/> each step up to <see cref="maxForce"/>, then rests until
/// the next entry. Entries while it pulls or blows change nothing.
/// </summary>
public sealed class souffleur : Component
{
    /// <summary>The reverse pull before the blow, in newtons.</summary>
    public const float PullForce = -300f;

    public const float PullTime = 0.5f;
    public const float BlowTime = 2f;

    public float maxForce;
    public float forceIncrease;
    public AreaEffector2D? eff;
    public bool waitForActive;

    protected override void Awake()
    {
        // Idle until something enters: the step below runs only while blowing.
        Enabled = false;
        if (eff == null) Log.Warning(ToString(), "no effector: the blower never wakes");
        else eff.Enabled = false;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Enabled || waitForActive || eff == null) return;
        Invoke(nameof(startBlowing), PullTime);
        waitForActive = true;
        eff.Enabled = true;
        eff.ForceMagnitude = PullForce;
    }

    public void startBlowing()
    {
        eff!.ForceMagnitude = 0f;
        Enabled = true;
        eff.Enabled = true;
        waitForActive = false;
        Invoke(nameof(stopBlowing), BlowTime);
        Log.Info(ToString(), "blowing");
    }

    public void stopBlowing()
    {
        Log.Info(ToString(), "resting");
        Enabled = false;
        eff!.Enabled = false;
    }

    protected override void FixedUpdate()
    {
        if (eff!.ForceMagnitude < maxForce) eff.ForceMagnitude += forceIncrease;
    }
}
