using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Firearms;

/// <summary>
/// A held weapon that shoots on its own timeline; the holder only aims it. Shots leave the muzzle along
/// the weapon's down side, since the grip is on its up side toward the hand, and fly on the holder's
/// weapon layer, so they never hit the one who fired them. Every shot shoves the holder's trunk by
/// the shot direction times <see cref="knockback"/>: a negative knockback kicks back, away from the shot.
/// </summary>
public abstract class Firearm : HandWeapon
{
    public Collider2D? cl;
    public float speedBullet;
    public float knockback;
    public Transform? shotPoint;
    public int bulletNum;
    public AudioClip? shotSFX;

    /// <summary>Where every shot goes.</summary>
    public Vector2 ShotDirection => -Transform.Up;

    /// <summary>
    /// Held, the weapon passes through everything, so it never clubs or jostles anyone. Its collider stays
    /// as a trigger rather than going off: a body with no live shape has nothing to turn with, and the
    /// hand's stiff hinge would then hold the hand at the weapon's angle instead of the other way round.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
    }

    /// <summary>Left hanging from a broken hand, a firearm would fall through the floor and fire the rest of its magazine from outside the arena.</summary>
    protected override void FixedUpdate() => DropIfHandLost();

    /// <summary>Sends a projectile from the muzzle: on the holder's weapon layer, switched on, at the shot speed.</summary>
    protected void Launch(GameObject projectile)
    {
        ToWeaponLayer(projectile);
        var t = projectile.Transform;
        t.Position = shotPoint != null ? shotPoint.Position : Transform.Position;
        t.Rotation = Transform.Rotation;
        projectile.SetActive(true);
        if (projectile.GetComponent<Rigidbody2D>() is { } body) body.Velocity = ShotDirection * speedBullet;
    }

    /// <summary>A shot's kick on the holder's trunk, and its sound.</summary>
    protected void Kick(float volume)
    {
        var impulse = ShotDirection * knockback;
        if (rc != null)
        {
            foreach (var body in (ReadOnlySpan<Rigidbody2D?>)[rc.getCorps(), rc.getVentre(), rc.getBassin()])
                if (body.Alive()) body.AddForce(impulse, ForceMode2D.Impulse);
        }
        var source = SoundManager.Instance?.sfxSource;
        if (shotSFX != null && source.Alive()) source.PlayOneShot(shotSFX, volume);
    }

    /// <summary>
    /// Counts a shot; the last of <paramref name="shots"/> stops the firing and arms the removal after
    /// <paramref name="removeAfter"/> seconds. True when that was the last.
    /// </summary>
    protected bool CountShot(int shots, float removeAfter)
    {
        bulletNum++;
        if (bulletNum < shots) return false;
        CancelInvoke(nameof(fireShot));
        Invoke(nameof(removeWeap), removeAfter);
        return true;
    }

    public abstract void fireShot();

    /// <summary>
    /// Fills a magazine from the template of its first round: copies under <paramref name="parent"/>,
    /// every round on the holder's weapon layer. A magazine without a first round or a template is logged.
    /// </summary>
    protected void FillMagazine(Rigidbody2D?[] magazine, Template? round, Transform? parent)
    {
        if (magazine.Length == 0 || magazine[0] == null || round == null)
            Log.Error(Kind.Name, "the magazine has no first round or no round template: the missing rounds are not fired");
        for (int i = 1; i < magazine.Length && round != null; i++)
            magazine[i] = Instantiate(round, parent).GetComponent<Rigidbody2D>();
        foreach (var bullet in magazine)
            if (bullet != null) ToWeaponLayer(bullet.GameObject);
    }

    /// <summary>The full release; nothing of the weapon keeps running on the dropped object.</summary>
    public override void removeWeap()
    {
        CancelInvoke();
        Release(RemoveSteps.Full);
    }
}
