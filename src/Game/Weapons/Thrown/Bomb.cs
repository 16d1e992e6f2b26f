using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Thrown;

/// <summary>
/// The bomb: lobbed from the hand, it bounces about as any loose thing does and blows up three seconds
/// after the pick-up wherever it is, touched or not.
/// </summary>
public sealed class Bomb : ThrownWeapon
{
    public const float ThrowSpeed = 10f;
    public const float NeutralAfter = 0.5f;

    /// <summary>Thrown, the bomb is heavy, so what it lands on feels it.</summary>
    public const float FlightMass = 100f;

    public const float ExplodeVolume = 1f;

    public GameObject? explosion;
    public bool exploded;
    public AudioClip? explodeSFX;

    protected override WeaponKind Kind => WeaponKinds.Bomb;

    protected override float NeutralDelay => NeutralAfter;

    protected override void Start()
    {
        base.Start();
        Detonation.Detach(explosion);
    }

    public override void launch() => Throw(ThrowSpeed);

    public void explode()
    {
        exploded = true;
        Detonation.SetOff(explosion, Transform.Position, explodeSFX, ExplodeVolume);
        GameObject.SetActive(false);
    }

    /// <summary>The hand lets go and the bomb flies on, heavy; its own explosion is already on its way.</summary>
    public override void removeWeap()
    {
        if (rb != null) rb.Mass = FlightMass;
        Release(RemoveSteps.HingeOff | RemoveSteps.ReleaseHand | RemoveSteps.Disable);
    }
}
