using System.Numerics;
using Shatterbots.Engine.Physics;
using Shatterbots.Engine.Scene;
using Shatterbots.Engine.Timing;
using Shatterbots.Game.Match;
using Shatterbots.Game.Shared;

namespace Shatterbots.Game.Weapons.Lasers;

/// <summary>
/// The ice laser: a beam for two seconds that never bounces, slows whatever it hits and now and then
/// drops an ice block on it (a robot one time in three, anything else one in ten). A block already in
/// the beam grows back toward its largest and drifts along the beam instead. Right at the muzzle the
/// beam shoves hard. It always kicks its holder, at half strength unless the stick points down.
/// </summary>
public sealed class iceLaser : LaserWeapon
{
    public const int RobotOdds = 3;
    public const int OtherOdds = 10;

    /// <summary>Something closer than this to the muzzle is shoved away with <see cref="CloseShove"/>.</summary>
    public const float CloseRange = 1f;
    public const float CloseShove = 10000f;

    /// <summary>A block in the beam grows by this factor a step while its scale is below <see cref="GrowLimit"/>.</summary>
    public const float Growth = 1.05f;
    public const float GrowLimit = 0.7f;

    /// <summary>How fast a block in the beam drifts along it, units per second.</summary>
    public const float Drift = 0.5f;

    /// <summary>The scale of a block taken from the pool, and the range of its random turn in degrees.</summary>
    public const float BlockScale = 0.3f;
    public const float Turn = 360f;

    public const float LightRecoil = 0.5f;

    public float freezeforce;
    public Template? iceBloc;

    protected override WeaponKind Kind => WeaponKinds.iceLaser;

    protected override void Fire()
    {
        var d = Down;
        BeamTracer.Trace(Beam, shotPoint!.Position, d, this);
        Recoil(d, Downward ? 1f : LightRecoil);
        Swell();
    }

    /// <summary>Whether a hit on an object of this layer freezes it: one draw from the match's random source.</summary>
    public static bool Freezes(int layer, Rng random) =>
        random.Range(0, PlayerLayerMask.IsRobotLayer(layer) ? RobotOdds : OtherOdds) == 0;

    public override Vector2? OnHit(in BeamHit hit)
    {
        if (hit.Body is not { } body) return null;
        rbColl = body;
        body.Velocity *= freezeforce;
        body.AngularVelocity *= freezeforce;
        if (hit.Distance < CloseRange) body.AddForce(hit.Direction * CloseShove);
        var target = hit.Target;
        var random = Runtime.Current.Random;
        if (target.CompareTag(GameTags.reflectTag))
        {
            var t = target.Transform;
            if (t.LocalScale.X < GrowLimit)
            {
                t.LocalScale *= Growth;
                t.Rotation += random.Range(-Turn, Turn);
            }
            t.Position += -Drift * Transform.Up * Time.fixedDeltaTime;
        }
        else if (Freezes(target.Layer, random))
        {
            PlaceBlock(hit.Hit.Point, random);
        }
        return null;
    }

    /// <summary>An idle block of the match's pool, or a new one from the template when none is idle.</summary>
    private void PlaceBlock(Vector2 at, Rng random)
    {
        var pool = elementManager.Instance?.PoolOf(elementPoolMember.Kind.ice);
        var block = pool?.RentIdle(at);
        if (block != null)
        {
            block.Transform.SetParent(null, keepWorldPose: true);
            block.Transform.LocalScale = new Vector2(BlockScale);
        }
        else if (iceBloc != null)
        {
            block = pool != null ? pool.Rent(iceBloc, at) : Instantiate(iceBloc, at, 0f);
        }
        if (block != null) block.Transform.Rotation += random.Range(-Turn, Turn);
    }
}
