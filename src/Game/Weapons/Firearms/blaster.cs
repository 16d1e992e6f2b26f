using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// The blaster: its muzzle glows from 0.2 s after the pick-up as a warning, then it fires its magazine
/// of heavy shots every half second from 1.2 s, and drops a second after the last. A shot leaves the
/// blaster for good: it flies on whatever becomes of the weapon.
/// </summary>
public sealed class blaster : Firearm
{
    public const float ShotVolume = 0.6f;
    public const float RemoveDelay = 1f;

    /// <summary>The rounds; the first is made with the blaster, the others are copied from <see cref="bulletTemplate"/> at pick-up.</summary>
    public Rigidbody2D?[] Bullet = [];
    public Template? bulletTemplate;

    protected override WeaponKind Kind => WeaponKinds.blaster;

    protected override void OnPickedUp() => FillMagazine(Bullet, bulletTemplate, parent: null);

    /// <summary>Shows the muzzle's warning glow.</summary>
    public void indic() => shotPoint?.GameObject.SetActive(true);

    public override void fireShot()
    {
        shotPoint?.GameObject.SetActive(false);
        if (bulletNum < Bullet.Length && Bullet[bulletNum] is { } round && round.Alive())
        {
            round.Transform.SetParent(null);
            Launch(round.GameObject);
        }
        Kick(ShotVolume);
        CountShot(Bullet.Length, RemoveDelay);
    }
}
