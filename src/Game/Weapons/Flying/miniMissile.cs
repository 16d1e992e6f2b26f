using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Flying;

/// <summary>
/// A launcher pod: it charges in the hand, then vanishes and sets free the mini missiles drawn on it,
/// each leaving along its nose from where it was drawn, and the salvo's recoil shoves the holder back.
/// </summary>
public sealed class miniMissile : FlyingWeapon
{
    public const int ChargeTicks = 3;
    public const float ReleaseDelay = 0.2f;
    public const float NeutralDelay = 0.5f;
    public const float LaunchDelay = 0.02f;
    public const float FlightAngularDrag = 5f;

    /// <summary>
    /// The push each mini missile gets in its own frame as it is set free, and the one a step later. The
    /// first is given while it still hangs under the switched-off launcher, so only the second moves it:
    /// it leaves along its nose.
    /// </summary>
    public static readonly Vector2 FreeingKick = new(0f, 20f);
    public static readonly Vector2 LaunchKick = new(0f, -20f);

    public int energyLevel;
    public bool GigaDrill;
    public SpriteRenderer?[] spMissile = [];
    public MiniMissileBehavior?[] miniMiss = [];
    public float knockback;
    public Vector2 dirTurbo;

    protected override WeaponKind Kind => WeaponKinds.miniMissile;

    public void energyCountdown()
    {
        energyLevel++;
        if (energyLevel != ChargeTicks) return;
        CancelInvoke(nameof(energyCountdown));
        Invoke(nameof(releaseFromHand), ReleaseDelay);
    }

    public void releaseFromHand()
    {
        GigaDrill = true;
        foreach (var sprite in spMissile)
            if (sprite != null) sprite.Enabled = false;
        Release(RemoveSteps.ReleaseHand);
        Invoke(nameof(setNeutralLayer), NeutralDelay);
        if (rb != null)
        {
            rb.AngularDrag = FlightAngularDrag;
            rb.Constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        Invoke(nameof(launch), LaunchDelay);
        GameObject.SetActive(false);
        for (int i = 0; i < miniMiss.Length; i++)
        {
            var missile = miniMiss[i];
            if (!missile.Alive()) continue;
            var go = missile.GameObject;
            go.Layer = GameObject.Layer;
            if (i < spMissile.Length && spMissile[i] is { } drawn)
            {
                go.Transform.Rotation = drawn.Transform.Rotation;
                go.Transform.Position = drawn.Transform.Position;
            }
            go.SetActive(true);
            missile.rb?.AddRelativeForce(FreeingKick, ForceMode2D.Impulse);
            go.Transform.SetParent(null);
        }
    }

    /// <summary>Runs on the switched-off launcher: the recoil on the holder's trunk and the missiles' kick along their noses.</summary>
    public void launch()
    {
        if (rb != null) rb.Constraints = RigidbodyConstraints2D.None;
        dirTurbo = Transform.Up;
        if (rb != null) HandAlong(rb.Velocity);
        if (rc != null)
        {
            var recoil = Transform.Up * knockback;
            foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[rc.getCorps(), rc.getVentre(), rc.getBassin()])
                if (body.Alive()) body.AddForce(recoil, ForceMode2D.Impulse);
        }
        foreach (var missile in miniMiss)
        {
            if (!missile.Alive()) continue;
            missile.rb?.AddRelativeForce(LaunchKick, ForceMode2D.Impulse);
            missile.Transform.SetParent(null);
        }
    }

    public override void removeWeap()
    {
        Enabled = false;
        GigaDrill = false;
        GameObject.SetActive(false);
    }
}
