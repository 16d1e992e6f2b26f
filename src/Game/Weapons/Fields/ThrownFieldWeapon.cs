namespace Shatterbots.Game.Weapons.Fields;

/// <summary>
/// A field thrown to open where it lands: it flies weightless, a size larger and heavy, and is nobody's a
/// second after its release.
/// </summary>
public abstract class ThrownFieldWeapon : ThrownWeapon
{
    public const float ThrowScale = 1.2f, ThrowMass = 40f;

    protected override float NeutralDelay => 1f;

    protected void ThrowGrown(float speed, float angularDrag)
    {
        Transform.LocalScale *= ThrowScale;
        if (rb != null) rb.Mass = ThrowMass;
        Throw(speed, gravityScale: 0f, angularDrag);
    }
}
