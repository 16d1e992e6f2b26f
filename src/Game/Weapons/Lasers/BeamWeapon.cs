using System.Numerics;
using Shatterbots.Engine.Audio;
using Shatterbots.Engine.Maths;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Rendering;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Services;
using Shatterbots.Game.Match;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// A weapon that fires a beam through the beam tracer: its line, its end point, the masks of its first
/// and bounced segments, its strength curve and the sound it makes as it comes on.
/// </summary>
public abstract class BeamWeapon : HandWeapon, IBeamRule
{
    /// <summary>The weapon is held steady while it fires.</summary>
    public const float FiringDamping = 10f;

    public Collider2D? cl;
    public Curve? forceGraf;
    public float knockback;
    public bool laserOn;
    public float i;
    public GameObject? explosion;
    public AudioClip? laserSFX;
    public LineRenderer? laserLine;
    public int layerLaser;
    public int layerLaserMirror;
    public Rigidbody2D? rbColl;

    /// <summary>The beam as it is traced now, from the weapon's own body, which it never sees.</summary>
    protected Beam Beam => new(laserLine!, explosion, layerLaser, layerLaserMirror, rb);

    /// <summary>Held, the weapon passes through everything: a trigger rather than off, so the hand can still turn it.</summary>
    protected override void Start()
    {
        base.Start();
        if (cl != null) cl.IsTrigger = true;
    }

    /// <summary>Switches the beam on with its sound; a weapon that lacks its line or curve logs it and never fires.</summary>
    protected bool SwitchOn(float volume)
    {
        if (laserLine == null || forceGraf == null)
        {
            Log.Warning(Kind.Name, "no beam line or strength curve: the beam stays off");
            return false;
        }
        laserOn = true;
        var effects = SoundManager.Instance?.sfxSource;
        if (laserSFX != null && effects.Alive()) effects.PlayOneShot(laserSFX, volume);
        return true;
    }

    public abstract Vector2? OnHit(in BeamHit hit);
}
