using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// What every beam bounces off: a weapon that is loose or held, and a blast beyond arm's reach of the
/// segment's origin (one at the muzzle is the beam's own end). A mirror takes only a glancing push.
/// </summary>
public static class BeamMirror
{
    /// <summary>A blast this close to the segment's origin does not reflect.</summary>
    public const float BlastReach = 1f;

    /// <summary>The share of the push a mirror takes, and of its spin it keeps.</summary>
    public const float GlancePush = 0.02f;
    public const float GlanceSpin = 0.99f;

    public static bool WeaponOrBlast(in BeamHit hit)
    {
        var target = hit.Target;
        int layer = target.Layer;
        return (target.CompareTag(GameTags.weaponTag) && (layer == GameLayers.neutralLayer || PlayerLayerMask.IsWeaponLayer(layer)))
            || (target.CompareTag(GameTags.blastTag) && hit.Distance > BlastReach);
    }

    /// <summary>The hand-held beams also bounce off ice blocks.</summary>
    public static bool WeaponBlastOrIce(in BeamHit hit) => WeaponOrBlast(hit) || hit.Target.CompareTag(GameTags.reflectTag);

    /// <summary>
    /// A mirror takes a glancing share of <paramref name="pushforce"/>, loses a little spin and bounces the
    /// beam; anything else takes <paramref name="push"/> along the beam, which stops there.
    /// </summary>
    public static Vector2? PushOrBounce(Rigidbody2D body, in BeamHit hit, bool mirror, float pushforce, float push)
    {
        if (!mirror)
        {
            body.AddForce(hit.Direction * push);
            return null;
        }
        body.AddForce(hit.Direction * pushforce * GlancePush);
        body.AngularVelocity *= GlanceSpin;
        return hit.Reflected;
    }
}
