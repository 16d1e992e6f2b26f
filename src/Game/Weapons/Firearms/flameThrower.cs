using System.Numerics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// The flame thrower: five fire blobs in quick succession from 0.5 s after the pick-up, taken from the
/// match's idle fire blobs or made new, then it drops two seconds after the last.
/// </summary>
public sealed class flameThrower : Firearm
{
    public const int Blobs = 5;
    public const float BlobScale = 0.2f;
    public const float ShotVolume = 0.3f;
    public const float RemoveDelay = 2f;

    public Template? fire;

    protected override WeaponKind Kind => WeaponKinds.flameThrower;

    public override void fireShot()
    {
        if (Blob() is { } blob)
        {
            blob.Transform.LocalScale = new Vector2(BlobScale, BlobScale);
            Launch(blob);
            Kick(ShotVolume);
        }
        // A shot without a blob still counts, so the weapon ends on time whatever the content lacks.
        CountShot(Blobs, RemoveDelay);
    }

    /// <summary>An idle blob, or a new one; none (logged) without the match's fire pool or anything to make one from.</summary>
    private GameObject? Blob()
    {
        var pools = elementManager.Instance;
        var pool = pools?.PoolOf(elementPoolMember.Kind.fire);
        var at = shotPoint != null ? shotPoint.Position : Transform.Position;
        var blob = pool == null ? null : fire != null ? pool.Rent(fire, at) : pool.RentIdle(at);
        if (blob == null) Log.Error(nameof(flameThrower), pools == null ? "no fire pool in the scene: no blob leaves" : "no idle fire blob and no fire template: no blob leaves");
        return blob;
    }
}
